namespace Skillet.Engine.Ui;

/// <summary>Shows a value from 0 to 1 as the width of a child that spans its parent.</summary>
public sealed class Slider : Component
{
    public required RectTransform fill;

    public float Value
    {
        get => fill.AnchorMax.X;
        set => fill.AnchorMax = fill.AnchorMax with { X = Maths.Clamp01(value) };
    }
}
