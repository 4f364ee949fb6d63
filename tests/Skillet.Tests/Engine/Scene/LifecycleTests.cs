/*
 * Checks how scene objects live: the order of their hooks, destruction, routines and timers,
 * failures, signals, copying, reparenting and what a new host resets. Most tests open a Pilot,
 * build a small tree, advance it with Step or Wait, and compare what was recorded. Probe passes
 * each of its hooks to a delegate, which Listen points at the shared heard list together with the
 * object's name. xUnit makes a new instance of the class for each test, so that list starts empty.
 */
using R3;

namespace Skillet.Tests.Engine.Scene;

public class LifecycleTests
{
    private readonly List<string> heard = [];

    [Fact]
    public void HooksRunInOrderChildrenFirstAndOnlyOnceSpawned()
    {
        using var game = new Pilot();
        var parent = new SceneObject("parent");
        Listen(parent);
        Listen(parent.Child("child"));
        Listen(parent.Child("hidden").Hidden());
        Assert.Empty(heard);

        parent.Spawn();
        game.Step();

        // One kind of hook runs through the whole tree before the next kind begins. The hidden
        // child is created but gets no enable, start or update.
        Assert.Equal(
            [
                "create child",
                "create hidden",
                "create parent",
                "enable child",
                "enable parent",
                "start child",
                "start parent",
                "update child",
                "update parent",
            ],
            heard
        );
    }

    [Fact]
    public void ADestroyedObjectLastsToTheEndOfTheFrameAndThenCountsAsMissing()
    {
        using var game = new Pilot();
        var parent = new SceneObject("parent").Spawn();
        var probe = Listen(parent.Child("child"));
        // The timer and the stream both fall due after 0.5 seconds, within the one-second wait
        // below, so their absence from the list shows that destruction ended them.
        probe.After(0.5f, () => heard.Add("timer"));
        Observable
            .Timer(TimeSpan.FromSeconds(0.5), CancellationToken.None)
            .Subscribe(_ => heard.Add("stream"))
            .AddTo(probe);
        game.Step();
        // Drops the hooks of the first step, leaving only what follows Destroy.
        heard.Clear();

        parent.Destroy();
        // Destroy only marks the object: the probe still exists here and gets one more update
        // before it is disabled and destroyed.
        Assert.True(probe.Exists());
        game.Wait(1);

        Assert.Equal(["update child", "disable child", "destroy child"], heard);
        Assert.False(probe.Exists());
        Assert.Empty(World.Current.Roots);
    }

    [Fact]
    public void DeactivatingEndsRoutinesButNotTimersAndBothFollowScaledTime()
    {
        using var game = new Pilot();
        var (hidden, shown) = (Listen(new SceneObject("a").Spawn()), Listen(new SceneObject("b").Spawn()));
        var frames = new Dictionary<string, long>();
        IEnumerable<Wait> Pause() => [Wait.Seconds(0.5f)];
        // Notes the frame twice, at its start and after the nested pause, so a routine that is cut
        // short keeps its first number.
        IEnumerable<Wait> Steps(string name)
        {
            frames[name] = Clock.FrameCount;
            yield return Wait.For(Pause());
            frames[name] = Clock.FrameCount;
        }

        Clock.TimeScale = 0.5f;
        hidden.StartRoutine(Steps("stopped"));
        shown.StartRoutine(Steps("routine"));
        hidden.After(0.5f, () => frames["timer"] = Clock.FrameCount);
        hidden.AfterUnscaled(0.5f, () => frames["unscaled"] = Clock.FrameCount);
        hidden.Object.SetActive(false);
        game.Wait(2);

        // At half speed, 0.5 scaled seconds take one real second, or 60 frames, while the unscaled
        // timer needs 30. The stopped routine ran to its first yield on frame 0 and went no
        // further, yet the timers of the same hidden object still fired.
        Assert.Equal(
            new()
            {
                ["stopped"] = 0,
                ["routine"] = 60,
                ["timer"] = 60,
                ["unscaled"] = 30,
            },
            frames
        );
    }

    [Fact]
    public void AFailingComponentIsLoggedWithItsPathAndTheOthersGoOn()
    {
        List<string> errors = [];
        using var host = new Host(new() { Log = entry => errors.Add(entry.Message) });
        var root = new SceneObject("root").Spawn();
        // Throws in update alone, and is added before the good child, whose update must still
        // come.
        root.Child("bad")
            .Add(new Probe { tell = hook => _ = hook == "update" ? throw new InvalidOperationException("burnt") : 0 });
        Listen(root.Child("good"));

        host.Step();

        Assert.Equal(["Probe on root/bad failed: burnt"], errors);
        Assert.Contains("update good", heard);
    }

    [Fact]
    public void ASignalCallsASnapshotAndKeepsBoundListenersThroughRemoveAll()
    {
        var signal = new Signal();
        signal.Add(signal.RemoveAll);
        signal.Add(() => heard.Add("added"));
        signal.Bind(() => heard.Add("bound"));

        signal.Raise();
        signal.Raise();

        // The first raise still calls "added" although RemoveAll ran within it, as the list was
        // fixed beforehand. The second finds only the bound listener, which also comes first
        // despite being attached last.
        Assert.Equal(["bound", "added", "bound"], heard);
    }

    [Fact]
    public void ACopyPointsAtItsOwnTreeSharesWhatIsOutsideAndStartsFresh()
    {
        using var game = new Pilot();
        var (outside, original) = (new SceneObject("outside").Spawn(), new SceneObject("original"));
        var lid = original.Child("lid").At(1, 2, 3);
        var wiring = original.Add(new Wiring { targets = [lid.Transform, outside.Transform] });
        // The listener captures the original's lid, yet in the copy it must hide the copy's own
        // lid.
        wiring.OnUse.Bind(() => lid.SetActive(false));
        wiring.OnUse.Add(() => heard.Add("added"));
        wiring.Uses = 5;
        original.Spawn();

        var copy = original.Copy().Spawn().Require<Wiring>();
        copy.OnUse.Raise();

        Assert.Equal([copy.Transform.Find("lid")!, outside.Transform], copy.targets);
        Assert.Equal(
            (new Vector3(1, 2, 3), false, true),
            (copy.targets[0].LocalPosition, copy.targets[0].Object.IsActive, lid.IsActive)
        );
        // Neither the property's value nor the listener attached with Add comes along, whereas the
        // targets field and the bound listener do.
        Assert.Equal((0, 0), (copy.Uses, heard.Count));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseEvenThroughAParentOfNoSize()
    {
        using var game = new Pilot();
        var thing = new SceneObject("thing").At(1, 2, 3).Turned(20, 130, 40).Spawn().Transform;
        var parent = new SceneObject("parent").At(5, 0, 0).Turned(0, 90, 0).Scaled(2).Spawn().Transform;

        thing.SetParent(parent);
        Assert.Equal(0, Vector3.Distance(new(1, 2, 3), thing.Position), 1e-4f);
        Assert.Equal(0, Vector3.Distance(new(20, 130, 40), thing.Euler), 1e-2f);
        // From the parent, the thing lies at (-4, 2, 3); undoing the quarter turn gives (-3, 2,
        // -4), and halving for the scale gives this.
        Assert.Equal(0, Vector3.Distance(new(-1.5f, 1, -2), thing.LocalPosition), 1e-4f);

        // With a scale of zero, every local position lands on the parent, so the requested
        // position cannot be reached and the thing must end up there.
        parent.LocalScale = Vector3.Zero;
        thing.Position = Vector3.One;
        Assert.Equal(parent.Position, thing.Position);
    }

    [Fact]
    public void TheNextHostStartsCleanAndSeededDrawsNeverChange()
    {
        // The counter outlives both hosts but its value belongs to the current one, so each run
        // counts from 0 to 1.
        var counter = new HostLocal<int>(() => 0);
        for (var run = 0; run < 2; run++)
        {
            using var game = new Pilot();
            Assert.Equal(1, ++counter.Value);
            Rng.Seed(0);
            // Fixed numbers, so a change to the generator or to how Range uses it shows up here.
            Assert.Equal([883, 431, 26], [Rng.Range(0, 1000), Rng.Range(0, 1000), Rng.Range(0, 1000)]);
        }
    }

    private Probe Listen(SceneObject target) =>
        target.Add(new Probe { tell = hook => heard.Add($"{hook} {target.Name}") });

    private sealed class Probe : Component
    {
        public required Action<string> tell;

        protected override void OnCreate() => tell("create");

        protected override void OnEnable() => tell("enable");

        protected override void Start() => tell("start");

        protected override void Update() => tell("update");

        protected override void OnDisable() => tell("disable");

        protected override void OnDestroy() => tell("destroy");
    }

    /// <summary>
    /// Holds one of each thing that copying treats differently: a field of references, a signal and
    /// a property.
    /// </summary>
    private sealed class Wiring : Component
    {
        public List<Transform> targets = [];

        public Signal OnUse { get; } = new();
        public int Uses { get; set; }
    }
}
