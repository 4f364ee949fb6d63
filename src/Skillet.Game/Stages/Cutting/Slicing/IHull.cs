namespace Skillet.Stages.Cutting;

public enum HullType
{
    FastHull = 0,
    LegacyHull = 1,
}

/// <summary>A closed shape that a plane can split into two more.</summary>
public interface IHull
{
    bool IsEmpty { get; }

    /// <summary>A new mesh of the shape, or null when the hull is empty.</summary>
    Mesh? GetMesh();

    /// <summary>Splits along a plane in the hull's own space. A zero normal counts as up.</summary>
    HullSplit Split(
        Vector3 pointOnPlane,
        Vector3 planeNormal,
        bool fillCut,
        UvMapper? uvMapper,
        ColorMapper? colorMapper
    );
}

/// <param name="A">The half that the plane's normal points to.</param>
/// <param name="Center">The middle of the cut face; zero when none was made.</param>
public readonly record struct HullSplit(IHull A, IHull B, Vector3 Center);
