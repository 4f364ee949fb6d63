/*
 * Assembles the main scene: the application with its pool and audio managers, the publisher's
 * object, the interface layers, then the restaurant and the game that runs it. Info wraps the
 * scene for loading, together with the ingredient templates.
 */
using Skillet.Content.App.Ui;
using Skillet.Content.Core.Pools;
using Skillet.Content.Ingredients;
using Skillet.Content.Restaurants;

namespace Skillet.Content.App;

public static class MainSceneTemplates
{
    public static Template Scene { get; } = new(SceneLoad.MainScene, Build);

    /// <summary>
    /// Attached in this order by Build, ahead of the restaurant, so these objects exist before it
    /// does.
    /// </summary>
    private static Template[] Interface =>
        [
            GuiTemplates.Root,
            OverlayTemplates.Guides,
            OverlayTemplates.Hints,
            OverlayTemplates.ExitDialog,
            OverlayTemplates.SaveNotice,
            DebugTemplates.Switch,
        ];

    /// <summary>With the templates whose models take longest to make.</summary>
    public static SceneInfo Info() => new(Scene, [.. IngredientTemplates.Types.Select(IngredientTemplates.Of)]);

    // Objects are created in this order, so the managers stand before anything asks for them.
    private static SceneObject Build()
    {
        var scene = new SceneObject(SceneLoad.MainScene);
        scene
            .Child("Application")
            .Add(new ApplicationManager { managers = [PoolTemplates.Manager, AudioTemplates.Manager] });
        scene.Child("Publisher").Add(new OvletManager());
        foreach (var part in Interface)
            scene.Attach(part.BuildObject());

        // Built here rather than by the GameManager, which needs a reference to this same
        // restaurant. It is attached first, so it is in the scene when the manager arrives.
        var restaurant = RestaurantTemplates.Restaurant.Build();
        scene.Attach(restaurant.Object);
        scene.Child("Game").Add(new GameManager { restaurant = restaurant });
        return scene;
    }
}
