namespace Skillet.Screens;

/// <summary>The pictures on a screen that stand for one currency, whichever it turns out to be.</summary>
public sealed class CurrencyIcons
{
    public List<Image> small = [];
    public List<Image> big = [];
    public List<Image> box = [];

    public void Show(CurrencyType currencyType)
    {
        if (!ResourceManager.Instance.TryGetCurrencyInfo(currencyType, out var info))
            return;
        small.ForEach(image => image.sprite = info.SmallIcon);
        big.ForEach(image => image.sprite = info.BigIcon);
        box.ForEach(image => image.sprite = info.BoxIcon);
    }
}
