/*
 * Drives the customer's moods. A reaction type is looked up in reactionDatas and leads to an
 * emotion, a particle effect and a feedback. PlayEmotion is the common way in for idling and
 * reactions: it resets the known emotions, starts the body's animation and then has the head show
 * the face.
 */
namespace Skillet.Restaurants.Customers;

public sealed partial class Customer
{
    /// <summary>A face and the body's animation that goes with it.</summary>
    public sealed class EmotionData
    {
        public CustomerEmotionType emotionType;
        public MTweenAnimation? animation;
    }

    public sealed class ReactionData
    {
        public CustomerReactionType reactionType;
        public EmotionData? emotionData;

        /// <summary>One is drawn for each reaction. It has to remove itself.</summary>
        public List<Template<ParticleSystem>> emojiEffectTemplates = [];
        public Feedback? feedback;
    }

    public EmotionData? idleEmotionData;
    public List<ReactionData> reactionDatas = [];
    public required Transform emojiEffectTransform;

    /// <summary>Idles and talks.</summary>
    public void PlayIdle()
    {
        StartIdling();
        head?.CurrentEmotion?.PlayMouthAnimation();
    }

    /// <summary>Calls back at once, while the reaction plays on.</summary>
    public void ProcessLevelResult(CustomerReactionType reactionType, Action? onFinishCallback = null)
    {
        PlayReaction(reactionType);
        onFinishCallback?.Invoke();
    }

    public void PlayReaction(CustomerReactionType reactionType)
    {
        // A type without an entry leaves the current emotion running.
        if (reactionDatas.Find(data => data.reactionType == reactionType) is not { } reaction)
            return;
        PlayEmotion(reaction.emotionData);
        // With no templates to draw from, the reaction goes on without an effect.
        if (reaction.emojiEffectTemplates.RandomObject() is { } effect)
            CreateAt(emojiEffectTransform, effect).Play();
        reaction.feedback?.Play();
    }

    public void PlayEmotion(EmotionData? emotionData)
    {
        // Comes before the null check, so passing null simply stops the body's animations. The
        // face is not changed then.
        StopAllEmotions();
        if (emotionData is null)
            return;
        if (emotionData.animation is { } animation)
        {
            animation.PlayForwardFromStart();

            // Keeps the people in a queue out of step.
            if (emotionData.emotionType == CustomerEmotionType.Default)
                animation.SetTime(Rng.Cosmetic.Range(0, animation.Duration));
        }
        head?.ShowEmotion(emotionData.emotionType);
    }

    public void StopAllEmotions()
    {
        // The idle emotion is stored apart from the reactions and needs its own reset below.
        foreach (var reaction in reactionDatas)
            StopEmotion(reaction.emotionData);
        StopEmotion(idleEmotionData);
    }

    public static void StopEmotion(EmotionData? emotionData) => emotionData?.animation?.SetBeginState();

    private void StartIdling()
    {
        PlayEmotion(idleEmotionData);
        head?.PlayAnimation(fromStart: false);
    }

    /// <summary>
    /// Resets the mouth alone, so body and eyes carry on.
    /// </summary>
    private void StopTalking() => head?.CurrentEmotion?.StopMouthAnimation();
}
