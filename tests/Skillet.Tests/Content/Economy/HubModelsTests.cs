/*
 * Builds the square, then the beach, then the square again, and compares the two builds of the
 * square: the sky and scenery must be new mesh objects, yet with the same content in the same
 * order.
 */
using Skillet.Content;
using Skillet.Content.Economy.Hubs;

namespace Skillet.Tests.Content.Economy;

public class HubModelsTests
{
    [Fact]
    public void AHubLeftForAnotherLetsGoOfItsModelsAndIsBuiltAgainAlike()
    {
        using var game = new Pilot();
        GameContent.Install();

        var before = Meshes(BistroSquare.Location);
        // The result is dropped; what counts is that another location is built in between.
        Meshes(SunnyBeach.Location);
        var after = Meshes(BistroSquare.Location);

        // The sky and the spread scenery are the bulk of it; the ground and the guests are shared by all.
        Assert.All(
            after.Where(part => part.Name is "Sky" or "Part"),
            part => Assert.DoesNotContain(before, old => old.Mesh == part.Mesh)
        );
        // Zip stops at the shorter list, so comparing the names first also catches a part that is
        // missing or added.
        Assert.Equal(before.Select(part => part.Name), after.Select(part => part.Name));
        Assert.All(
            before.Zip(after),
            pair =>
            {
                Assert.Equal(pair.First.Mesh.Positions, pair.Second.Mesh.Positions);
                Assert.Equal(pair.First.Mesh.Colors, pair.Second.Mesh.Colors);
                Assert.Equal(pair.First.Mesh.Triangles, pair.Second.Mesh.Triangles);
            }
        );
    }

    /// <summary>
    /// Inactive objects are included, and renderers without a mesh are left out.
    /// </summary>
    private static List<(string Name, Mesh Mesh)> Meshes(Location location) =>
        [
            .. from renderer in location.Template.Build().Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
            where renderer.mesh is not null
            select (renderer.Object.Name, renderer.mesh!),
        ];
}
