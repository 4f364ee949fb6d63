namespace Skillet.Tests.Game.App.Sdk;

public sealed class ServicesTests : IDisposable
{
    private readonly Pilot game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Tutorial_steps_are_reported_only_for_new_users_and_only_in_their_own_level()
    {
        var facade = OvletManager.Instance;
        facade.TrackTutorialStep(3);
        StatisticsManager.Instance.IsNewUser.Value = true;
        facade.TryTrackTutorialStep(2, 12);
        facade.TryTrackTutorialStep(1, 5);
        facade.TrackTutorialStep(39);

        Assert.Equal(["tutorial(5, 0, level1_ingredients_finish, )", "tutorial(39, 0, unknown, )"], game.Analytics());
    }

    [Fact]
    public void Texts_come_in_the_players_language_or_else_in_english_with_their_values_and_breaks()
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
        new SceneObject("Publisher").Spawn().Add(new OvletManager { systemLanguage = SystemLanguage.German });
        game.Step();

        Assert.Equal("Tag 3", Localization.Get("day", 3));
        Assert.Equal("2\nof 5", Localization.Get("score", 5, 2));
        Assert.Equal("missing", Localization.Get("missing"));
    }

    [Fact]
    public void A_listener_added_again_is_called_once_and_last_and_a_removed_one_not_at_all()
    {
        var (events, heard) = (EventManager.GetInstance(), "");
        Action<object?> first = argument => heard += $"a{argument}";
        Action<object?> second = argument => heard += $"b{argument}";
        events.AddEventListener("ping", first);
        events.AddEventListener("ping", second);
        events.AddEventListener("ping", first);

        events.DispatchEvent("ping", 1);
        events.RemoveEventListener("ping", second);
        events.DispatchEvent("ping", 2);
        events.RemoveEventListener("ping", first);
        events.DispatchEvent("ping", 3);

        Assert.Equal("b1a1a2", heard);
    }
}
