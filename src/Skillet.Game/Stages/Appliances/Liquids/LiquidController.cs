using Skillet.Stages.Cutting;

namespace Skillet.Stages.Appliances.Liquids;

/// <summary>The liquid in a vessel. While active it takes the colour of the ingredients that enter it.</summary>
public sealed partial class LiquidController : Component
{
    private const string TransparencyProperty = "_Transparency";

    public Color defaultColor;

    /// <summary>1 is solid.</summary>
    public float defaultTransparency;

    // The rates, per second, at which the look follows the mix.
    public float changeColorDamping = 6;
    public float changeTransparencyDamping = 6;

    /// <summary>Only a liquid that takes in ingredients needs one. Its object is off while the liquid is inactive.</summary>
    public TriggerHandler? liquidTriggerHandler;

    /// <summary>Plays while another vessel pours into this one.</summary>
    public ParticleSystem? loadingLiquidEffect;

    private readonly List<Cuttable> cuttables = [];
    private readonly LiquidMix mix = new();
    private List<Renderer> renderers = [];
    private Color shownColor;
    private float shownTransparency;
    private bool isActive;

    public Signal<Cuttable> OnIngredientEnter { get; } = new();

    /// <summary>The ingredients that are in the liquid now.</summary>
    public IReadOnlyList<Cuttable> Cuttables => cuttables;

    // What the ingredients mix to.
    public Color LiquidColor => mix.IsEmpty ? defaultColor : mix.Color;
    public float LiquidTransparency => mix.IsEmpty ? defaultTransparency : mix.Transparency;

    // What was last set directly.
    public Color Color { get; private set; }
    public float Transparency { get; private set; }

    /// <summary>Colours an effect and all effects under it.</summary>
    public static void SetParticleColor(ParticleSystem? effect, Color color, float transparency)
    {
        if (effect is not null)
            Tint(effect.Transform, color.WithAlpha(1), transparency);
    }

    public void Activate()
    {
        if (isActive)
            return;
        isActive = true;
        Cuttable.OnDeleteEvent.Add(Forget);
        liquidTriggerHandler?.OnEnterEvent.Add(Enter);
        liquidTriggerHandler?.OnExitEvent.Add(Leave);
        liquidTriggerHandler?.Object.SetActive(true);
    }

    public void Deactivate()
    {
        if (!isActive)
            return;
        StopListening();
        liquidTriggerHandler?.Object.SetActive(false);
    }

    // Show a colour or a transparency at once. An active liquid goes back to its mix on the next frame.
    public void SetColor(Color color)
    {
        Color = color;
        foreach (var renderer in renderers)
            renderer.Properties[Material.TintColor] = color;
    }

    public void SetTransparency(float transparency)
    {
        Transparency = transparency;
        foreach (var renderer in renderers)
            renderer.Properties[TransparencyProperty] = transparency;
    }

    public void PlayLoadingEffect() => loadingLiquidEffect?.Play();

    public void StopLoadingEffect() => loadingLiquidEffect?.Stop();

    protected override void OnCreate()
    {
        renderers = Object.GetAllInChildren<Renderer>(includeInactive: true);
        (shownColor, shownTransparency) = (defaultColor, defaultTransparency);
        liquidTriggerHandler?.Object.SetActive(false);
    }

    // Late, as the vessel must have been moved for this frame.
    protected override void LateUpdate()
    {
        if (rotateTransform is { } marker)
            FollowTilt(marker);
        if (isActive)
            EaseLook();
    }

    protected override void OnDestroy()
    {
        StopListening();
        OnIngredientEnter.RemoveAll();
    }

    private static void Paint(Renderer renderer, Color color, float transparency)
    {
        renderer.Properties[Material.TintColor] = color;
        renderer.Properties[TransparencyProperty] = transparency;
    }

    private static void Tint(Transform root, Color color, float transparency)
    {
        if (root.Object.Get<ParticleSystem>() is { } effect)
            Paint(effect, color, transparency);
        for (var i = 0; i < root.Children.Count; i++)
            Tint(root.Children[i], color, transparency);
    }

    private static Cuttable? LooseIngredientOf(Collider collider) =>
        collider.AttachedRigidbody is { IsKinematic: false } body ? body.Object.Get<Cuttable>() : null;

    private void StopListening()
    {
        isActive = false;
        Cuttable.OnDeleteEvent.Remove(Forget);
        liquidTriggerHandler?.OnEnterEvent.RemoveAll();
        liquidTriggerHandler?.OnExitEvent.RemoveAll();
    }

    private void Enter(TriggerHandler trigger, Collider other)
    {
        if (LooseIngredientOf(other) is not { } piece || cuttables.Contains(piece))
            return;
        cuttables.Add(piece);
        OnIngredientEnter.Raise(piece);
        var transparencyBefore = LiquidTransparency;
        mix.Add(piece.Volume * piece.liquidWeight, piece.liquidColor, piece.liquidTransparency);
        SetParticleColor(liquidFlowEffect, LiquidColor, transparencyBefore);
    }

    private void Leave(TriggerHandler trigger, Collider other)
    {
        if (LooseIngredientOf(other) is { } piece)
            Forget(piece);
    }

    private void Forget(Cuttable piece) => cuttables.Remove(piece);

    private void EaseLook()
    {
        foreach (var renderer in renderers)
        {
            shownColor = Color.Lerp(shownColor, LiquidColor, changeColorDamping * Clock.DeltaTime);
            shownTransparency = Maths.LerpClamped(
                shownTransparency,
                LiquidTransparency,
                changeTransparencyDamping * Clock.DeltaTime
            );
            Paint(renderer, shownColor, shownTransparency);
        }
    }
}
