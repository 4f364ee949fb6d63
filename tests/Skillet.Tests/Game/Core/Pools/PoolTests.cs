/*
 * Checks how pools hand out, take back, create and remove objects, and how asset pools share and
 * release their loaded asset. A fresh Pilot, stage and Spark registration are set up for each
 * test, and Dispose ends the host. Objects carry a Witness, which records the calls it receives so
 * that their order can be compared. Requests to asset pools are answered through callbacks, so
 * those tests step the game before looking at results.
 */
namespace Skillet.Tests.Game.Core.Pools;

public sealed class PoolTests : IDisposable
{
    private static readonly Template Spark = new("Spark", () => new SceneObject("Draft").Add(new Witness()).Object);
    private static readonly AssetReference SparkAsset = new("Spark");

    /// <summary>
    /// The host is created before the stage because field initialisers run in order and the stage
    /// is spawned into that host.
    /// </summary>
    private readonly Pilot game = new();
    private readonly Transform stage = new SceneObject("Stage").Spawn().Transform;

    public PoolTests() => Resources.Register(SparkAsset.Key, () => Spark);

    private static PoolManager Pools => PoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheOldestLiveObjectIsUsedAgainAndToldOfIt()
    {
        var pool = Pools.GetTemplatePool("sparks", Spark);
        var (lost, old, young) = (pool.Pop()!, pool.Pop()!, pool.Pop()!);
        // The order of return matters, since the longest parked object goes out first. Returning
        // old twice must park it only once.
        foreach (var spark in new[] { lost, old, old, young })
            spark.ReturnToPoolOrDestroy();
        lost.Destroy();
        game.Step();

        // The destroyed object was first in line, so Pop has to pass over it to reach old.
        Assert.Same(old, Pools.GetTemplatePool("sparks").Pop(stage));
        Assert.Equal("Stage/Spark", old.Path);
        // The double return leaves a single push, and the object is enabled before it hears of the
        // pop.
        Assert.Equal(["on", "pop", "push", "on", "pop"], old.Require<Witness>().Seen);
        Assert.Equal((1, false), (pool.Count, young.IsActive));
    }

    [Fact]
    public void UpkeepMovesOneObjectASecondTowardsTheLimits()
    {
        var pool = Pools.CreateTemplatePool("sparks", new() { MinItems = 4, autoCreate = false }, Spark);
        // With autoCreate off, an empty pool gives null instead of making an object.
        Assert.Null(pool.Pop());
        game.Wait(3);
        Assert.Equal(2, pool.Count);
        game.Wait(5);
        Assert.Equal(4, pool.Count);

        (pool.Settings.MinItems, pool.Settings.Threshold) = (0, 1);
        // The count falls from 4 by one a second. It then stops at the threshold of 1, although
        // the minimum is 0.
        game.Wait(2);
        Assert.Equal(2, pool.Count);
        game.Wait(5);
        // Counting children shows that surplus objects are really gone and not just left out of
        // the count.
        Assert.Single(pool.Transform.Children);
    }

    [Fact]
    public void AScratchListComesBackEmpty()
    {
        var list = Pools.GetTypePool<PoolableIntList>().Pop()!;
        list.Add(3);
        list.ReturnToPool();

        Assert.Same(list, Pools.GetTypePool<PoolableIntList>().Pop());
        Assert.Empty(list);
    }

    [Fact]
    public void AnAssetPoolDeliversNewAndParkedObjectsAndUnloadsAfterTheLast()
    {
        var pool = Pools.GetAsyncPool("sparks", SparkAsset);
        List<SceneObject> arrived = [];
        pool.Pop(stage).Add(arrived.Add);
        pool.Pop(stage).Add(arrived.Add);
        game.WaitUntil(() => arrived.Count == 2);
        arrived[0].ReturnToPoolOrDestroy();
        // A parked object is now available, so this request gets it back after a single step
        // instead of a new one.
        pool.Pop(stage).Add(arrived.Add);
        game.Step();
        Assert.Same(arrived[0], arrived[2]);
        Assert.All(arrived, spark => Assert.True(spark.IsActive && spark.Parent == stage.Object));

        // The children are copied first because destroying them changes the list being walked. The
        // asset must stay loaded until the last of the two is gone.
        foreach (var spark in stage.Children.ToArray())
        {
            Assert.True(AssetLoader.IsLoaded(SparkAsset));
            spark.Object.Destroy();
            game.Step();
        }
        Assert.False(AssetLoader.IsLoaded(SparkAsset));
    }

    [Fact]
    public void RequestsShareOneLoadAndAreServedInOrder()
    {
        var asset = new AsyncAsset { assetReference = SparkAsset };
        List<int> served = [];
        foreach (var number in new[] { 1, 2, 3 })
            asset.Create(stage, _ => served.Add(number));
        game.Step(3);
        Assert.Equal([1, 2, 3], served);

        stage.DestroyAllChildren();
        game.Step();
        asset.Create(stage);
        game.Step(3);
        // The first three requests share one load. Destroying their objects releases the asset, so
        // the fourth request loads it a second time.
        Assert.Equal(2, game.Logged.Count(entry => entry.Message == "Loaded Spark"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheQKeyWipesTheSaveOnlyWhenDebugging(bool isDebugging)
    {
        GameManager.GameDebug = isDebugging;
        CustomPlayerPrefs.SetInt("coins", 5);
        // This goes through PoolManager.Instance, so the manager exists when the key is tapped.
        Pools.GetTemplatePool("sparks", Spark);

        game.Tap(Key.Q);

        Assert.Equal(!isDebugging, CustomPlayerPrefs.HasKey("coins"));
    }

    private sealed class Witness : Component, IPoolable
    {
        public List<string> Seen { get; } = [];

        public void OnBeforePush() => Seen.Add("push");

        public void OnAfterPop() => Seen.Add("pop");

        protected override void OnEnable() => Seen.Add("on");
    }
}
