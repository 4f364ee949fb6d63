/*
 * Keeps a list of marks and the index of the current one. Subclasses create the marks and hand
 * them to SetMarks, which puts them straight into their states. PlayStep then animates the move to
 * the next mark, and subclasses run it at the end of showAnimation.
 */
using static Skillet.Screens.LevelsProgressBarItem;

namespace Skillet.Screens;

/// <summary>A row with a mark for each order: those served, the current one, and those to come.</summary>
public abstract class OrdersBar : Component
{
    public required Template<LevelsProgressBarItem> itemTemplate;
    public required RowLayout itemsLayoutGroup;
    public float distanceBetweenItems = 75;
    public required MTweenAnimation showAnimation;

    private readonly List<LevelsProgressBarItem> items = [];
    private int currentIndex;

    public IReadOnlyList<LevelsProgressBarItem> Items => items;

    public void Hide() => showAnimation.PlayBackward();

    protected LevelsProgressBarItem CreatePlainMark()
    {
        var mark = itemTemplate.Instantiate(itemsLayoutGroup.Transform);
        mark.Initialize();
        return mark;
    }

    protected void SetMarks(IEnumerable<LevelsProgressBarItem> marks, int current)
    {
        items.ForEach(old => old.Object.Destroy());
        items.Clear();
        // A lazy sequence creates its marks here, after the old ones have been destroyed.
        items.AddRange(marks);
        currentIndex = current;
        // With current at 2, marks 0 and 1 are passed, mark 2 is ready and the rest stay
        // untouched; -1 touches none.
        foreach (var (index, mark) in items.Take(current + 1).Index())
            mark.PlayStateAnimation(index < current ? State.Passed : State.ReadyToPass, immediately: true);
        // Five marks at a distance of 75 make the row 375 wide.
        itemsLayoutGroup.Rect.Size = itemsLayoutGroup.Rect.Size with { X = distanceBetweenItems * items.Count };
        itemsLayoutGroup.spacing = distanceBetweenItems;
    }

    /// <summary>Ticks the current mark off, and then lights the next.</summary>
    protected void PlayStep()
    {
        // The index is not advanced, so a second call replays the same step. On the last mark next
        // is null, and only the current one is ticked off.
        var next = items.ElementAtOrDefault(currentIndex + 1);
        items
            .ElementAtOrDefault(currentIndex)
            ?.PlayStateAnimation(
                State.Passed,
                immediately: false,
                () => next?.PlayStateAnimation(State.ReadyToPass, immediately: false)
            );
    }
}
