/*
 * Checks the mappers by giving them a few positions and a cut's normal, then comparing the UvsA
 * that come back. One test lays a known face into world scale or a rectangle of the texture; the
 * other cuts an ellipsoid at random and measures how far points land from the section's centre.
 */
using Skillet.Stages.Cutting;

namespace Skillet.Tests.Game.Stages.Cutting;

public class MapperTests
{
    private static readonly Vector3[] Face = [new(1, 0, 1), new(3, 0, 2)];

    [Fact]
    public void AFlatFaceIsMappedIntoTheChosenPartOfTheTexture()
    {
        static Vector2[] Uvs(UvMapper mapper, Vector3[]? face = null) => mapper.Map(face ?? Face, Vector3.Up).UvsA;
        static TargetUvMapper Target(bool square = false, bool centered = false) =>
            new()
            {
                targetStart = new(512, 0),
                targetSize = new(512, 512),
                square = square,
                centerMeshOrigo = centered,
            };

        Assert.Equal([new(0, 0), new(4, 2)], Uvs(new WorldUvMapper { scale = new(2) }));
        Assert.Equal([new(0.5f, 0), new(1, 0.5f)], Uvs(Target()));
        // One scale serves both axes here: a width of 2 fills 0.5, so a depth of 1 takes 0.25 and
        // sits centred, from 0.125 to 0.375.
        Assert.Equal([new(0.5f, 0.125f), new(1, 0.375f)], Uvs(Target(square: true)));
        Assert.Equal(0.375f, Uvs(Target(centered: true))[0].Y);
        // A face without depth has no extent to divide by; its V must stay at the start of the
        // target, 0.
        Assert.Equal([new(0.5f, 0), new(1, 0)], Uvs(Target(), [new(1, 0, 1), new(3, 0, 1)]));
    }

    [Fact]
    public void ASectionPutsTheRimOfThePictureAtTheSkinHoweverItIsCut()
    {
        var radii = new Vector3(2, 1, 0.7f);
        var mapper = new SectionUvMapper
        {
            body = Shapes.Ellipsoid(radii, 60),
            center = Vector2.Zero,
            radius = Vector2.One,
        };
        var random = new RandomStream(1);
        for (var i = 0; i < 20; i++)
        {
            var (onSkin, normal) = (random.OnUnitSphere() * radii, random.OnUnitSphere());
            Assert.Equal(1, mapper.Map([onSkin], normal).UvsA[0].Length(), 0.06f);
        }
        Assert.Equal(0, mapper.Map([new(1, 0, 0)], Vector3.Right).UvsA[0].Length(), 0.01f);
        // This point lies beyond the body's radius of 2, and its length is held at Reach.
        Assert.Equal(SectionUvMapper.Reach, mapper.Map([new(3, 0, 0)], Vector3.Right).UvsA[0].Length());
    }
}
