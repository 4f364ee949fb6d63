namespace Skillet.App.Masks;

/// <summary>Clips its object's graphic by the alpha of a <see cref="SpriteMask"/>, wherever the two move.</summary>
public sealed class MaskedSprite : CanvasArea
{
    public SpriteMask? testMask;

    /// <summary>Where the mask's alpha is no higher than this, nothing shows.</summary>
    public float cutOff;

    /// <summary>Shows the graphic in full above the cut-off, instead of fading it with the mask.</summary>
    public bool hardBlend;
    public bool flipAlphaMask;

    /// <summary>Carries the mask's edge on outside its rectangle, where otherwise nothing shows.</summary>
    public bool dontClipMaskScalingRect;

    private readonly Material material = new("masked");

    protected override void Start()
    {
        base.Start();
        if (Object.Get<Graphic>() is not { } graphic)
            return;
        graphic.material = material;
        if (graphic is Text && Object.Parent is { } parent)
            (parent.Get<RectMask>() ?? parent.Add(new RectMask())).Enabled = false;
    }

    protected override void LateUpdate()
    {
        if (CanvasTransform is null || !testMask.Exists())
            return;
        var area = testMask.GetCanvasRect();
        if (area.Width == 0 || area.Height == 0)
            return;
        var scale = Vector2.One / area.Size;
        var offset = -area.Min * scale;
        material["_AlphaMask"] = testMask.mask.sprite;
        material["_AlphaMaskPlacement"] = new Vector4(scale.X, scale.Y, offset.X, offset.Y);
        material["_CanvasX"] = CanvasAxis(CanvasTransform, Vector3.Right);
        material["_CanvasY"] = CanvasAxis(CanvasTransform, Vector3.Up);
        material["_HardBlend"] = hardBlend ? 1 : 0;
        material["_FlipAlphaMask"] = flipAlphaMask ? 1 : 0;
        material["_NoOuterClip"] = dontClipMaskScalingRect ? 1 : 0;
        material["_CutOff"] = cutOff;
    }

    /// <summary>Its dot product with a world position (w = 1) is that position's coordinate on the canvas.</summary>
    private static Vector4 CanvasAxis(Transform canvas, Vector3 axis)
    {
        var unit = canvas.TransformVector(axis);
        var gradient = unit / unit.LengthSquared();
        return new(gradient, -Vector3.Dot(gradient, canvas.Position));
    }
}
