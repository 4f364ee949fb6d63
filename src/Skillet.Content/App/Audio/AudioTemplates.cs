/*
 * Builds the object that plays sound, an AudioManagerPro beside a BackgroundMusicController, and
 * apart from it the click feedbacks of the three button types. The music controller and the clip
 * list share no reference to a clip: they meet only in the audio name, which both Track and Entry
 * take from the text of the MusicType. A new tune therefore needs one line in the tunes table,
 * from which both lists are made.
 */
using static Skillet.App.BackgroundMusicController;
using static Skillet.App.GameFeedbacks;

namespace Skillet.Content.App;

public static class AudioTemplates
{
    /// <summary>The sound service and the music.</summary>
    public static Template<AudioManagerPro> Manager { get; } = new("Audio", BuildManager);

    /// <summary>
    /// Only the default click is varied, by 0.04. The other two pass a bare clip, which converts to
    /// a Feedback on its way into Click.
    /// </summary>
    public static GameFeedbacks ButtonFeedbacks() =>
        new()
        {
            buttonFeedbackInfos =
            [
                Click(ButtonType.Default, Feedback.Of(CommonSounds.Button).Varied(0.04f)),
                Click(ButtonType.Positive, CommonSounds.ButtonPositive),
                Click(ButtonType.Negative, CommonSounds.ButtonNegative),
            ],
        };

    private static AudioManagerPro BuildManager()
    {
        var master = new AudioGroup("Master");
        // Master gets the shared group itself and any other type a new group made on it, so
        // Category(Music, 3) yields a group "Music" that has master as its parent.
        AudioManagerPro.AudioCategory Category(AudioCategoryType type, int maxCount) =>
            new()
            {
                type = type,
                mixerGroup = type == AudioCategoryType.Master ? master : new AudioGroup(type.ToString(), master),
                maxCount = maxCount,
            };

        (MusicType Type, AudioClip Clip)[] tunes =
        [
            (MusicType.Main, Tunes.Main),
            (MusicType.Gameplay, Tunes.Gameplay),
            (MusicType.Boss, Tunes.Boss),
        ];
        var root = new SceneObject("Audio");
        root.Add(new BackgroundMusicController { musicInfos = [.. tunes.Select(tune => Track(tune.Type))] });
        return root.Add(
            new AudioManagerPro
            {
                audioList = new() { audioInfos = [.. tunes.Select(tune => Entry(tune.Type, tune.Clip))] },
                audioCategories =
                [
                    Category(AudioCategoryType.Master, 4),
                    Category(AudioCategoryType.Music, 3),
                    Category(AudioCategoryType.UI, 32),
                    Category(AudioCategoryType.Effects, 48),
                ],
            }
        );
    }

    /// <summary>
    /// The name must stay the same text as in Track, or the music controller would ask for a clip
    /// that the list does not have.
    /// </summary>
    private static AudioList.AudioInfo Entry(MusicType type, AudioClip clip) =>
        new() { audioName = type.ToString(), audioClip = clip };

    // The tunes differ in key and pace, so the old one is nearly gone before the new one comes up.
    private static MusicInfo Track(MusicType type) =>
        new()
        {
            type = type,
            audioName = type.ToString(),
            startDuration = 1.2f,
            startCurve = Curve.Smooth,
            stopDuration = 0.8f,
            stopCurve = Curve.EaseOut,
        };

    private static ButtonFeedbackInfo Click(ButtonType type, Feedback feedback) =>
        new() { type = type, feedback = feedback.In(AudioCategoryType.UI).Vibrating(VibrationType.Light) };
}
