using Skillet.Content.Restaurants.Kitchens;
using Skillet.Kitchen.Fridges;

namespace Skillet.Content.Kit;

/// <summary>What every stage's template starts from: a stretch of counter, and a middle to build around.</summary>
public sealed class StageFrame
{
    /// <summary>How far from the cook's edge a stage's vessel stands, so that the fridge's camera and flights suit them all.</summary>
    public const float Depth = -4;

    public StageFrame(string name)
    {
        Root = new SceneObject(name);
        Middle = Root.Child("Middle").At(KitchenTables.Width / 2, 0, Depth);
    }

    public SceneObject Root { get; }

    /// <summary>The spot on the worktop where the stage's vessel or appliance stands.</summary>
    public SceneObject Middle { get; }

    /// <summary>Gives a stage its table and its width, and makes it the root's component.</summary>
    public T Finish<T>(T stage)
        where T : LevelStage
    {
        stage.width = KitchenTables.Width;
        stage.tableParent = Root.Child("Table").Transform;
        return Root.Add(stage);
    }
}

/// <summary>The parts that vessels have in common.</summary>
public static class Vessels
{
    extension(SceneObject vessel)
    {
        /// <summary>The trigger by which a vessel knows its food. It is off until something listens.</summary>
        public TriggerHandler FoodDetector(Vector3 center, Vector3 size) =>
            vessel.TriggerBox("Detector", center, size).Object.Hidden().Add(new TriggerHandler());

        /// <summary>
        /// Lets the vessel follow the fridge, whose picks drop into this area. Put the vessel's visible walls on the Container
        /// layer, so that a tap on it sends the last pick back; keep unseen guards off that layer.
        /// </summary>
        public KitchenScalesContainer Scales(Vector3 center, Vector3 size) =>
            vessel.Add(new KitchenScalesContainer { ingredientsTargetAreaBounds = Bounds.Around(center, size) });
    }
}
