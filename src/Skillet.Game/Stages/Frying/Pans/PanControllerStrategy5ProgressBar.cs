using R3;
using static Skillet.Stages.Frying.Pans.PanControllerStrategy5Timer;

namespace Skillet.Stages.Frying.Pans;

/// <summary>The hob's heat gauge for hold-to-fry, with the knob and the flames that follow it.</summary>
public sealed class PanControllerStrategy5ProgressBar : QuickTimeBar
{
    /// <summary>An icon's middle must lie this far inside the gauge's end for its zone to be worth one.</summary>
    private const float EndMargin = 1.05f;

    // Layers, each filled from the left to where its zone ends.
    public required UIProgressBar beforeCorrectSpace;
    public required UIProgressBar beforePerfectSpace;
    public required UIProgressBar perfectSpace;
    public required UIProgressBar correctSpace;
    public required RectTransform progressBarRectTransform;

    /// <summary>The zones, icons and cursor, which light up once there is a heat to show.</summary>
    public required SceneObject readout;

    // Over the cold, correct, perfect and overheated zones.
    public required Transform offImage;
    public required Transform yellowImage;
    public required Transform greenImage;
    public required Transform xImage;

    public required Transform leverTransform;

    /// <summary>Degrees about the lever's y axis at full heat.</summary>
    public float leverMaxAngle;

    public required ParticleSystem defaultGrillEffect;
    public required ParticleSystem higherGrillEffect;

    private readonly CompositeDisposable watches = [];

    public void SetTimer(PanControllerStrategy5Timer timer)
    {
        readout.SetActive(true);
        MarkZones(timer);
        FollowAlong(progressBarRectTransform, timer.RelativeProgress);
        watches.Clear();
        watches.Add(timer.CurrentState.Subscribe(ShowFlames));
        watches.Add(
            timer.RelativeProgress.Subscribe(heat => leverTransform.LocalEuler = new(0, heat * leverMaxAngle, 0))
        );
    }

    protected override void OnCreate() => Own(watches);

    private static void Switch(ParticleSystem effect, bool isOn)
    {
        if (isOn)
            effect.Play();
        else
            effect.Stop();
    }

    private void MarkZones(PanControllerStrategy5Timer timer)
    {
        beforeCorrectSpace.UpdateFill(timer.RelativeCorrectSpaceDelay, immediately: true);
        beforePerfectSpace.UpdateFill(timer.RelativePerfectSpaceDelay, immediately: true);
        perfectSpace.UpdateFill(timer.RelativePerfectSpace, immediately: true);
        correctSpace.UpdateFill(timer.RelativeCorrectSpace, immediately: true);

        var width = progressBarRectTransform.Size.X;
        Center(offImage, 0, beforeCorrectSpace.ActualFill);
        Center(yellowImage, beforeCorrectSpace.ActualFill, beforePerfectSpace.ActualFill);
        Center(greenImage, beforePerfectSpace.ActualFill, perfectSpace.ActualFill);
        Center(xImage, perfectSpace.ActualFill, 1);
        xImage.Object.SetActive(xImage.LocalPosition.X < width / 2 - EndMargin);

        void Center(Transform icon, float from, float to) =>
            icon.LocalPosition = icon.LocalPosition.WithX(width * (from + to - 1) / 2);
    }

    private void ShowFlames(State zone)
    {
        Switch(defaultGrillEffect, zone is State.InCorrectSpace or State.InPerfectSpace);
        Switch(higherGrillEffect, zone is State.OutCorrectSpace);
    }
}
