namespace Skillet.Content.Stages.Decoration.Plating;

/// <summary>The look of a tableware pack. All packs hold food alike.</summary>
public sealed record TablewareStyle
{
    /// <summary>The side of the square in which <see cref="Pattern"/> is drawn.</summary>
    public const float PatternSize = 512;

    /// <summary>The colour of the inside, under the pattern.</summary>
    public required Color Glaze { get; init; }

    /// <summary>The colour of the lip and the outside.</summary>
    public required Color Outside { get; init; }
    public required Color Tray { get; init; }
    public required Color TrayRim { get; init; }

    /// <summary>SVG elements, seen from above with (0, 0) in the middle. Food covers a radius of 170; the lip begins at 235.</summary>
    public string Pattern { get; init; } = "";

    /// <summary>How far the rim reaches at an angle in degrees, from 1 to about 1.2: petals, corners, ears.</summary>
    public Func<float, float> Outline { get; init; } = _ => 1;

    /// <summary>From 0 for wood to about 0.5 for a wet glaze.</summary>
    public float Shine { get; init; } = 0.35f;

    /// <summary>Handles, feet and the like, for a rim of a given radius and height.</summary>
    public Func<float, float, Mesh>? Trim { get; init; }
}
