namespace Skillet.Screens;

/// <summary>A button at the edge of the menu that leads somewhere else.</summary>
public abstract class MenuButtonPanel : BasePanel
{
    public required Button button;
    public GameFeedbacks.ButtonType buttonType = GameFeedbacks.ButtonType.Default;

    /// <summary>Shows, at its end, that there is something to buy behind the button.</summary>
    public MTweenAnimation? badgeShowAnimation;

    protected override void OnCreate() =>
        button.OnClick.Add(() =>
        {
            EventManager.GetInstance().DispatchEvent(EventManager.PushItem, false);
            GameFeedbacks.Instance.PlayButtonFeedback(buttonType);
            Open();
        });

    protected abstract void Open();

    protected void SetAvailable(bool isAvailable)
    {
        button.interactable = isAvailable;
        if (isAvailable)
            Show(fromStart: false);
        else
            Hide(immediately: true);
    }

    protected void SetBadge(bool isLit)
    {
        if (isLit)
            badgeShowAnimation?.PlayForward();
        else
            badgeShowAnimation?.SetBeginState();
    }
}
