/*
 * Builds one clear page and one dot for each page of the fridge, then lets the pager's movement
 * drive the fridge's scrolling. The fridge's cells must exist before Initialize, which counts
 * them.
 */
namespace Skillet.Kitchen.Fridges;

/// <summary>The page view of the paged fridge. Its pages are clear; the fridge's own slide along with them.</summary>
public sealed class UIFridgeAdditional : Component
{
    public required Pager pager;
    public required Template<PassDrag> pageTemplate;
    public required Template paginationToggleTemplate;
    public required UIAnimatedButtonWrapper previousPageButton;
    public required UIAnimatedButtonWrapper nextPageButton;

    public void Initialize(FridgeNew fridgeNew, Joystick joystick)
    {
        foreach (var _ in fridgeNew.CreatedCells)
        {
            // Drags on the clear page are meant for the joystick, so each page is given it.
            pageTemplate.Instantiate(pager.content).passToJoystick = joystick;
            paginationToggleTemplate.InstantiateObject(pager.dots);
        }
        pager.OnMoved.Add(fridgeNew.ScrollTo, fridgeNew);
        CheckPageButtonsAvailability(0, immediately: true);
    }

    protected override void OnCreate() =>
        pager.OnPageChanged.Add(page => CheckPageButtonsAvailability(page, immediately: false));

    private void CheckPageButtonsAvailability(int pageIndex, bool immediately)
    {
        previousPageButton.SetShown(pageIndex != 0, immediately);
        // With three pages, page 0 offers only next and page 2 only previous; a single page offers
        // neither.
        nextPageButton.SetShown(pageIndex + 1 < pager.PageCount, immediately);
    }
}
