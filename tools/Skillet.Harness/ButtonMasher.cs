namespace Skillet.Harness;

/// <summary>Gets past anything that has no player of its own, by pressing its buttons at random.</summary>
internal sealed class ButtonMasher : Player<Component>
{
    protected override void Play(Component subject)
    {
        Game.Wait(1);
        var offered = subject.Object.GetAllInChildren<Button>().FindAll(Pilot.CanClick);
        if (offered.Count > 0)
            TryClick(Random.Pick(offered));
    }
}
