/*
 * Creates its garnish up front and, once started, flies it to the pose it takes on the dish.
 * Landing marks the decoration as used and reports minimum and maximum progress together, because
 * a single piece completes it. Without a spot on the dish only the finish callback runs, so a
 * waiting caller still goes on.
 */
namespace Skillet.Stages.Decoration.Items;

/// <summary>Flies a garnish onto the dish. On a dish that has no spot for one, it does nothing.</summary>
public sealed class FoodDecorationWithObject : BaseDecoration
{
    public required Template<FoodDecorationObject> decorationObjectTemplate;
    public FlyAnimation flyAnimation = new();

    /// <summary>Seconds from take-off to the garnish's sound.</summary>
    public float decorationFeedbackDelay;

    private FoodDecorationObject garnish = null!;

    public override IDecorationPlateObject DecorationPlateObject => garnish;

    public override void StartDecoration(Action? onFinishCallback = null)
    {
        if (Stage.tablewareContainer?.Object.GetInChildren<IObjectDecorable>() is not { } dish)
        {
            onFinishCallback?.Invoke();
            return;
        }
        After(decorationFeedbackDelay, garnish.PlayDecorationFeedback);
        // The garnish stays under this decoration while it flies and becomes the dish's child only
        // in Land.
        garnish.Transform.SetParent(Transform);
        StartRoutine(flyAnimation.Fly(garnish.Transform, garnish.PoseOn(dish.DecorationObjectTransform), Land));

        void Land()
        {
            garnish.Transform.SetParent(dish.DecorationObjectTransform);
            MarkUsed();
            Report(OnMinProgressReached);
            Report(OnMaxProgressReached);
            onFinishCallback?.Invoke();
        }
    }

    protected override void OnCreate() => garnish = decorationObjectTemplate.Instantiate(Transform);
}
