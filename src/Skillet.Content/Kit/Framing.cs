using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.Kit;

/// <summary>
/// Turns placed widgets into screens, popups, panels and buttons that come and go in the game's way.
/// <code>
/// var root = Widgets.Root("DayResult");
/// var next = root.Button("Next", "Next", Palette.Leaf).At(Edge.Bottom, 0, 160).Animated(ButtonType.Positive);
/// return root.AsScreen(ScreenType.DayResult, new DayResultScreen { nextButton = next });
/// </code>
/// </summary>
public static class Framing
{
    extension(SceneObject widget)
    {
        /// <summary>Adds the screen component, which fades in and out unless it has animations of its own.</summary>
        public T AsScreen<T>(ScreenType type, T screen)
            where T : Screen
        {
            screen.currentScreenType = type;
            screen.showAnimation ??= Motion.Of(widget).FadeIn();
            screen.hideAnimation ??= Motion.Of(widget).FadeOut(0.12f);
            return widget.Add(screen);
        }

        /// <summary>The same for a popup that fills the view. One on a card is a <see cref="PopupFrame"/>.</summary>
        public T AsPopup<T>(PopupType type, T popup)
            where T : Popup
        {
            popup.type = type;
            popup.showAnimation ??= Motion.Of(widget).FadeIn();
            return widget.Add(popup);
        }

        /// <summary>A panel that pops, or slides from a side and back.</summary>
        public BasePanel AsPanel(Side? from = null, bool startsShown = false)
        {
            var (show, hide) = widget.ShowAndHide(from, startsShown);
            return widget.Add(new BasePanel { showAnimation = show, hideAnimation = hide });
        }

        /// <summary>The two animations of a panel, both played forward. Hiding what is hidden does not make it flash up.</summary>
        public (MTweenAnimation Show, MTweenAnimation Hide) ShowAndHide(Side? from = null, bool startsShown = false)
        {
            var show = from is null ? Motion.Of(widget).PopIn() : Motion.Of(widget).SlideIn(from.Value);
            var hide = from is null ? Motion.Of(widget).PopOut() : Motion.Of(widget).SlideOut(from.Value);

            // A hide starts from the shown pose, so a property that it leaves alone keeps the widget out of sight.
            var (group, scale) = (
                widget.Get<AlphaGroup>() ?? widget.Add(new AlphaGroup()),
                widget.Transform.LocalScale
            );
            void SetVisible(bool isVisible)
            {
                if (from is null)
                    group.alpha = isVisible ? 1 : 0;
                else
                    widget.Transform.LocalScale = isVisible ? scale : Vector3.Zero;
            }

            show.Drive(factor => SetVisible(factor > 0), Motion.Instant);
            var hideAnimation = hide.Build();
            hideAnimation.OnSetEndState.Bind(() => SetVisible(false));
            return (startsShown ? show.StartShown() : show.StartHidden(), hideAnimation);
        }

        /// <summary>A pulsing mark on the top right corner, which the returned animation shows.</summary>
        public MTweenAnimation Badge()
        {
            var badge = widget.Widget("Badge").At(Edge.TopRight, -12, -8);
            var dot = badge.Picture("Dot", Sprites.RoundButton(Palette.Tomato)).Sized(45, 48).Object;
            dot.Label("Mark", "!", 30, 40).At(0, 2);
            Motion.Of(dot).Pulse(1.18f, 0.8f).Play();
            return Motion.Of(badge).PopIn().StartHidden();
        }

        /// <summary>Dims the whole view and keeps the pointer from what lies behind.</summary>
        public Image Backdrop(float opacity = 0.7f)
        {
            var backdrop = widget.Picture("Backdrop", null, Palette.Cocoa.Darker(0.4f).WithAlpha(opacity)).Stretched();
            backdrop.blocksPointer = true;
            backdrop.Object.Add(new TipCover());
            return backdrop;
        }
    }

    extension(Button button)
    {
        /// <summary>Wraps a button that pops in and out and sounds its kind. It is hidden until shown.</summary>
        public UIAnimatedButtonWrapper Animated(ButtonType kind = ButtonType.Default, bool startsShown = false) =>
            button.Object.Add(
                new UIAnimatedButtonWrapper
                {
                    button = button,
                    showTween = button.Entrance(startsShown),
                    label = button.Object.GetInChildren<Text>(includeInactive: true),
                    buttonType = kind,
                }
            );

        /// <summary>The <c>showTween</c> for a wrapper class of your own.</summary>
        public MTweenAnimation Entrance(bool startsShown = false)
        {
            button.Enabled = startsShown;
            var pop = Motion.Of(button).PopIn();
            return startsShown ? pop.StartShown() : pop.StartHidden();
        }

        /// <summary>Gives a plain button the click of its kind.</summary>
        public Button Sounding(ButtonType kind = ButtonType.Default)
        {
            button.OnClick.Bind(() => GameFeedbacks.Instance.PlayButtonFeedback(kind));
            return button;
        }
    }

    /// <summary>Takes the text from the string table when it is spawned.</summary>
    public static UILocalizedText Localized(this Text text, string key) =>
        text.Object.Add(new UILocalizedText { localizationCode = key });
}
