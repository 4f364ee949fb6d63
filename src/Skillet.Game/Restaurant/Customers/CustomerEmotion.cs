namespace Skillet.Restaurants.Customers;

public enum CustomerEmotionType
{
    None,
    Default,
    Happy,
    Sad,
    Surprised,
    Angry,
}

/// <summary>One face: eyebrows, eyes that blink and a mouth that moves.</summary>
public sealed class CustomerEmotion : Component
{
    public required Transform eyebrowsRoot;
    public required Transform eyesRoot;
    public required Transform mouthRoot;
    public required MTweenAnimation eyesAnimation;
    public required MTweenAnimation mouthAnimation;

    [field: Copied]
    public CustomerEmotionType Type { get; private set; }

    /// <summary>The parts stay where they are, so each root is just the pivot of its part's animation.</summary>
    public void Init(CustomerEmotionType type, SceneObject eyebrows, SceneObject eyes, SceneObject mouth)
    {
        Type = type;
        Attach(eyebrows, eyebrowsRoot);
        Attach(eyes, eyesRoot);
        Attach(mouth, mouthRoot);
    }

    public void PlayEmotion()
    {
        PlayEyesAnimation();
        PlayMouthAnimation();
    }

    public void StopEmotion()
    {
        StopEyesAnimation();
        StopMouthAnimation();
    }

    /// <summary>Starts at a random moment, so that no two people blink together.</summary>
    public void PlayEyesAnimation()
    {
        eyesAnimation.PlayForwardFromStart();
        eyesAnimation.SetTime(Rng.Cosmetic.Range(0, eyesAnimation.Duration));
    }

    public void PlayMouthAnimation() => mouthAnimation.PlayForwardFromStart();

    public void StopEyesAnimation() => eyesAnimation.SetBeginState();

    public void StopMouthAnimation() => mouthAnimation.SetBeginState();

    private static void Attach(SceneObject part, Transform root)
    {
        part.Transform.SetParent(root);
        part.Get<MeshRenderer>()?.castShadows = false;
    }
}
