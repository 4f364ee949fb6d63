/*
 * Plays the pan by how long the finger is held down. Initialize takes the timer and connects its
 * zone to ShowHeat and its outcome to Conclude, so it has to come before StartInteract. From then
 * on the touch methods only set a flag; ChangeHeat reads it once a frame and moves the timer,
 * whose changed values drive the grill, the sounds and the animation. An outcome plays its
 * animation and, a second later, reports the sequence as over.
 */
using R3;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy5Timer;

namespace Skillet.Stages.Frying.Pans;

/// <summary>Hold to fry: the heat rises while the finger is down and falls while it is up. It waits for the first touch.</summary>
public sealed class PanControllerStrategy5 : PanControllerStrategy
{
    private const float SecondsAfterOutcome = 1;

    // The look and sound of the right heat, and of too much.
    public required ParticleSystem defaultGrillEffect;
    public required ParticleSystem higherGrillEffect;
    public required AudioInfo defaultGrillAudioInfo;
    public required AudioInfo higherGrillAudioInfo;

    private AudioObject? defaultGrillSound;
    private AudioObject? higherGrillSound;

    // Null until the first touch.
    private bool? isHeld;

    public PanControllerStrategy5Timer Timer { get; private set; } = null!;

    public void Initialize(PanControllerStrategy5Timer timer)
    {
        Timer = timer;
        // Both subscriptions stay out of WhilePlaying, so StopInteract does not end them. Each
        // delivers the current value at once: a fresh timer's None is filtered out here, and
        // matches no case in ShowHeat.
        Own(timer.CurrentCompleteState.Where(outcome => outcome != CompleteState.None).Subscribe(Conclude));
        Own(timer.CurrentState.Subscribe(ShowHeat));
    }

    public override void StartInteract()
    {
        // The base method is not called, as it would start the grill at once. Here ShowHeat starts
        // it when the heat reaches the correct zone.
        Pan.StartInteract();
        defaultGrillSound = CreateSound(defaultGrillAudioInfo);
        higherGrillSound = CreateSound(higherGrillAudioInfo);
        isHeld = null;
        EveryFrame(ChangeHeat).AddTo(WhilePlaying);
    }

    /// <summary>The pan stays hot until it is put away.</summary>
    public override void StopInteract() => WhilePlaying.Clear();

    public override void PointerDown(Vector2 position) => isHeld = true;

    public override void PointerUp(Vector2 position) => isHeld = false;

    private static void Play(AudioObject? sound)
    {
        // A playing sound is left alone, so coming back from the perfect zone to the correct one
        // does not start the loop again.
        if (sound?.AudioSource is { IsPlaying: false } source)
            source.Play();
    }

    private AudioObject? CreateSound(AudioInfo info)
    {
        // Without its sound the round still plays: each use of the two sound fields allows for
        // null.
        if (!AudioManagerPro.Instance.TryCreateAudio(AudioCategoryType.Effects, info.AudioName, out var sound))
            return null;
        var source = sound.AudioSource!;
        (source.volume, source.pitch, source.loop) = (info.Volume, info.Pitch.Random(), true);
        // The sound loops, so it ends only when StopInteract clears WhilePlaying.
        return sound.AddTo(WhilePlaying);
    }

    private void ChangeHeat()
    {
        if (isHeld == true)
            Timer.IncreaseProgress(Clock.DeltaTime);
        else if (isHeld == false)
            Timer.DecreaseProgress(Clock.DeltaTime);
    }

    // The perfect zone lies within the correct one, and keeps its look.
    private void ShowHeat(State zone)
    {
        // The timer's property reports changes only, so this runs when the heat crosses into
        // another zone, not on each frame.
        switch (zone)
        {
            case State.Idle:
                Controller.StopAnimate();
                Pan.StopGrill();
                defaultGrillSound?.AudioSource?.Stop();
                break;
            case State.InCorrectSpace:
                Pan.StartGrill();
                Controller.PlayIdleAnimation();
                defaultGrillEffect.Play();
                Play(defaultGrillSound);
                higherGrillEffect.Stop();
                higherGrillSound?.AudioSource?.Stop();
                break;
            case State.OutCorrectSpace:
                defaultGrillEffect.Stop();
                higherGrillEffect.Play();
                Play(higherGrillSound);
                break;
        }
    }

    private void Conclude(CompleteState outcome)
    {
        // A perfect outcome animates just as a correct one does. The report waits in WhilePlaying,
        // so a StopInteract within that second cancels it.
        Controller.PlayOutcome(outcome != CompleteState.IncorrectComplete);
        Schedule(SecondsAfterOutcome, OnQuickTimeEventsCompleted.Raise);
    }

    public sealed record AudioInfo(AudioName AudioName, float Volume = 1)
    {
        public MinMaxFloat Pitch { get; init; } = new(1, 1);
    }
}
