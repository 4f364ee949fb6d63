namespace Skillet.App;

/// <summary>A short text that slides up and is gone, such as when the player lacks coins.</summary>
public sealed class HintPanel : Component
{
    public const string OfferCoinsShort = "金币不够";
    public const string RouletteCoinsShort = "金币不足";
    public const string GemsShort = "钻石不够";
    public const string SeasoningNotReady = "调味料准备中";

    private const float RestHeight = -516;
    private const float TopHeight = -240;
    private const float RiseSeconds = 1;

    public required GlossedLabel hint;
    public Feedback feedback = new();

    private static readonly HostLocal<HintPanel?> Current = new(() => null);

    /// <summary>Null in a scene without one.</summary>
    public static HintPanel? Instance => Current.Value is { IsDestroyed: false } panel ? panel : null;

    /// <summary>Whether a hint is showing. Others are dropped meanwhile.</summary>
    public bool IsState { get; private set; }

    public void OpenHintPanel(string text)
    {
        if (IsState)
            return;
        IsState = true;
        hint.Show(text);
        feedback.Play();
        Tween.MoveLocal(hint.Transform, new(0, TopHeight, 0), RiseSeconds).OnComplete(Rest);
    }

    protected override void OnCreate()
    {
        Current.Value = this;
        Rest();
    }

    private void Rest()
    {
        IsState = false;
        hint.Object.SetActive(false);
        hint.Transform.LocalPosition = new(0, RestHeight, 0);
    }
}
