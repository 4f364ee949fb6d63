namespace Skillet.App.Ui;

/// <summary>Fills the text of its object from the string table.</summary>
public sealed class UILocalizedText : Component
{
    public bool setOnAwake = true;
    public string localizationCode = "";

    public void SetLocalizationCode(string newLocalizationCode)
    {
        localizationCode = newLocalizationCode;
        SetLocalizedString();
    }

    /// <summary>With an empty code the text stays as it is.</summary>
    public void SetLocalizedString(params object[] values)
    {
        if (localizationCode.Length > 0)
            Object.Require<Text>().text = Localization.Get(localizationCode, values);
    }

    protected override void OnCreate()
    {
        if (setOnAwake)
            SetLocalizedString();
    }
}
