/*
 * Builds the debug panel and the switch that opens it. The switch holds the panel only as a
 * template, and the panel's close button goes back to the switch through CustomGUI.Instance.
 * Buttons made by Command act on DebugPanelOptions.
 */
namespace Skillet.Content.App;

public static class DebugTemplates
{
    public static Template<DebugPanel> Panel { get; } = new("Debug panel", BuildPanel);

    /// <summary>Listens for the right mouse button.</summary>
    public static Template<CustomGUI> Switch { get; } =
        new("Debug switch", () => new SceneObject("Debug switch").Add(new CustomGUI { panelTemplate = Panel }));

    private static DebugPanel BuildPanel()
    {
        var root = Widgets.ScreenCanvas("Debug panel", CanvasOrder.DebugPanel);
        var card = root.Panel("Card", 640, 520).At(Edge.Bottom, 0, 290);
        card.Ribbon("Title", "Debug", Palette.Plum, 380).Object.Parent!.At(Edge.Top, 0, -14);
        card.RoundButton("Close", Icons.Close, Palette.Tomato, 84)
            .At(Edge.TopRight, -40, -34)
            .OnClick.Bind(() => CustomGUI.Instance.Toggle());

        var recipe = card.Picture("Recipe", Sprites.Well).Sized(570, 64).At(0, 140).Object;
        recipe.Paragraph("Name", "Recipe type", 28, 240, 40).At(-140, 0).alignment = TextAlignment.Left;
        // Starts empty, and is handed to the DebugPanel below, which owns the text from then on.
        var recipeType = recipe.Paragraph("Value", "", 28, 280, 40).At(120, 0);
        recipeType.alignment = TextAlignment.Right;

        Button Command(string label, Color color, Sprite icon, Action<DebugPanelOptions> run, float width = 280)
        {
            // DebugPanelOptions.Current is read at the click and not while the panel is built, so
            // a button acts on the options of that moment.
            var button = card.Button(label, label, color, width, 92, icon);
            button.OnClick.Bind(() => run(DebugPanelOptions.Current));
            return button;
        }

        // Two buttons of 280 at ±146 leave a gap of 12 and span 572 in all, the width of the last
        // button.
        Command("Previous level", Palette.Sky, Icons.Previous, options => options.PreviousLevel()).At(-146, 46);
        Command("Next level", Palette.Sky, Icons.Next, options => options.NextLevel()).At(146, 46);
        Command("Add coins", Palette.Gold, Icons.Coin, options => options.AddMoney()).At(-146, -58);
        Command("Add gems", Palette.Gold, Icons.Gem, options => options.AddGems()).At(146, -58);
        Command("Open every shop item", Palette.Leaf, Icons.Lock, options => options.OpenAll(), 572).At(0, -162);
        // Unscaled, so the panel slides in even when game time stands still.
        Motion.Of(card).SlideIn(Side.Bottom).Unscaled().Play();
        return root.Add(new DebugPanel { recipeTypeLabel = recipeType });
    }
}
