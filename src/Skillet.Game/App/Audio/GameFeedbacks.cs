/*
 * Plays the first entry of the asked type that has a feedback, passing over entries whose feedback
 * is null; a type with no such entry stays silent.
 */
namespace Skillet.App;

/// <summary>The click of each kind of button.</summary>
public sealed class GameFeedbacks : ScriptableSingleton<GameFeedbacks>
{
    public List<ButtonFeedbackInfo> buttonFeedbackInfos = [];

    public enum ButtonType
    {
        None,
        Default,
        Positive,
        Negative,
    }

    public void PlayButtonFeedback(ButtonType type) =>
        buttonFeedbackInfos.Find(info => info.type == type && info.feedback is not null)?.feedback!.Play();

    public sealed class ButtonFeedbackInfo
    {
        public ButtonType type;
        public Feedback? feedback;
    }
}
