namespace Skillet.Core;

/// <summary>Sets a widget's margins from its anchors; a positive one moves the edge inwards.</summary>
public static class RectTransformExtensions
{
    extension(RectTransform rect)
    {
        public void SetLeft(float left) => rect.OffsetMin = rect.OffsetMin with { X = left };

        public void SetRight(float right) => rect.OffsetMax = rect.OffsetMax with { X = -right };

        public void SetTop(float top) => rect.OffsetMax = rect.OffsetMax with { Y = -top };

        public void SetBottom(float bottom) => rect.OffsetMin = rect.OffsetMin with { Y = bottom };
    }
}
