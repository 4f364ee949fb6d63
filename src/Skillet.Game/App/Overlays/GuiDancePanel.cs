using R3;

namespace Skillet.App;

/// <summary>Shows each first-time guide once, at its fixed place, until the player next presses anywhere.</summary>
public sealed class GuiDancePanel : Component
{
    /// <summary>Holds the indices of the guides that have been shown, joined by commas.</summary>
    public const string SaveDataKey = "SaveDataKey";

    public required RectTransform bubble;
    public required Transform pointer;
    public required GlossedLabel caption;

    /// <summary>Each guide's words, where its bubble stands, and how far its card stands above the bubble's place.</summary>
    private static readonly (string Text, Vector2 Position, float CardLift)[] Guides =
    [
        ("点击选择食材", new(0, -395), 0),
        ("点击选择调味料", new(0, -435.54f), 0),
        // The pointer is on the dish to be dressed, and the card above it, under the stage's title.
        ("选择配料，拖拽移动", new(0, 168.45f), 130),
        ("", new(0, -230.75f), 0),
        // Above the drink's umbrellas, so that the pointer points at them and the bubble hides none.
        ("点击选择装饰", new(0, -35), 0),
    ];

    private static readonly HostLocal<GuiDancePanel?> Current = new(() => null);
    private static readonly HostLocal<ReactiveProperty<bool>> Showing = new(() => new(false));
    private Vector3 pointerRestScale;

    /// <summary>The scale that the pointer pulses to from its own.</summary>
    public static Vector3 PointerPulseScale => new(0.3f, 0.6f, 0.4f);

    /// <summary>Null in a scene without one.</summary>
    public static GuiDancePanel? Instance => Current.Value is { IsDestroyed: false } panel ? panel : null;

    /// <summary>True while a guide's bubble is up. The stages' own hints wait for it, so that one thing speaks at a time.</summary>
    public static ReadOnlyReactiveProperty<bool> IsShowing => Showing.Value;

    /// <param name="delay">In scaled seconds.</param>
    public void PlayGuiDance(int index, float delay, bool showPointer)
    {
        var (text, position, cardLift) = Guides[index];
        if (!TryRecord(index))
            return;
        KelManager.Instance.StartOnce(delay, () => ShowBubble(text, position, cardLift));
        SetPointer(showPointer);
    }

    protected override void OnCreate()
    {
        Current.Value = this;
        pointerRestScale = pointer.LocalScale;
        HideBubble();
    }

    protected override void OnDestroy() => HideBubble();

    protected override void Update()
    {
        if (Pointer.WasPressed)
            HideBubble();
        // Like the exit dialog's key that wipes the save, only in a game started for debugging.
        if (Keyboard.WasPressed(Key.Y) && GameManager.GameDebug)
            CustomPlayerPrefs.DeleteKey(SaveDataKey);
    }

    private static bool TryRecord(int index)
    {
        var stored = CustomPlayerPrefs.GetString(SaveDataKey);
        Log.Debug($"当前获取的值：{index} {stored}");
        List<int> shown = [.. stored.Split(',').Where(part => int.TryParse(part, out _)).Select(int.Parse)];
        if (shown.Contains(index))
        {
            Log.Debug("当前引导已经显示");
            return false;
        }
        shown.Add(index);
        Log.Debug($"数组总长度：{shown.Count}");
        stored = string.Join(',', shown);
        CustomPlayerPrefs.SetString(SaveDataKey, stored);
        Log.Debug($"当前储存的值：{stored}");
        return true;
    }

    private void ShowBubble(string text, Vector2 position, float cardLift)
    {
        bubble.Object.SetActive(true);
        bubble.AnchoredPosition = position;
        caption.Object.Rect.AnchoredPosition = new(0, cardLift);
        caption.Show(text);
        Showing.Value.Value = true;
    }

    private void HideBubble()
    {
        bubble.Object.SetActive(false);
        Showing.Value.Value = false;
    }

    private void SetPointer(bool isShown)
    {
        Tween.Kill(pointer);
        pointer.LocalScale = pointerRestScale;
        pointer.Object.SetActive(isShown);
        if (isShown)
            Tween.Scale(pointer, PointerPulseScale, 1).Yoyo();
    }
}
