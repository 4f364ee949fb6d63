namespace Skillet.Engine.Ui;

/// <summary>Pages side by side, each as wide as this widget, which are dragged across and snap to the nearest.</summary>
public sealed class Pager : Component, IDragHandler
{
    /// <summary>A drag of this share of a page turns it.</summary>
    private const float TurningDrag = 0.12f;
    private const float SnapRate = 11;

    /// <summary>Its children are the pages.</summary>
    public required RectTransform content;

    /// <summary>Holds one dot for each page. A dot's first child is shown while its page is the current one.</summary>
    public Transform? dots;

    private float position;
    private float positionAtPress;
    private bool isDragged;
    private bool isChanging;

    /// <summary>The pages begin to move.</summary>
    public Signal OnChangeStart { get; } = new();

    /// <summary>A page has been chosen, which may be the same as before.</summary>
    public Signal<int> OnPageChanged { get; } = new();

    /// <summary>The pages have come to rest. It follows every <see cref="OnChangeStart"/>.</summary>
    public Signal<int> OnChangeEnd { get; } = new();

    /// <summary>Carries the position: 0 at the first page, 1 at the last.</summary>
    public Signal<float> OnMoved { get; } = new();

    public int PageCount => content.Children.Count;
    public int CurrentPage { get; private set; }
    public int ClosestPage => Clamp(Maths.RoundToInt(position));

    public void NextPage() => GoToPage(CurrentPage + 1);

    public void PreviousPage() => GoToPage(CurrentPage - 1);

    public void GoToPage(int page, bool immediately = false)
    {
        BeginChange();
        OnPageChanged.Raise(CurrentPage = Clamp(page));
        if (immediately)
            ComeToRest();
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        (isDragged, positionAtPress) = (true, position);
        BeginChange();
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        // Past the first and the last page the drag meets resistance.
        var wanted = positionAtPress + Travel(pointer);
        MoveTo(float.Lerp(Maths.Clamp(wanted, 0, PageCount - 1), wanted, 0.2f));
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        isDragged = false;
        var travel = Travel(pointer);
        GoToPage(
            ClosestPage == CurrentPage && MathF.Abs(travel) > TurningDrag
                ? CurrentPage + MathF.Sign(travel)
                : ClosestPage
        );
    }

    protected override void LateUpdate()
    {
        if (isChanging && !isDragged)
        {
            if (MathF.Abs(position - CurrentPage) < 0.002f)
                ComeToRest();
            else
                MoveTo(float.Lerp(position, CurrentPage, SnapRate * Clock.UnscaledDeltaTime));
        }
        for (var i = 0; i < PageCount; i++)
            content.Children[i].LocalPosition = new((i - position) * Rect.Size.X, 0, 0);
        for (var i = 0; i < dots?.Children.Count; i++)
            dots.Children[i].Children[0].Object.SetActive(i == CurrentPage);
    }

    private int Clamp(int page) => Math.Clamp(page, 0, Math.Max(0, PageCount - 1));

    private float Travel(PointerEvent pointer) =>
        (pointer.PressPosition.X - pointer.Position.X) / Rect.ScreenBounds.Width;

    private void BeginChange()
    {
        if (isChanging)
            return;
        isChanging = true;
        OnChangeStart.Raise();
    }

    private void ComeToRest()
    {
        MoveTo(CurrentPage);
        isChanging = false;
        OnChangeEnd.Raise(CurrentPage);
    }

    private void MoveTo(float page)
    {
        position = page;
        OnMoved.Raise(PageCount > 1 ? position / (PageCount - 1) : 0);
    }
}
