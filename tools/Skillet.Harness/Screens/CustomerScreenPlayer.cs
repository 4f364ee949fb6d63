using Skillet.Screens;

namespace Skillet.Harness.Screens;

/// <summary>Reads the order, looks into the shop and the hub when their badges invite it, and starts cooking.</summary>
internal sealed class CustomerScreenPlayer : ScreenPlayer<CustomerScreen>
{
    private readonly HashSet<MenuButtonPanel> visited = [];

    protected override void Play(CustomerScreen menu)
    {
        if (!Pilot.CanClick(menu.CurrentStartButton.button))
            return;
        Game.Wait(1.5f);
        Shot("order");
        if (!TryVisit(menu.shopButtonPanel) && !TryVisit(menu.hubButtonPanel))
            TryClick(menu.CurrentStartButton);
        Game.Wait(3);
    }

    private bool TryVisit(MenuButtonPanel door) =>
        door.badgeShowAnimation is { CurrentState: MTweenState.EndState }
        && Pilot.CanClick(door.button)
        && visited.Add(door)
        && TryClick(door.button);
}
