/*
 * Packs rectangles into a fixed grid of cells, first fit first. TryPlace looks for a free
 * rectangle and marks its cells as taken; nothing here frees them again, so HasEmpty only ever
 * turns from true to false through it. The four neighbour lookups and the packing all read cells
 * through CellAt, which answers null outside the grid.
 */
using System.Diagnostics.CodeAnalysis;
using Skillet.Kitchen.Fridges;

namespace Skillet.Restaurants.Recipes.Generation;

/// <summary>A grid of cells that containers are packed into.</summary>
public sealed class Matrix2D(Vector2Int size)
{
    /// <summary>Row by row, from y = 0.</summary>
    public IReadOnlyList<Cell> Cells { get; } = [.. Rectangle(default, size).Select(position => new Cell(position))];

    public bool HasEmpty => Cells.Any(cell => cell.isEmpty);

    public bool TryUpGetCell(Cell current, [NotNullWhen(true)] out Cell? outCell) =>
        TryStep(current, new(0, 1), out outCell);

    public bool TryDownGetCell(Cell current, [NotNullWhen(true)] out Cell? outCell) =>
        TryStep(current, new(0, -1), out outCell);

    public bool TryRightGetCell(Cell current, [NotNullWhen(true)] out Cell? outCell) =>
        TryStep(current, new(1, 0), out outCell);

    public bool TryLeftGetCell(Cell current, [NotNullWhen(true)] out Cell? outCell) =>
        TryStep(current, new(-1, 0), out outCell);

    /// <summary>Takes the first free rectangle of that size, and at least one cell each way.</summary>
    public bool TryPlace(Vector2Int cellSize, out Vector2Int position, FridgeContainer.FridgeContainerData type)
    {
        var extent = new Vector2Int(Math.Max(cellSize.X, 1), Math.Max(cellSize.Y, 1));
        // The lowest y wins, then the lowest x. A cell beyond the edge is null and fails the
        // pattern, so a rectangle that sticks out is never chosen. On an empty 3 by 3 grid, sizes
        // 1x1, 2x1 and 2x1 land at (0,0), (1,0) and (0,1).
        var origin = Cells.FirstOrDefault(cell =>
            Rectangle(cell.Position, extent).All(at => CellAt(at) is { isEmpty: true })
        );
        // A failure also gives (0,0), which is a valid place, so only the return value tells them
        // apart.
        position = origin?.Position ?? default;
        if (origin is null)
            return false;
        foreach (var cell in Rectangle(position, extent).Select(at => CellAt(at)!))
            (cell.type, cell.isEmpty) = (type, false);
        return true;
    }

    /// <summary>The positions that a rectangle covers, row by row.</summary>
    public static IEnumerable<Vector2Int> Rectangle(Vector2Int origin, Vector2Int extent) =>
        from y in Enumerable.Range(origin.Y, extent.Y)
        from x in Enumerable.Range(origin.X, extent.X)
        select new Vector2Int(x, y);

    private bool TryStep(Cell from, Vector2Int step, [NotNullWhen(true)] out Cell? neighbour) =>
        (neighbour = CellAt(from.Position + step)) is not null;

    /// <summary>
    /// The cast turns a negative coordinate into a huge number, so one comparison checks both ends.
    /// With a width of 3, (2,1) is index 5.
    /// </summary>
    private Cell? CellAt(Vector2Int at) =>
        (uint)at.X < size.X && (uint)at.Y < size.Y ? Cells[at.X + at.Y * size.X] : null;

    public sealed class Cell(Vector2Int position)
    {
        public FridgeContainer.FridgeContainerData type = new();
        public bool isEmpty = true;

        public Vector2Int Position => position;
    }
}
