/*
 * Builds the dragging panel, whose hint shows a swipe; the same vector goes to Swipe and
 * SwipeReach, so change both together to keep reach and gesture matched.
 */
namespace Skillet.Content.Kitchen;

public static class DraggingTemplates
{
    public static Template<UIDragObjectsLevelStage> Panel { get; } = new("DragObjectsPanel", BuildPanel);

    private static UIDragObjectsLevelStage BuildPanel()
    {
        var panel = Widgets.Root("DragObjectsPanel");
        var hint = panel.StageHint(
            "drag_objects_hint",
            place => Gestures.Swipe(place, new(260, 60)),
            reach: Gestures.SwipeReach(new(260, 60))
        );
        return panel.Add(new UIDragObjectsLevelStage { tapHint = hint });
    }
}
