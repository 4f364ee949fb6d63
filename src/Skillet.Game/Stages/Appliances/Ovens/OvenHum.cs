/*
 * Fades a looping sound in and out, each after its own delay. FadeIn and FadeOut share one pending
 * step, so the later call replaces one that is still waiting. Begin creates the sound, Fade moves
 * its volume, and Release disposes of it when the fade-out is over.
 */
namespace Skillet.Stages.Appliances.Ovens;

/// <summary>The loop that swells as the oven starts and dies away as it stops. Times are in seconds.</summary>
public sealed class OvenHum : Component
{
    public required AudioName audioName;
    public float volume = 1;
    public float startDelay;
    public float startDuration;
    public Curve startCurve = Curve.Linear;
    public float stopDelay;
    public float stopDuration;
    public Curve stopCurve = Curve.Linear;

    private AudioObject? sound;
    private IDisposable? pending;

    public bool IsSounding => sound is not null;

    public void FadeIn() => Schedule(startDelay, Begin);

    public void FadeOut() => Schedule(stopDelay, () => Fade(0, stopDuration, stopCurve, Release));

    protected override void OnDestroy() => Release();

    private void Schedule(float delay, Action step)
    {
        // A FadeOut that comes within startDelay therefore cancels the start, and no sound is
        // created.
        pending?.Dispose();
        pending = After(delay, step);
    }

    private void Begin()
    {
        Release();
        if (!AudioManagerPro.Instance.TryCreateAudio(AudioCategoryType.Effects, audioName, out sound))
            return;
        // The volume is zeroed before Play so that the loop does not start with a burst.
        var source = sound.AudioSource!;
        (source.volume, source.loop) = (0, true);
        source.Play();
        Fade(volume, startDuration, startCurve);
    }

    private void Fade(float to, float duration, Curve curve, Action? onFinishCallback = null)
    {
        if (sound?.AudioSource is not { volume: var from } source)
            return;
        // A fade starts from the current volume, so stopping a swell at 0.5 falls from 0.5. The
        // old fade must end first, or it would fight over the volume, and an old fade-out would
        // release a newly begun sound.
        StopAllRoutines();
        StartRoutine(
            Routines.Over(
                duration,
                share => source.volume = float.Lerp(from, to, curve.Evaluate(share)),
                onFinishCallback
            )
        );
    }

    private void Release()
    {
        sound?.Dispose();
        sound = null;
    }
}
