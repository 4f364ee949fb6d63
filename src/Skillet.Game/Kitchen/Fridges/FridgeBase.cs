using Skillet.Stages.Cutting;

namespace Skillet.Kitchen.Fridges;

/// <summary>A drawer of boxes that slides out from under the counter. The boxes exist for the eye only while it is open.</summary>
public abstract class FridgeBase : FridgeShelf
{
    public required MTweenAnimation openAnimation;
    public required MTweenAnimation closeAnimation;
    public Feedback openFeedback = new();
    public Feedback closeFeedback = new();

    /// <summary>Every box that the player can reach.</summary>
    public virtual IEnumerable<FridgeContainer> Containers => AllContainers;

    public abstract void Initialize(List<FridgeContainerData> containerDatas, FridgeOpeningType openingType);

    public FridgeContainer? FindIngredientContainer(Cuttable ingredient) =>
        Containers.FirstOrDefault(container => container.IsParentFor(ingredient));

    public void Open(Action? callback = null)
    {
        openAnimation.OnSetEndState.AddFinal(() => callback?.Invoke());
        containersRoot.Object.SetActive(true);
        openAnimation.PlayForwardFromStart();
        openFeedback.Play();
    }

    public void Close(Action? callback = null)
    {
        openAnimation.Stop();
        closeAnimation.OnSetEndState.AddFinal(() =>
        {
            containersRoot.Object.SetActive(false);
            callback?.Invoke();
        });
        closeAnimation.PlayForwardFromStart();
        closeFeedback.Play();
    }

    protected void Shut()
    {
        closeAnimation.SetBeginState();
        openAnimation.SetBeginState();
    }
}
