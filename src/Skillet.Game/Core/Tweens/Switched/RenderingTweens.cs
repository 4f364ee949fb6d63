/*
 * Blends colours, a camera's field of view and shader values between two ends as the base tween
 * hands out factors. MBTweenColor changes a graphic or the material itself, while the
 * MBTweenShader classes share Write to set overrides on renderers. The ends must be set before a
 * tween runs; only ChangeFOVTo sets them and starts the run itself.
 */
namespace Skillet.Core.Tweens;

/// <summary>Colours a graphic, or tints a renderer's material, which must therefore not be a static one.</summary>
public sealed class MBTweenColor : MBTweenBase
{
    public Color startColor;
    public Color endColor;

    /// <summary>The tween's own object when not set.</summary>
    public SceneObject? target;

    /// <summary>
    /// Reads the graphic first, then the material's tint, and falls back on endColor when the
    /// object has neither; writing reaches both.
    /// </summary>
    public Color Color
    {
        get => Graphic?.color ?? SharedMaterial?.Properties.GetColor(Material.TintColor) ?? endColor;
        set
        {
            Graphic?.color = value;
            SharedMaterial?[Material.TintColor] = value;
        }
    }

    private Graphic? Graphic => (target ?? Object).Get<Graphic>();
    private Material? SharedMaterial => (target ?? Object).Get<Renderer>()?.material;

    protected override void UpdateTweenWithFactor(float factor) => Color = Color.Lerp(startColor, endColor, factor);
}

public sealed class MBTweenFOV : MBTweenBase
{
    public float startFOV;
    public float endFOV;

    /// <summary>The camera of the tween's own object when not set.</summary>
    public Camera? target;

    public static MBTweenFOV ChangeFOVTo(Camera target, float fov, float duration)
    {
        // Starts from the present field of view, so a call during a run goes on without a leap.
        var tween = On(target.Object, () => new MBTweenFOV());
        (tween.startFOV, tween.endFOV) = (target.fieldOfView, fov);
        tween.SetEndState(0, duration);
        return tween;
    }

    protected override void UpdateTweenWithFactor(float factor) =>
        (target ?? Object.Require<Camera>()).fieldOfView = Maths.LerpClamped(startFOV, endFOV, factor);
}

/// <summary>Overrides a shader property on some renderers, leaving their materials alone.</summary>
public abstract class MBTweenShader : MBTweenBase
{
    public List<Renderer> renderers = [];
    public string propertyName = Material.TintColor;

    /// <summary>
    /// Colours and numbers both arrive as a PropertyValue. With no renderers nothing is written.
    /// </summary>
    protected void Write(PropertyValue value) =>
        renderers.ForEach(renderer => renderer.Properties[propertyName] = value);
}

public sealed class MBTweenShaderColor : MBTweenShader
{
    public Color startColor;
    public Color endColor;

    /// <summary>
    /// Sets the ends only; the renderers change at the next update or jump.
    /// </summary>
    public void SetColors(Color start, Color finish) => (startColor, endColor) = (start, finish);

    protected override void UpdateTweenWithFactor(float factor) => Write(Color.Lerp(startColor, endColor, factor));
}

public sealed class MBTweenShaderFloat : MBTweenShader
{
    public float startParam;
    public float endParam;

    /// <summary>
    /// Held between the two ends even when an easing curve overshoots.
    /// </summary>
    protected override void UpdateTweenWithFactor(float factor) =>
        Write(Maths.LerpClamped(startParam, endParam, factor));
}
