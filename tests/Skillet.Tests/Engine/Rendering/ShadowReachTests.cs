/*
 * Checks which bounds ShadowReach counts as shaded by the casters given to it. Begin takes the
 * light's rotation and a margin, Add takes the casters, and Reaches then answers for one receiver,
 * so the calls go in that order. The light points downwards and towards positive X and Z.
 */
namespace Skillet.Tests.Engine.Rendering;

public class ShadowReachTests
{
    private static readonly Vector3 Light = new Vector3(0.38f, -0.8f, 0.46f).Normalized;
    private static readonly Bounds Caster = Bounds.Around(new(0, 5, 0), new(1));

    public static TheoryData<string, Vector3, bool> Places =>
        new()
        {
            { "under it along the light", new Vector3(0, 5, 0) + Light * 4, true },
            { "touching its far side", new Vector3(0, 5, 0) + Light * 1.2f, true },
            { "beside it", new(6, 5, 0), false },
            { "under it but off the light's path", new(-3, 1, -3), false },
            { "towards the light", new Vector3(0, 5, 0) - Light * 4, false },
        };

    [Theory]
    [MemberData(nameof(Places))]
    public void AShadowReachesOnlyWhatLiesBeyondItsCasterAlongTheLight(string place, Vector3 center, bool isReached)
    {
        var reach = Reach(Caster);
        Assert.True(reach.Reaches(Bounds.Around(center, new(1))) == isReached, place);
    }

    [Fact]
    public void FoodOnABoardIsNotShadedByTheBoardButByFoodBesideIt()
    {
        var board = new Bounds(new(-6, 0, -4), new(6, 1, 4));
        var food = new Bounds(new(0, 1, 0), new(1, 2, 1));
        // The food stands on the board's top at Y = 1, and merely touching that face must not
        // count as shade.
        Assert.False(Reach(board).Reaches(food));

        // Moved sideways against the light and raised, so that its shadow falls towards the food.
        var taller = Bounds.Around(
            food.Center - new Vector3(Light.X, 0, Light.Z) * 1.5f + new Vector3(0, 1, 0),
            new(1, 4, 1)
        );
        Assert.True(Reach(board, taller).Reaches(food));
    }

    [Fact]
    public void AThingThatCastsAStandInIsNotShadedByItselfButIsByAnother()
    {
        var reach = new ShadowReach();
        reach.Begin(Quaternion.LookRotation(Light), margin: 0.1f);
        var (self, other) = (new object(), new object());
        // The second argument names the caster's owner, which Reaches passes over when asked for
        // the same owner.
        reach.Add(Caster, self);
        Assert.False(reach.Reaches(Caster, self));
        Assert.True(reach.Reaches(Caster, other));
    }

    private static ShadowReach Reach(params Bounds[] casters)
    {
        var reach = new ShadowReach();
        reach.Begin(Quaternion.LookRotation(Light), margin: 0.1f);
        foreach (var caster in casters)
            reach.Add(caster);
        return reach;
    }
}
