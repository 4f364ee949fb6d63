/*
 * On start the children are shuffled and then laid out in the local xz plane, centred on this
 * object. Children beyond width times height keep their positions.
 */
namespace Skillet.Core;

/// <summary>Deals its children at random onto a flat grid around itself, row by row from the back.</summary>
public sealed class GridGroup : BaseObject
{
    public Vector2 cellSize;
    public Vector2 spacing;
    public int widthCellsCount;
    public int heightCellsCount;

    protected override void Start() => CalculateGrid();

    public void CalculateGrid()
    {
        MixChildren();
        // For 3 by 2 cells the middle is (1, 0.5), so index 4, in column 1 and row 1, gets the
        // offset (0, 0.5) before scaling.
        var middle = new Vector2(widthCellsCount - 1, heightCellsCount - 1) / 2;
        foreach (var (index, child) in Transform.Children.Take(widthCellsCount * heightCellsCount).Index())
        {
            var offset =
                (new Vector2(index % widthCellsCount, index / widthCellsCount) - middle) * (cellSize + spacing);
            child.LocalPosition = new(offset.X, 0, -offset.Y);
        }
    }

    private void MixChildren()
    {
        // A copy, because the loop reorders the children while it draws from the list.
        var waiting = Transform.Children.ToList();
        while (waiting.RandomObject() is { } child)
        {
            child.SiblingIndex = Transform.Children.Count;
            waiting.Remove(child);
        }
    }
}
