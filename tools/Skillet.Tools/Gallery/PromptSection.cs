/*
 * Photographs the prompts and the common parts of stage panels over the same counter, from the
 * camera pose of the cleaning stage's sample. Shoot sets up the counter first, then ShootPrompts
 * and ShootPanelParts each spawn their own canvas on top of it. The prompts' canvas is hidden
 * before the parts are shown.
 */
using Skillet.Content.Kitchen;
using Skillet.Content.Kitchen.Cleaning;
using Skillet.Content.Restaurants.Kitchens;

namespace Skillet.Tools.Gallery;

/// <summary>The five prompts at different moments of their time, and the parts that stage panels share, over a counter.</summary>
internal sealed class PromptSection : IGallerySection
{
    public void Shoot(Studio studio)
    {
        // Three tables side by side, one width apart, with the middle one at the origin.
        foreach (var tables in (int[])[-1, 0, 1])
            KitchenStyles.Home.Common.InstantiateObject().At(tables * KitchenTables.Width, 0, 0);
        var view = CleanStageTemplates.Stage.Sample.defaultCameraTransform;
        ShootPrompts(studio, view);
        ShootPanelParts(studio, view);
    }

    private static void ShootPrompts(Studio studio, Transform view)
    {
        var screen = Widgets.ScreenCanvas("Prompts").Spawn();
        foreach (var (i, template) in PromptCueTemplates.All.Index())
        {
            var cue = template.Instantiate(screen.Transform);
            // Two columns, filled row by row: for i = 3 the column is 1 and the row is 1, which
            // gives x = 155 and y = 385.
            cue.Rect.AnchoredPosition = new(i % 2 * 340 - 185, 800 - i / 2 * 415);
            var desc = new QuickTimeEventDesc { quickTimeEventType = cue.eventType };
            var prompt = desc.Instantiate(PromptTemplates.All, screen.Transform).QuickTimeEvent;
            // The times run from 0.7 for the first prompt to 2.3 for the fifth, so the one wait of
            // 0.5 below catches each at a different point.
            prompt.StartEvent(0.7f + i * 0.4f);
            cue.Play(prompt);
        }
        studio.Game.Wait(0.5f);
        studio.Shot("prompts", view);
        screen.SetActive(false);
    }

    private static void ShootPanelParts(Studio studio, Transform view)
    {
        var screen = Widgets.ScreenCanvas("Parts").Spawn();
        screen.StageTitle("prompt_tap").Show();
        screen.StageHint("drag_objects_hint", Gestures.Tap).Show();
        screen.SkipButton().Show();
        studio.Game.Wait(1.25f);
        studio.Shot("stage-panel-parts", view);
    }
}
