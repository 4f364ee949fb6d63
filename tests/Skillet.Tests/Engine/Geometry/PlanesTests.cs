/*
 * Checks Plane.HasBehind, which tells whether a box stays wholly behind a plane while it moves
 * along a step. All cases use a level floor facing up, so behind means below.
 */
namespace Skillet.Tests.Engine.Geometry;

public class PlanesTests
{
    private static readonly Plane Floor = Plane.Through(Vector3.Zero, Vector3.Up);

    /// <summary>
    /// The box is 2 wide, so with its centre at -3 its top is at -2. Rising by 1.9 leaves the top
    /// at -0.1, still behind, while rising by 4 takes it through.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3, bool> Moves =>
        new()
        {
            { "below, standing still", new(0, -3, 0), Vector3.Zero, true },
            { "across the plane", new(0, 0.5f, 0), Vector3.Zero, false },
            { "below, sinking further", new(0, -3, 0), new(4, -6, 2), true },
            { "below, sliding along it", new(0, -3, 0), new(40, 0, -40), true },
            { "below, rising through it", new(0, -3, 0), new(0, 4, 0), false },
            { "above, sinking through it", new(0, 3, 0), new(0, -10, 0), false },
            { "below, rising to just short of it", new(0, -3, 0), new(0, 1.9f, 0), true },
        };

    [Theory]
    [MemberData(nameof(Moves))]
    public void ABoxIsBehindAPlaneOnlyIfItStaysBehindAllTheWay(string move, Vector3 center, Vector3 step, bool isBehind)
    {
        var box = Bounds.Around(center, new(2));
        // The case's description is passed as the message, so a failure names the move.
        Assert.True(Floor.HasBehind(box, step) == isBehind, move);
    }
}
