/*
 * Checks the life of scene singletons and of settings singletons. Reading Manager.Instance makes a
 * missing manager, while InstanceIfExist only looks. Settings come from the resources registered
 * in the current host, and each Pilot starts without the instance of the one before.
 */
namespace Skillet.Tests.Game.Core;

public class SingletonTests
{
    [Fact]
    public void AMissingManagerIsMadeOnceOutlivesTheSceneAndIsNotBroughtBack()
    {
        using var game = new Pilot();
        Assert.Null(Manager.InstanceIfExist);

        var made = Manager.Instance;
        World.Current.Unload();
        Assert.Same(made, Manager.Instance);
        Assert.Equal("AutoSingletons/Manager", made.Object.Path);

        made.Object.Destroy();
        game.Step();
        // Once the manager has been destroyed, reading Instance gives null and does not make
        // another.
        Assert.Null(Manager.Instance);
        // Place runs before Instance is read, so a manager placed by hand is accepted even after
        // that.
        Assert.Same(Place(), Manager.Instance);
    }

    [Fact]
    public void MakingAMissingManagerIsReportedOnce()
    {
        using var game = new Pilot();
        Assert.Same(Manager.Instance, Manager.Instance);
        Assert.Single(game.Logged, entry => entry.Message == "Create singleton : Manager");
    }

    [Fact]
    public void OfTwoManagersTheFirstHolds()
    {
        using var game = new Pilot();
        var first = Place();
        // The second manager is refused, and destroying it must not clear the first one's hold.
        Place().Object.Destroy();
        game.Step();

        Assert.Same(first, Manager.Instance);
        Assert.Single(game.Logged, entry => entry.Message == "More than one awake of SceneSingleton Manager");
    }

    [Fact]
    public void EachHostLoadsItsOwnSettingsOrFallsBackOnTheDefaults()
    {
        using (new Pilot())
        {
            Resources.Register(() => new Tuning { speed = 2 });
            Resources.Register(() => new Tuning { speed = 3 });
            // The later registration under the same type replaces the earlier one, so the speed is
            // 3.
            Assert.Equal((3, 1), (Tuning.Instance.speed, Tuning.Instance.Creations));
        }

        using var game = new Pilot();
        // A resource of the wrong type counts as missing, which leads to the defaults and one log
        // entry.
        Resources.Register(nameof(Tuning), () => "not a record");
        Assert.Equal((1, 1), (Tuning.Instance.speed, Tuning.Instance.Creations));
        Assert.Equal("No instance of Tuning found, using default values", Assert.Single(game.Logged).Message);
    }

    private static Manager Place() => new SceneObject("Placed").Spawn().Add(new Manager());

    private sealed class Manager : SceneSingleton<Manager>;

    private sealed class Tuning : ScriptableSingleton<Tuning>
    {
        public int speed = 1;

        public int Creations { get; private set; }

        /// <summary>
        /// The hook reads Instance, so the instance must already be in place when it runs.
        /// </summary>
        protected override void OnInstanceCreated() => Instance.Creations++;
    }
}
