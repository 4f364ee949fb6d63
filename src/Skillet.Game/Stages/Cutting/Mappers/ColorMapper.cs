namespace Skillet.Stages.Cutting;

/// <summary>Gives cut faces their vertex colours. A mesh with vertex colours needs one.</summary>
public abstract class ColorMapper : Component
{
    /// <summary>One colour per point for each half; A is the half that the normal points to.</summary>
    public abstract (Color32[] A, Color32[] B) Map(Vector3[] points, Vector3 planeNormal);
}
