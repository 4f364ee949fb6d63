/*
 * Gives a rival cook his name, his speech bubbles and his dishes, from values set on the
 * component. The intro and the result bubble each have a slot, filled when first shown and reused
 * afterwards, so a text is drawn once and then kept. Showing or hiding where there is no bubble
 * still runs the callback, so a sequence that waits for it goes on.
 */
using System.Diagnostics.CodeAnalysis;
using Skillet.Restaurants.Customers;

namespace Skillet.Restaurants.Showdowns;

/// <summary>Makes the <see cref="Customer"/> beside it a rival cook, with a name, lines and dishes of his own.</summary>
public sealed class BossCustomer : Component, ICustomerIntro
{
    public required string nameKey;
    public required Sprite icon;
    public Template<TextEmoji>? emojiTemplate;
    public required Transform emojiParent;
    public EmojiInfo introEmojiInfo = new();
    public EmojiInfo winEmojiInfo = new();
    public EmojiInfo loseEmojiInfo = new();
    public required ShowdownSettings showdownSettings;
    public List<DishInfo> dishInfos = [];

    private TextEmoji? introEmoji;
    private TextEmoji? resultEmoji;

    /// <summary>The current customer, if that is a boss.</summary>
    public static BossCustomer? Current =>
        GameManager.Instance.restaurant.customerController.CurrentCustomer?.Object.Get<BossCustomer>();

    public string Name => Localization.Get(nameKey);

    public void ShowIntroEmoji(bool fromStart, Action? callback = null) =>
        ShowEmoji(ref introEmoji, introEmojiInfo, fromStart, callback);

    public void HideIntroEmoji(bool fromStart, Action? callback = null) => HideEmoji(introEmoji, fromStart, callback);

    /// <summary>
    /// The infos are named from the boss's side, so a player's win shows loseEmojiInfo. Both
    /// outcomes share one slot: the first call settles the text, and later calls choose only the
    /// feedback.
    /// </summary>
    public void ShowResultEmoji(bool isPlayerWon) =>
        ShowEmoji(ref resultEmoji, isPlayerWon ? loseEmojiInfo : winEmojiInfo, fromStart: true, callback: null);

    public void HideResultEmoji() => HideEmoji(resultEmoji, fromStart: true, callback: null);

    /// <summary>
    /// Finds the first entry of the type and instantiates one of its templates at random, without
    /// giving it a parent. With no entry for the type the result is false and the dish null.
    /// </summary>
    public bool TryCreateDish(RecipeResultType type, [NotNullWhen(true)] out Transform? dish)
    {
        dish = dishInfos.Find(info => info.Type == type)?.Templates.RandomObject()?.InstantiateObject().Transform;
        return dish is not null;
    }

    private static void HideEmoji(TextEmoji? emoji, bool fromStart, Action? callback)
    {
        if (emoji.Exists())
            emoji.Hide(immediately: false, fromStart, callback);
        else
            callback?.Invoke();
    }

    /// <summary>
    /// The slot is passed by reference so that a new bubble lands in the caller's field. Without a
    /// template it stays null, and the feedback plays all the same.
    /// </summary>
    private void ShowEmoji(ref TextEmoji? slot, EmojiInfo info, bool fromStart, Action? callback)
    {
        slot ??= CreateEmoji(info);
        if (slot is null)
            callback?.Invoke();
        else
            slot.Show(immediately: false, fromStart, callback);
        info.feedback?.Play();
    }

    private TextEmoji? CreateEmoji(EmojiInfo info)
    {
        var emoji = emojiTemplate?.Instantiate(emojiParent);
        emoji?.Transform.ResetTransform();
        // If no key is drawn, the bubble gets an empty text and no localization lookup is made.
        emoji?.Initialize(info.textType, info.textKeys.RandomObject() is { } key ? Localization.Get(key) : "");
        return emoji;
    }

    public sealed class EmojiInfo
    {
        public TextEmoji.TextType textType;

        /// <summary>One is drawn when the bubble is made.</summary>
        public List<string> textKeys = [];
        public Feedback? feedback;
    }

    public sealed record DishInfo(RecipeResultType Type, List<Template> Templates);
}
