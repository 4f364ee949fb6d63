/*
 * Holds one text under its code, with a field for each language, and picks the one to show.
 * PublisherSdk.LoadMessages files what In returns under the code; messages that share a code
 * gather in one list there, and GetLocalizedString reads the first.
 */
namespace Skillet.App.Sdk;

public enum SystemLanguage
{
    /// <summary>
    /// Being first, this has the value 0, so an OvletConfig whose language was never set means
    /// English.
    /// </summary>
    English,
    Russian,
    German,
    French,
    Spanish,
    Italian,
    Portuguese,
    Japanese,
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Korean,
    Arabic,
    Other,
}

/// <summary>One text of the game in all its languages, as the publisher delivers it.</summary>
public sealed class GameMessage
{
    public required string code;
    public required string text_en;
    public string? text_ru;
    public string? text_de;
    public string? text_fr;
    public string? text_es;
    public string? text_it;
    public string? text_pt;
    public string? text_ja;
    public string? text_zh;
    public string? text_ko;
    public string? text_ar;
    public string? text_hi;

    /// <summary>The text in a language, or in English where it was not translated.</summary>
    public string In(SystemLanguage language)
    {
        // English, Other and undefined values end in the last arm as null, which the return below
        // turns into text_en.
        var translation = language switch
        {
            SystemLanguage.Russian => text_ru,
            SystemLanguage.German => text_de,
            SystemLanguage.French => text_fr,
            SystemLanguage.Spanish => text_es,
            SystemLanguage.Italian => text_it,
            SystemLanguage.Portuguese => text_pt,
            SystemLanguage.Japanese => text_ja,
            SystemLanguage.Chinese or SystemLanguage.ChineseSimplified or SystemLanguage.ChineseTraditional => text_zh,
            SystemLanguage.Korean => text_ko,
            SystemLanguage.Arabic => text_ar,
            _ => null,
        };
        // Empty counts as untranslated too: German with an empty text_de gives text_en.
        return string.IsNullOrEmpty(translation) ? text_en : translation;
    }
}
