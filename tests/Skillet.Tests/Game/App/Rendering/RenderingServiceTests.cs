/*
 * Checks five separate pieces of presentation code against a simulated game: layer lookup, fog
 * easing, material sharing, sprite masking and the JSON of a toss event. xUnit builds a new
 * instance for each test, so each gets its own Pilot, which Dispose shuts down. The scene tests
 * build objects by hand, spawn them, and advance the game with Wait or Step before reading the
 * result.
 */
using Skillet.App.Masks;
using Skillet.App.Materials;

namespace Skillet.Tests.Game.App;

public sealed class RenderingServiceTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void LayersAgreeWithTheEngineAndAnUnknownNameMatchesNothingInUse()
    {
        Assert.Equal(LayerMask.IgnoreRaycastLayer, GameLayers.IndexOf(GameLayers.IgnoreRaycastName));
        Assert.Equal(LayerMask.UiLayer, GameLayers.IndexOf(GameLayers.UI));
        // An unknown name gives the mask of layer 31 alone, rather than an empty mask or an
        // exception.
        Assert.Equal(LayerMask.Of(31), GameLayers.MaskOf("Unknown"));
    }

    [Fact]
    public void FogEasesOnFromWhereItIsAndIgnoresUnknownStates()
    {
        FogController.StateInfo State(FogController.State state, float density) =>
            new()
            {
                state = state,
                fogDensity = density,
                animationInfo = new() { duration = 1, curve = Curve.Linear },
            };
        var fog = new SceneObject("Fog").Spawn().Add(new FogController());
        fog.stateInfos = [State(FogController.State.Default, 0), State(FogController.State.Hub, 1)];

        fog.SetState(FogController.State.Hub);
        // None has no entry in stateInfos, so even an immediate change to it must leave the
        // running ease alone.
        fog.SetState(FogController.State.None, immediately: true);
        game.Wait(0.5f);
        // Asking for Hub again restarts the one-second ease from the present density of 0.5. Half
        // a second later it is 0.5 + 0.5 * 0.5 = 0.75; an ease left running would have reached 1.
        fog.SetState(FogController.State.Hub);
        game.Wait(0.5f);
        Assert.Equal(0.75f, Lighting.Current.FogDensity, 0.001f);

        fog.SetState(FogController.State.Default, immediately: true);
        game.Wait(1);
        Assert.Equal(0, Lighting.Current.FogDensity);
    }

    [Fact]
    public void AnOptimisedRendererSharesItsMaterialAndKeepsItsTint()
    {
        var shared = new Material("lit");
        var root = new SceneObject("Root");
        // Two entries are called "lit", and the renderer must end up with the first of them.
        root.Add(new MaterialsManager { materials = [new("unlit"), shared, new("lit")] });
        root.Add(new MaterialsOptimizer());
        var own = new Material("lit").With(Material.TintColor, Color.Black);
        var renderer = root.Child("Bead").Add(new MeshRenderer { material = own });

        root.Spawn();
        game.Step();

        Assert.Same(shared, renderer.material);
        Assert.Equal([Material.TintColor], renderer.Properties.Names);
        Assert.Equal(Color.Black, renderer.Properties.GetColor(Material.TintColor));
    }

    [Fact]
    public void AMaskedSpriteFollowsItsMaskAndIgnoresOneWithoutSize()
    {
        var canvas = new SceneObject("Canvas", isWidget: true).Add(new Canvas()).Object;
        var hole = canvas.Child("Mask", isWidget: true);
        var mask = hole.Add(new SpriteMask { mask = hole.Add(new Image()) });
        var image = canvas.Child("Picture", isWidget: true).Add(new Image());
        image.Object.Add(new MaskedSprite { testMask = mask });
        canvas.Spawn();

        (hole.Rect.Size, hole.Rect.AnchoredPosition) = (new(200, 100), new(200, 0));
        game.Step();
        // A mask without size cannot be divided by, so the placement of the step before has to
        // survive.
        hole.Rect.Size = Vector2.Zero;
        game.Step();

        // Scale, then offset: 1/200 and 1/100, then the mask's lower corner (100, -50) negated and
        // scaled, which gives -0.5 and 0.5.
        var placement = image.material!["_AlphaMaskPlacement"].Vector;
        Assert.InRange(Vector4.Distance(new(0.005f, 0.01f, -0.5f, 0.5f), placement), 0, 1e-4f);
    }

    [Fact]
    public void ATossTravelsAsJson() =>
        Assert.Equal(
            """{"eventName":"toss","pushForce":{"min":1,"max":2},"pushTilt":{"min":0,"max":0.5}}""",
            AnimationEventController.CreateTossEventBody(
                new()
                {
                    eventName = "toss",
                    pushForce = new(1, 2),
                    pushTilt = new(0, 0.5f),
                }
            )
        );
}
