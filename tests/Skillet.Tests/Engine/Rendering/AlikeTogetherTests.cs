namespace Skillet.Tests.Engine.Rendering;

public class AlikeTogetherTests
{
    // A name's first letter stands for its material.
    private static string Grouped(int count, params (string Name, float Depth)[] items)
    {
        var list = items.ToList();
        new AlikeTogether<(string Name, float Depth)>(static item => item.Depth, static item => item.Name[..1]).Group(
            list,
            count
        );
        return string.Join(' ', list.Select(item => item.Name));
    }

    [Fact]
    public void MeshesOfOneMaterialAtAboutOneDistanceAreDrawnTogetherInTheOrderTheNearestComes() =>
        Assert.Equal(
            "t1 t2 t3 c1 c2 w1 board wall",
            Grouped(
                8,
                ("t1", 40),
                ("c1", 40.5f),
                ("t2", 41),
                ("w1", 42),
                ("c2", 43),
                ("t3", 49),
                ("board", 60),
                ("wall", 90)
            )
        );

    [Fact]
    public void FarMeshesAndThosePastTheOpaqueOnesKeepTheirPlaces()
    {
        // The band of the first reaches to 50; the two at 60 and 61 make one of their own, and what is see-through
        // is not looked at.
        Assert.Equal(
            "a1 b1 a2 c1 c2 a3 a4",
            Grouped(5, ("a1", 40), ("b1", 45), ("a2", 51), ("c1", 60), ("c2", 61), ("a3", 62), ("a4", 63))
        );
        Assert.Equal("a1 b1 c1 a2", Grouped(4, ("a1", 10), ("b1", 10), ("c1", 10), ("a2", 20)));
    }
}
