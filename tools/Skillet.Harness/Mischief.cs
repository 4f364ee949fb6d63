namespace Skillet.Harness;

/// <summary>What the skip and monkey styles do on top of playing: each now and then takes the pointer from the player.</summary>
internal sealed class Mischief(Pilot game, PlayStyle style, RandomStream random)
{
    private const float LatestSkip = 5;

    /// <summary>After this long on one thing the monkey leaves the player in peace, so that the run gets on.</summary>
    private const float MonkeyPatience = 20;

    private float due;
    private float givesUp;

    public bool IsDue =>
        Clock.UnscaledTime >= due
        && style switch
        {
            PlayStyle.Skip => Pilot.CanClick(AutoPlayer.NextButton),
            PlayStyle.Monkey => Clock.UnscaledTime < givesUp,
            _ => false,
        };

    public void StartOver()
    {
        due = Clock.UnscaledTime + random.Range(0, style == PlayStyle.Skip ? LatestSkip : 1.5f);
        givesUp = Clock.UnscaledTime + MonkeyPatience;
    }

    public void Do()
    {
        due = Clock.UnscaledTime + random.Range(0.6f, 3);
        if (style == PlayStyle.Skip)
        {
            game.Click(Pilot.ScreenPoint(AutoPlayer.NextButton!.Transform));
            return;
        }

        var point = Anywhere();
        switch (random.Range(0, 3))
        {
            case 0:
                game.Click(point);
                break;
            case 1:
                game.Drag(point, Anywhere() * 1.4f - Canvas.Size * 0.2f, random.Range(0, 0.5f));
                break;
            default:
                DoubleClick(
                    World.FindAll<Button>().FindAll(Pilot.CanClick) is [_, ..] buttons && random.Chance(0.5f)
                        ? Pilot.ScreenPoint(random.Pick(buttons).Transform)
                        : point
                );
                break;
        }
    }

    private Vector2 Anywhere() => new Vector2(random.Value(), random.Value()) * Canvas.Size;

    private void DoubleClick(Vector2 point)
    {
        game.Click(point);
        game.Step(random.Range(0, 6));
        game.Click(point);
    }
}
