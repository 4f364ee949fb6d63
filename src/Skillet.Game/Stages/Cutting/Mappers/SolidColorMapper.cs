/*
 * Colours each cut face uniformly, using only the number of points.
 */
namespace Skillet.Stages.Cutting;

public sealed class SolidColorMapper : ColorMapper
{
    public Color32 fillColor = new(0, 255, 255, 255);

    public override (Color32[] A, Color32[] B) Map(Vector3[] points, Vector3 planeNormal)
    {
        Color32[] colors = [.. Enumerable.Repeat(fillColor, points.Length)];
        // Both halves share one array, so editing either changes both.
        return (colors, colors);
    }
}
