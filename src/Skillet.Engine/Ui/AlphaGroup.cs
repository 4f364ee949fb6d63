namespace Skillet.Engine.Ui;

/// <summary>Fades all widgets under it together.</summary>
public sealed class AlphaGroup : Component
{
    public float alpha = 1;

    /// <summary>When off, or wholly faded out, the pointer passes through everything under it.</summary>
    public bool blocksPointer = true;
}
