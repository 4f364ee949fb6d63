namespace Skillet.Engine.Ui;

/// <summary>Something flat that a canvas draws.</summary>
public abstract class Graphic : Component
{
    public Color color = Color.White;

    /// <summary>Takes the pointer within its rectangle, even where it is clear, and hides what lies behind from it.</summary>
    public bool blocksPointer;

    /// <summary>Draws with another shader than the plain sprite shader.</summary>
    public Material? material;

    /// <summary>Hands the painter its triangles, in the transform's own space.</summary>
    public abstract void Paint(IPainter painter);
}

public readonly record struct UiVertex(Vector2 Position, Vector2 Uv);

/// <summary>What a <see cref="Graphic"/> draws with. The graphic's colour, material and transform are already set.</summary>
public interface IPainter
{
    /// <param name="sprite">Null for plain colour.</param>
    /// <param name="shownSize">How large the whole sprite appears, which decides how finely it is rasterised.</param>
    void Use(Sprite? sprite, Vector2 shownSize);

    void Triangle(UiVertex a, UiVertex b, UiVertex c);

    /// <summary>Draws one line of a text with the left end of its baseline at <paramref name="origin"/>.</summary>
    void Line(Text text, string line, float fontSize, Vector2 origin);

    void Quad(Rect area, Rect uv)
    {
        UiVertex Corner(float x, float y) => new(area.At(new(x, y)), uv.At(new(x, y)));
        Triangle(Corner(0, 0), Corner(0, 1), Corner(1, 1));
        Triangle(Corner(0, 0), Corner(1, 1), Corner(1, 0));
    }
}
