namespace Skillet.App;

/// <summary>A fixed Chinese text with its meaning beneath it. The string table holds the meaning under the text itself.</summary>
public sealed class GlossedLabel : Component
{
    public required Text label;
    public required Text meaningLabel;

    /// <summary>An empty text hides the label, along with whatever it is written on.</summary>
    public void Show(string text)
    {
        Object.SetActive(text.Length > 0);
        label.text = text;
        meaningLabel.text = text.All(char.IsAscii) ? "" : Localization.Get(text);
    }
}
