namespace Skillet.Content;

public sealed record GameOptions
{
    /// <summary>A JSON object of <see cref="GameSettings"/> fields, showResultScreen and useRandomRecipes, laid over the shipped values.</summary>
    public string? Settings { get; init; }

    /// <summary>Sets <see cref="GameManager.GameDebug"/>.</summary>
    public bool Debug { get; init; }

    /// <summary>Goes straight to the main scene.</summary>
    public bool SkipLoader { get; init; }
}
