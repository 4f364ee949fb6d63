namespace Skillet.Screens;

/// <summary>What an order pays.</summary>
public sealed class CoinsRewardPanel : BasePanel
{
    public string labelFormat = "+{0}";
    public required Text coinsCountLabel;

    /// <summary>Where the coins fly from.</summary>
    public required Image cashImage;
    public float collectCashDelay = 0.8f;
    public required Image emotionImage;
    public List<EmotionInfo> emotionInfos = [];

    /// <summary>The payout on the label.</summary>
    public int CoinsCount { get; private set; }

    /// <summary>The coins that will fly to the counter.</summary>
    public int CollectCoinsCount { get; set; }

    public void Initialize(CustomerReactionType customerReactionType, int coinsCount, int collectCoinsCount)
    {
        (CoinsCount, CollectCoinsCount) = (coinsCount, collectCoinsCount);
        coinsCountLabel.text = string.Format(labelFormat, coinsCount);
        if (emotionInfos.Find(info => info.customerReactionType == customerReactionType) is { } emotion)
            emotionImage.sprite = emotion.emotionSprite;
    }

    /// <summary>Brings the counter up to a balance that has been credited already.</summary>
    public void CollectCash() =>
        After(
            collectCashDelay,
            () =>
                GUIManager.Instance.screenManager.coinsCollectEffect.Collect(
                    CollectCoinsCount,
                    CollectCoinsCount,
                    cashImage.Transform.Position
                )
        );

    public sealed record EmotionInfo(CustomerReactionType customerReactionType, Sprite emotionSprite);
}
