using Skillet.Stages.Appliances.Liquids;
using Skillet.Stages.Cutting;

namespace Skillet.Stages.Appliances.Blenders;

/// <summary>The jug: it swirls its food, turns it into a drink, and pours that into the next vessel.</summary>
public sealed partial class Blender : LiquidContainer
{
    private const float DissolveSeconds = 0.5f;

    public required BlenderMarks marks;
    public FoodDrag foodDrag = new();

    /// <summary>The blades, which stop where they are.</summary>
    public required MTweenAnimation blendAnimation;

    /// <summary>The shudder of the jug, which runs back to its rest.</summary>
    public MTweenAnimation? workAnimation;
    public required ParticleSystem blendEffect;

    /// <summary>The middle of the swirl.</summary>
    public required Transform blendTransform;
    public float blendForce = 200;

    public PeriodicFeedback blendFeedback = new();
    public Feedback stopBlendFeedback = new();

    public bool IsBlending { get; private set; }
    public BlendVerdict Verdict => marks.Judge(liquidController.FillAmount);

    public void StartBlend()
    {
        if (IsBlending)
            return;
        IsBlending = true;
        blendAnimation.PlayForward();
        workAnimation?.PlayForward();
        blendEffect.Play();
        blendFeedback.Start();
        liquidController.OnIngredientEnter.Add(Dissolve);
    }

    /// <summary>Turns the food in the jug into a drink at once, as much as fills a glass.</summary>
    public void BlendAtOnce()
    {
        StopBlend();
        liquidController.SetFillAmount(FullPourLevel);
        foreach (var body in CookedObjects.ToList())
            if (body.Object.Get<Cuttable>() is { } piece)
                Dissolve(piece);
    }

    public void StopBlend()
    {
        if (!IsBlending)
            return;
        IsBlending = false;
        blendAnimation.Stop();
        workAnimation?.SetTime(workAnimation.CurrentTime % workAnimation.Duration);
        workAnimation?.PlayBackward();
        blendEffect.Stop();
        blendFeedback.Stop();
        stopBlendFeedback.Play();
        liquidController.OnIngredientEnter.RemoveAll();
    }

    protected override void Update()
    {
        if (IsBlending)
            Swirl();
    }

    protected override void OnDestroy()
    {
        blendFeedback.Stop();
        base.OnDestroy();
    }

    /// <summary>Only the look shrinks, on a child of its own: the body keeps its size until it is gone.</summary>
    private static void Dissolve(Cuttable piece)
    {
        if (piece.MeshRenderer is not { Enabled: true, mesh: not null } renderer)
            return;
        var look = piece.Object.Child("Mesh");
        look.Add(new MeshRenderer { mesh = renderer.mesh, material = renderer.material });
        renderer.Enabled = false;
        piece.Object.Add(new ObjectScaler()).ScaleAndDestroy(look.Transform, 0, DissolveSeconds);
    }

    private void Swirl()
    {
        var pieces = liquidController.Cuttables;
        for (var i = 0; i < pieces.Count; i++)
        {
            var body = pieces[i].CachedRigidbody;
            var outwards = (body.WorldCenterOfMass - blendTransform.Position).Normalized;
            body.AddForce(Vector3.Cross(outwards, Vector3.Up) * body.mass * blendForce * Clock.DeltaTime);
        }
    }
}
