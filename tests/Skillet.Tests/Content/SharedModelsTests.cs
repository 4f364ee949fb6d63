/*
 * Checks that meshes are freed once nothing shows them, and that building the same thing again
 * gives identical geometry. Each case builds a draft, keeps only weak references and the raw
 * vertex arrays, forces a garbage collection, then builds once more and compares. The result
 * depends on no strong reference to a mesh surviving anywhere, on the stack or in another test.
 */
using System.Runtime.CompilerServices;
using Skillet.Content;
using Skillet.Content.Restaurants.Customers;
using Skillet.Content.Stages.Appliances.IceCreams;
using Skillet.Content.Stages.Appliances.Waffles;
using Skillet.Content.Stages.Decoration.BeadSort;
using Skillet.Content.Stages.Decoration.Toppings;
using Skillet.Stages.Appliances.Waffles;

namespace Skillet.Tests.Content;

// Alone: a test that dresses a customer at the same moment would hold the very models that this one lets go.
[CollectionDefinition(nameof(SharedModelsTests), DisableParallelization = true)]
public sealed class SharedModelsCollection;

[Collection(nameof(SharedModelsTests))]
public class SharedModelsTests
{
    public static TheoryData<string> Drafts => [.. Builds.Keys];

    /// <summary>
    /// The entries are functions, so nothing is built until the test has installed the content, and
    /// each call builds a new draft.
    /// </summary>
    private static readonly Dictionary<string, Func<SceneObject>> Builds = new()
    {
        ["clothes"] = () => CustomerParts.MaleClothes[2].BodyPartData.template.BuildObject(),
        ["sleeve"] = () => CustomerParts.FemaleClothes[1].LeftForearmPartData.template.BuildObject(),
        ["hair"] = () => CustomerParts.FemaleHair.Values.First()[0].template.BuildObject(),
        ["shaker"] = () => new SceneObject("Rack").Showing(ToppingList.All.First(topping => !topping.IsFine).Shaker),
        ["scoop"] = () => IceCreamTemplates.Balls[1].BallTemplate.BuildObject(),
        ["sweet"] = () => SweetTemplates.All[0].BuildObject(),
        ["waffle"] = () =>
        {
            // The waffle templates are reached through a built stage. The bottom form is attached
            // to the waffle so that the meshes of both are checked together.
            var kind = WafflemakerStageTemplates
                .Stage.BuildObject()
                .GetAllInChildren<Wafflemaker>(includeInactive: true)
                .First()
                .waffleInfos[1];
            var waffle = kind.WaffleTemplate!.BuildObject();
            waffle.Attach(kind.BottomFormTemplate!.BuildObject());
            return waffle;
        },
    };

    [Theory]
    [MemberData(nameof(Drafts))]
    public void AModelNothingShowsIsLetGoAndMadeAgainAlike(string draft)
    {
        using var game = new Pilot();
        GameContent.Install();

        var (first, looks) = BuildAndLetGo(Builds[draft]);
        // This must come before the second build, which might otherwise be handed the old meshes
        // while they are still alive.
        Collect();
        var again = Meshes(Builds[draft]());

        // A mesh still held by a strong reference, such as one in a cache, would be found here.
        Assert.All(first, mesh => Assert.False(mesh.TryGetTarget(out _)));
        Assert.Equal(looks.Length, again.Count);
        Assert.All(
            looks.Zip(again),
            pair =>
            {
                Assert.Equal(pair.First.Positions, pair.Second.Positions);
                Assert.Equal(pair.First.Colors, pair.Second.Colors);
                Assert.Equal(pair.First.Triangles, pair.Second.Triangles);
            }
        );
    }

    // Apart, so that no local of the test holds the first draft's models.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Mesh>[], (Vector3[] Positions, Color32[] Colors, int[] Triangles)[]) BuildAndLetGo(
        Func<SceneObject> build
    )
    {
        var meshes = Meshes(build());
        // A draft without meshes would let the later checks pass over empty lists.
        Assert.NotEmpty(meshes);
        return (
            [.. meshes.Select(mesh => new WeakReference<Mesh>(mesh))],
            [.. meshes.Select(mesh => (mesh.Positions, mesh.Colors, mesh.Triangles))]
        );
    }

    /// <summary>
    /// Inactive children count too, and renderers without a mesh are skipped. Both builds are
    /// walked the same way, so their meshes can be paired by position.
    /// </summary>
    private static List<Mesh> Meshes(SceneObject draft) =>
        [
            .. from renderer in draft.GetAllInChildren<MeshRenderer>(includeInactive: true)
            where renderer.mesh is not null
            select renderer.mesh!,
        ];

    private static void Collect()
    {
        // The first pass finds unreachable objects, the wait lets their finalizers run, and the
        // second pass frees what those finalizers had kept alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
