namespace Skillet.Engine.Ui;

/// <summary>Places the active child widgets at the end of every frame.</summary>
public abstract class Layout : Component
{
    private readonly List<RectTransform> members = [];

    /// <summary>Places the children now, for code that needs their positions within the frame.</summary>
    public void Arrange()
    {
        members.Clear();
        for (var i = 0; i < Transform.Children.Count; i++)
            if (Transform.Children[i] is RectTransform { Object.IsActive: true } child)
                members.Add(child);
        Arrange(members, Rect.Bounds);
    }

    protected abstract void Arrange(List<RectTransform> children, Rect area);

    protected override void LateUpdate() => Arrange();

    protected static void Place(RectTransform child, Vector2 center) =>
        child.LocalPosition = new(center - child.Bounds.Center, child.LocalPosition.Z);
}

/// <summary>Lines the children up from left to right, or from top to bottom, each at its own size.</summary>
public sealed class RowLayout : Layout
{
    public float spacing;
    public bool vertical;

    /// <summary>Where the row lies in the rectangle: 0 at its start, 0.5 in the middle, 1 at its end.</summary>
    public float alignment = 0.5f;

    /// <summary>Shares the rectangle's length out evenly, ignoring the children's sizes and the spacing.</summary>
    public bool spread;

    protected override void Arrange(List<RectTransform> children, Rect area)
    {
        var axis = vertical ? -Vector2.UnitY : Vector2.UnitX;
        float Length(Vector2 size) => vertical ? size.Y : size.X;
        float Slot(RectTransform child) => spread ? Length(area.Size) / children.Count : Length(child.Size);

        var gap = spread ? 0 : spacing;
        var total = -gap;
        foreach (var child in children)
            total += Slot(child) + gap;
        var at = (Length(area.Size) - total) * alignment - Length(area.Size) / 2;
        foreach (var child in children)
        {
            Place(child, area.Center + axis * (at + Slot(child) / 2));
            at += Slot(child) + gap;
        }
    }
}

/// <summary>Fills rows of equal cells from the top left. The block of cells is centred in the rectangle.</summary>
public sealed class GridLayout : Layout
{
    public int columns = 3;

    /// <summary>Rows to keep room for even when they are empty.</summary>
    public int minRows;
    public Vector2 cellSize = new(100);
    public Vector2 spacing;

    protected override void Arrange(List<RectTransform> children, Rect area)
    {
        var rows = Math.Max(minRows, (children.Count + columns - 1) / columns);
        var used = minRows > 0 ? columns : Math.Min(columns, children.Count);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = cellSize;
            var cell = new Vector2(i % columns - (used - 1) / 2f, (rows - 1) / 2f - i / columns);
            Place(children[i], area.Center + cell * (cellSize + spacing));
        }
    }
}
