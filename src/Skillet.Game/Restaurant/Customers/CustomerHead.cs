/*
 * Hangs parts and faces under two roots of a head, and switches the visible face by searching the
 * list that adding a face fills.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>Carries hair, hats and the like, and a set of faces of which one shows at a time.</summary>
public sealed class CustomerHead : Component
{
    public required Transform partsRoot;
    public required Transform emotionsRoot;
    public required MTweenAnimation animation;
    public List<CustomerEmotion> emotions = [];

    public CustomerEmotion? CurrentEmotion { get; private set; }

    public void AddPart(SceneObject part) => partsRoot.Object.Attach(part);

    public void AddEmotion(CustomerEmotion emotion)
    {
        emotionsRoot.Object.Attach(emotion.Object);
        emotions.Add(emotion);
    }

    public void ShowEmotion(CustomerEmotionType emotionType)
    {
        // All faces are stopped and hidden first, so a type that was not added leaves no face
        // showing and CurrentEmotion null. Of two faces with one type, the first added wins.
        foreach (var emotion in emotions)
        {
            emotion.StopEmotion();
            emotion.Object.SetActive(false);
        }
        CurrentEmotion = emotions.Find(emotion => emotion.Type == emotionType);
        CurrentEmotion?.Object.SetActive(true);
        CurrentEmotion?.PlayEmotion();
    }

    public void PlayAnimation(bool fromStart) => animation.Play(fromStart);
}
