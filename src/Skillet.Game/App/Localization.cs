namespace Skillet.App;

public static class Localization
{
    /// <summary>The text for a key, with the values in place of {0}, {1}, … and a line break for each "&lt;n&gt;".</summary>
    public static string Get(string key, params ReadOnlySpan<object?> values) =>
        PublisherSdk.Instance.GetLocalizedString(key, values).Replace("<n>", "\n");
}
