/*
 * Turns each ingredient model into what the game uses: a cuttable object with physics, a bare prop
 * for scenery and an icon. The static table Entries is made once from the list of model methods,
 * and the public lookups only read it. Build starts from Dress and adds physics, cutting and
 * frying, Prop stops at Dress, and the icon is drawn from Prop. Both paths share one
 * IngredientLook, made when an ingredient is first needed and not when the table is.
 */
using Skillet.Stages.Cutting;
using Skillet.Stages.Frying;
using static Skillet.Content.Ingredients.FruitModels;
using static Skillet.Content.Ingredients.GreensModels;
using static Skillet.Content.Ingredients.MeatAndFishModels;
using static Skillet.Content.Ingredients.PantryModels;
using static Skillet.Content.Ingredients.TropicalFruitModels;
using static Skillet.Content.Ingredients.VegetableModels;

namespace Skillet.Content.Ingredients;

/// <summary>The whole ingredients and the pie. Each lies as it would on a board, centred on its origin.</summary>
public static class IngredientTemplates
{
    /// <summary>How far a piece must reach from the blade, which keeps chopped food bite-sized.</summary>
    private const float Bite = 0.3f;

    /// <summary>Food on a skewer is squeezed or plumped up towards this size, so that even a carrot makes a chunk.</summary>
    private static readonly Vector3 SkewerChunk = new(2.1f, 2.2f, 2.5f);

    // Each model is named after its ingredient.
    private static readonly Func<IngredientModel>[] Models =
    [
        Banana,
        GreenApple,
        Eggplant,
        Onion,
        Tomato,
        Carrot,
        Sausage,
        Steak,
        Cheese,
        Strawberry,
        Orange,
        Salad,
        Mushroom,
        Fish,
        Leek,
        DragonFruit,
        PineApple,
        Cucumber,
        Pie,
        BellPepperRed,
        BellPepperYellow,
        Egg,
        FishSteak,
        Kiwi,
        Lemon,
        Pear,
        Radish,
        Shrimp,
        Watermelon,
        Asparagus,
        Broccoli,
        Carambola,
        Choco,
        Coconut,
        Garnet,
        Papaya,
        Potato,
        Blackberry,
        Cabbage,
        ChocoWhite,
        Figs,
        Garlic,
        Kiwano,
        Octopus,
        Peach,
        Plum,
        Pumpkin,
    ];

    // These fill their icons better from corner to corner.
    private static readonly IngredientType[] Slender =
    [
        IngredientType.Banana,
        IngredientType.Eggplant,
        IngredientType.Carrot,
        IngredientType.Sausage,
        IngredientType.Fish,
        IngredientType.Leek,
        IngredientType.Cucumber,
        IngredientType.Asparagus,
        IngredientType.Radish,
        IngredientType.PineApple,
    ];

    /// <summary>
    /// The method's name is the key, so a model whose name is no IngredientType throws here, as
    /// does one listed twice, and the class then fails to initialise. Static fields are set in
    /// textual order: Models and Slender must stay above, because the Entry constructor reads
    /// Slender.
    /// </summary>
    private static readonly Dictionary<IngredientType, Entry> Entries = Models
        .Select(model => new Entry(Enum.Parse<IngredientType>(model.Method.Name), model))
        .ToDictionary(entry => entry.Type);

    public static IEnumerable<IngredientType> Types => Entries.Keys;

    /// <summary>
    /// A type without a model in Models throws KeyNotFoundException, from Icon and Prop too. Types
    /// lists those that are present.
    /// </summary>
    public static Template<Cuttable> Of(IngredientType type) => Entries[type].Template;

    public static Sprite Icon(IngredientType type) => Entries[type].Icon;

    /// <summary>Just the look, without physics or rules, for dressing a scene.</summary>
    public static Template Prop(IngredientType type) => Entries[type].Prop;

    private static Cuttable Build(IngredientType type, IngredientLook look)
    {
        var food = Dress(type, look);
        var volume = look.Mesh.Volume;
        food.Add(new MeshCollider { Mesh = look.Mesh, friction = 0.7f });
        // A volume of 1 still weighs 2 and one of 12 weighs only 8, which keeps light and heavy
        // food within a factor of four.
        food.Add(
            new Rigidbody
            {
                mass = Math.Clamp(volume, 2, 8),
                drag = 0.3f,
                angularDrag = 3,
            }
        );
        // Cut faces are fitted to the body and not to the whole mesh, so that leaves and stalks
        // don't shift or stretch the inside picture.
        food.Add(
            new SectionUvMapper
            {
                body = look.Body,
                center = IngredientTextureLayout.InsideCenter,
                radius = IngredientTextureLayout.InsideRadius,
            }
        );
        food.Add(new SolidColorMapper { fillColor = Color.White });
        // Burning takes hold at once, so that food reads as burnt while the pan still says so.
        food.Add(new Grillable { overfriedDuration = 1.2f, overfriedCurve = Curve.EaseOut });

        // Worked out for each axis: a mesh sized 1 by 4.4 by 1 gets 1, 0.5 and 1.5. Food is never
        // widened along x, and grows by at most half along y and z.
        var onSkewer = Vector3.Min(new(1, 1.5f, 1.5f), SkewerChunk / look.Mesh.Bounds.Size);
        var cuttable = food.Add(type == IngredientType.Pie ? new CuttablePie() : new Cuttable());
        cuttable.ingredientType = type;
        // Goes in steps of ten: a volume of 3.3 gives 9.9, rounded to 10, and so 100.
        cuttable.kitchenScalesMass = MathF.Round(volume * 3) * 10;
        cuttable.targetLocalScale = Vector3.One;
        cuttable.maxCuts = Math.Clamp(4 + Maths.RoundToInt(volume), 5, 10);
        cuttable.minSize = Bite;
        cuttable.cutEffect = look.Splash;
        cuttable.liquidColor = look.Juice;
        cuttable.liquidTransparency = 0.92f;
        cuttable.skewerTargetRotation = new(new(-12, -25, -12), new(12, 25, 12));
        cuttable.skewerTargetScale = new(onSkewer, onSkewer);
        return cuttable;
    }

    private static SceneObject Dress(IngredientType type, IngredientLook look)
    {
        var food = new SceneObject(type.ToString());
        food.Add(new MeshRenderer { mesh = look.Mesh, material = look.Material });
        return food;
    }

    private sealed class Entry
    {
        public Entry(IngredientType type, Func<IngredientModel> model)
        {
            // Template and Prop close over the same Lazy, so whichever is built first makes the
            // look and the other reuses it.
            var look = new Lazy<IngredientLook>(() => new(type, model()));
            Type = type;
            Template = new(type.ToString(), () => Build(type, look.Value));
            Prop = new(type.ToString(), () => Dress(type, look.Value));
            Icon = new ModelSprite(Prop)
            {
                Name = type.ToString(),
                ViewAngles = new(38, -10, Slender.Contains(type) ? -35 : 0),
            };
        }

        public IngredientType Type { get; }
        public Template<Cuttable> Template { get; }
        public Template Prop { get; }
        public Sprite Icon { get; }
    }
}
