/*
 * Exercises three services that the rest of the game calls: tutorial reporting, localized texts
 * and the event manager. Each test puts its service into a known state, calls it directly and
 * compares what comes out. The managers are reached through shared instances, while each test has
 * a Pilot of its own.
 */
namespace Skillet.Tests.Game.App.Sdk;

public sealed class ServicesTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TutorialStepsAreReportedOnlyForNewUsersAndOnlyInTheirOwnLevel()
    {
        var facade = OvletManager.Instance;
        // Not reported, since the player is not marked as new until the next line.
        facade.TrackTutorialStep(3);
        StatisticsManager.Instance.IsNewUser.Value = true;
        // The first argument is the level and the second the step. Level 2 is not the one being
        // played, so step 12 is dropped, while step 5 of level 1 goes through.
        facade.TryTrackTutorialStep(2, 12);
        facade.TryTrackTutorialStep(1, 5);
        facade.TrackTutorialStep(39);

        Assert.Equal(["tutorial(5, 0, level1_ingredients_finish, )", "tutorial(39, 0, unknown, )"], game.Analytics());
    }

    [Fact]
    public void TextsComeInThePlayersLanguageOrElseInEnglishWithTheirValuesAndBreaks()
    {
        List<GameMessage> messages =
        [
            new()
            {
                code = "day",
                text_en = "Day {0}",
                text_de = "Tag {0}",
            },
            new()
            {
                code = "score",
                text_en = "{1}<n>of {0}",
                text_de = "",
            },
        ];
        Resources.Register(() => new PublisherSdk { gameMessages = messages });
        // The SDK with the messages is registered before this manager is spawned, and the step
        // after it lets the manager start.
        new SceneObject("Publisher").Spawn().Add(new OvletManager { systemLanguage = SystemLanguage.German });
        game.Step();

        Assert.Equal("Tag 3", Localization.Get("day", 3));
        // The empty German text falls back to English; {1} takes 2, {0} takes 5 and <n> becomes a
        // line break.
        Assert.Equal("2\nof 5", Localization.Get("score", 5, 2));
        // A code without a message comes back as it is.
        Assert.Equal("missing", Localization.Get("missing"));
    }

    [Fact]
    public void AListenerAddedAgainIsCalledOnceAndLastAndARemovedOneNotAtAll()
    {
        var (events, heard) = (EventManager.GetInstance(), "");
        Action<object?> first = argument => heard += $"a{argument}";
        Action<object?> second = argument => heard += $"b{argument}";
        events.AddEventListener("ping", first);
        events.AddEventListener("ping", second);
        // Adding the same listener again moves it behind the second, so the first dispatch gives
        // "b1a1". One removal is later enough to silence it.
        events.AddEventListener("ping", first);

        events.DispatchEvent("ping", 1);
        events.RemoveEventListener("ping", second);
        events.DispatchEvent("ping", 2);
        events.RemoveEventListener("ping", first);
        events.DispatchEvent("ping", 3);

        Assert.Equal("b1a1a2", heard);
    }
}
