using System.Diagnostics.CodeAnalysis;
using static Skillet.Stages.Cutting.CuttingBoardRecipeStage;

namespace Skillet.Stages.Cutting;

/// <summary>Drops a recipe's ingredients one by one, for a board that no fridge fills.</summary>
public sealed class ObjectsSpawner : Component
{
    /// <summary>Where ingredients appear, in this object's space.</summary>
    public Bounds spawnVolume;

    /// <summary>Seconds between two ingredients.</summary>
    public float spawnDelay = 0.5f;

    /// <summary>Seconds for the last ones to settle.</summary>
    public float waitDuration = 1;

    private readonly HashSet<TemplatePool> usedPools = [];

    /// <summary>Ingredients beyond the stage's limit are left out, but still take their time.</summary>
    public void SpawnAll(
        CuttingBoardRecipeStage stage,
        Transform? parent,
        Action<List<Cuttable>>? onFinishCallback = null
    )
    {
        List<Cuttable> spawned = [];
        var slots = stage
            .ingredientsInfos.SelectMany(info => Enumerable.Repeat(info, Math.Max(0, info.count)))
            .ToList();
        foreach (var (slot, info) in slots.Index())
            After(slot * spawnDelay, () => Place(info));
        After(slots.Count * spawnDelay + waitDuration, () => onFinishCallback?.Invoke(spawned));

        void Place(IngredientInfo info)
        {
            if (
                spawned.Count < stage.maxIngredientsCount
                && TrySpawnIngredientInRandomPosition(info, parent, out var food)
            )
                spawned.Add(food);
        }
    }

    /// <summary>False for a type that has no template.</summary>
    public bool TrySpawnIngredientInRandomPosition(
        IngredientInfo ingredientInfo,
        Transform? parent,
        [NotNullWhen(true)] out Cuttable? cuttable
    )
    {
        cuttable = null;
        var type = ingredientInfo.ingredientType;
        if (ResourceManager.Instance.ingredients.Find(each => each.Sample.ingredientType == type) is not { } template)
            return false;
        var rotation = Quaternion.Euler(RandomShares() * 360);
        var pool = PoolManager.Instance.GetTemplatePool(type.ToString(), template);
        usedPools.Add(pool);
        cuttable = pool.Pop(parent)?.Require<Cuttable>();
        cuttable?.Transform.SetPose(GetRandomSpawnPosition(), rotation);
        cuttable?.SetIngredientID(UniqueIDCreater.GetNewID());
        return cuttable is not null;
    }

    public Vector3 GetRandomSpawnPosition() =>
        Transform.TransformPoint(spawnVolume.Min + RandomShares() * spawnVolume.Size);

    protected override void OnDestroy()
    {
        foreach (var pool in usedPools.Where(pool => pool.Exists()))
            pool.Clear();
    }

    private static Vector3 RandomShares() => new(Rng.Value(), Rng.Value(), Rng.Value());
}
