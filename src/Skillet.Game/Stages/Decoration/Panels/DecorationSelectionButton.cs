/*
 * Shows and hides an icon button with two opposing animations, each of which stops the other
 * before it runs. Clicks from all these buttons go out through one shared signal that carries the
 * button itself, so a listener subscribes once and tells them apart by the argument.
 */
namespace Skillet.Stages.Decoration.Panels;

/// <summary>Offers a decoration by its icon. It can be clicked only once it is fully shown.</summary>
public sealed class DecorationSelectionButton : Component
{
    private static readonly HostLocal<Signal<DecorationSelectionButton>> Clicked = new(() => new());

    public required Image iconImage;
    public required Button button;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    public static Signal<DecorationSelectionButton> OnClick => Clicked.Value;

    public void Initialize(Sprite? icon) => iconImage.sprite = icon ?? iconImage.sprite;

    public void Show(bool immediately = false)
    {
        hideAnimation.Stop();
        // Attached before the animation runs, so that an immediate show, which jumps to the end
        // state, enables the button too.
        showAnimation.OnSetEndState.AddFinal(() => button.Enabled = true);
        Run(showAnimation, immediately);
    }

    public void Hide(bool immediately = false)
    {
        button.Enabled = false;
        showAnimation.Stop();
        Run(hideAnimation, immediately);
    }

    protected override void OnCreate()
    {
        hideAnimation.SetBeginState();
        showAnimation.SetBeginState();
        button.Enabled = false;
    }

    protected override void OnEnable() => button.OnClick.Add(() => OnClick.Raise(this));

    protected override void OnDisable() => button.OnClick.RemoveAll();

    private static void Run(MTweenAnimation animation, bool immediately)
    {
        if (immediately)
            animation.SetEndState();
        else
            animation.PlayForwardFromStart();
    }
}
