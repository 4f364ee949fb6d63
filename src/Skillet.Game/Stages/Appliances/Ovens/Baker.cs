/*
 * Moves a dish into the oven and out again, swings the door and starts or stops the hum. The door
 * begins open, so a dish can go in at once, and PutObjectsFromTablewareContainer closes it only
 * after the dish has arrived. Nothing here checks the door, so a caller has to chain the steps
 * through the callbacks, opening before taking a dish out.
 */
namespace Skillet.Stages.Appliances.Ovens;

/// <summary>The oven. It takes the whole dish in, not the food out of it.</summary>
public sealed class Baker : TablewareContainer
{
    public required MTweenAnimation openAnimation;
    public required MTweenAnimation closeAnimation;

    /// <summary>Where the dish stands while it bakes.</summary>
    public required Transform bakeTransform;
    public TranslateSettings bakeTranslateSettings = new();
    public Feedback openFeedback = new();
    public Feedback closeFeedback = new();
    public required OvenHum hum;

    public void StartWork() => hum.FadeIn();

    public void StopWork() => hum.FadeOut();

    public void PutTablewareContainerInside(TablewareContainer dish, Action? onFinishCallback = null) =>
        dish.TranslateTo(bakeTransform, TransformType.Current, bakeTranslateSettings, onFinishCallback);

    /// <summary>
    /// Without an unloadContainerTransform the dish goes to the oven's own transform.
    /// </summary>
    public void TakeTablewareContainerOut(TablewareContainer dish, Action? onFinishCallback = null) =>
        dish.TranslateTo(
            unloadContainerTransform ?? Transform,
            TransformType.Unload,
            bakeTranslateSettings,
            onFinishCallback
        );

    public void Open(Action? onFinishCallback = null) => Swing(openAnimation, openFeedback, onFinishCallback);

    public void Close(Action? onFinishCallback = null) => Swing(closeAnimation, closeFeedback, onFinishCallback);

    public override void PutObjectsFromTablewareContainer(TablewareContainer source, Action? onFinishCallback = null) =>
        PutTablewareContainerInside(source, () => Close(onFinishCallback));

    /// <summary>
    /// The food stays in its dish, so nothing is moved and the callback runs at once, which lets a
    /// waiting caller carry on.
    /// </summary>
    public override void UnloadCookedObjects(TablewareContainer target, Action? onFinishCallback = null) =>
        onFinishCallback?.Invoke();

    protected override void OnCreate()
    {
        base.OnCreate();
        openAnimation.SetEndState();
    }

    private static void Swing(MTweenAnimation door, Feedback feedback, Action? onFinishCallback)
    {
        door.PlayOrJump(false, onFinishCallback);
        feedback.Play();
    }
}
