using Skillet.Stages.Appliances.Doughs;

namespace Skillet.Stages.Appliances.Waffles;

/// <summary>The iron. Its waffle lies in it from the start, unseen until the lid has come down on the batter.</summary>
public sealed class Wafflemaker : TablewareContainer
{
    public required MTweenAnimation openAnimation;
    public required MTweenAnimation closeAnimation;

    /// <summary>Begins with the lid as it stands while the batter is piped.</summary>
    public required MTweenAnimation showPrepareCloseAnimation;

    /// <summary>The surface of the batter.</summary>
    public required GridGenerator gridGenerator;

    /// <summary>While it is on, the drops that it sees build up the batter.</summary>
    public required BatterCamera renderTextureCamera;
    public ParticleSystem? smashEffect;

    // The throw onto the plate: its seconds, and how far the arc's handles lie above its ends.
    public float moveOutPieDuration = 2;
    public float moveOutPieHeight = 18;

    /// <summary>Seconds in which the batter flattens under the lid.</summary>
    public float doughRemoveDuration = 1.5f;

    public required Transform bottomFormParent;
    public required Transform topFormParent;
    public required Transform waffleParent;
    public List<WaffleInfo> waffleInfos = [];

    public Waffle? Waffle { get; private set; }

    /// <summary>Fits the iron with one of its shapes, drawn at random.</summary>
    public void Initialize()
    {
        if (waffleInfos.Count == 0)
            return;
        var info = Rng.Shared.Pick(waffleInfos);
        info.BottomFormTemplate?.InstantiateObject(bottomFormParent);
        info.TopFormTemplate?.InstantiateObject(topFormParent);
        Waffle = info.WaffleTemplate?.Instantiate(waffleParent);
        Waffle?.MeshRenderer?.Enabled = false;
    }

    public void Open(bool immediately, Action? onFinishCallback = null)
    {
        closeAnimation.Stop();
        openAnimation.PlayOrJump(immediately, onFinishCallback);
    }

    public void StartInteract() => renderTextureCamera.Enabled = true;

    public void StopInteract() => renderTextureCamera.Enabled = false;

    public void PrepareWaffle()
    {
        Waffle?.MeshRenderer?.Enabled = true;
        smashEffect?.Play();
    }

    public void RemoveDough(LevelStage levelStage)
    {
        var batter = gridGenerator.Transform;
        var full = batter.LocalScale;
        levelStage.StartRoutine(
            Routines.Over(
                doughRemoveDuration,
                share => batter.LocalScale = full.WithY(full.Y * (1 - share)),
                () => batter.Object.SetActive(false)
            )
        );
    }

    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null)
    {
        gridGenerator.Object.SetActive(false);
        if (Waffle is not { } waffle)
        {
            onFinishCallback?.Invoke();
            return;
        }
        var (from, to) = (waffle.Transform.Position, target.CatchPosition);
        var rise = Vector3.Up * moveOutPieHeight;
        StartRoutine(
            Routines.Over(
                moveOutPieDuration,
                share => waffle.Transform.Position = Bezier.GetPoint(from, from + rise, to + rise, to, share),
                Land + onFinishCallback
            )
        );

        void Land()
        {
            target.PutCookedObjectsInside(waffle.CachedRigidbody);
            waffle.IsPhysical = true;
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetState(TablewareContainerState.Free);
        showPrepareCloseAnimation.SetBeginState();
    }

    public sealed record WaffleInfo(
        WaffleType WaffleType,
        Template<Waffle>? WaffleTemplate,
        Template? BottomFormTemplate,
        Template? TopFormTemplate
    );
}
