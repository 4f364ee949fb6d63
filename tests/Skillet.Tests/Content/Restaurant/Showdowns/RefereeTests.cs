using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;

namespace Skillet.Tests.Content.Restaurants.Showdowns;

public class RefereeTests
{
    private const int FirstBossLevel = 11;

    private const CustomerEmotionType Happy = CustomerEmotionType.Happy;
    private const CustomerEmotionType Sad = CustomerEmotionType.Sad;
    private const CustomerEmotionType Plain = CustomerEmotionType.Default;

    public static TheoryData<int[], int[], CustomerEmotionType[]> Duels =>
        new()
        {
            // A win with low scores, where two referees give the player no more than the rival.
            { [3, 2, 2], [3, 4, 2], [Happy, Happy, Happy] },
            { [6, 5, 5], [3, 4, 2], [Sad, Sad, Sad] },
            // A tie goes to the rival, and nobody cheers it.
            { [5, 5, 5], [5, 6, 4], [Plain, Happy, Plain] },
        };

    [Theory]
    [MemberData(nameof(Duels))]
    public void TheJurysFacesForThePlayersDishFollowHowItStandsAgainstTheRivals(
        int[] rival,
        int[] player,
        CustomerEmotionType[] faces
    )
    {
        using var game = RealGame.Start(FirstBossLevel);
        var jury = ((BossHubScene)RealGame.Restaurant.HubScene!).refereeCustomers;
        CustomerEmotionType? Face(RefereeCustomer referee) =>
            referee.Object.Get<Customer>()!.head!.CurrentEmotion?.Type;

        foreach (var (referee, score) in jury.Zip(rival))
            referee.Vote(score);
        List<CustomerEmotionType?> seen = [];
        foreach (var (referee, score) in jury.Zip(player))
        {
            referee.Vote(score);
            seen.Add(Face(referee));
        }
        Assert.Equal([.. faces], seen);

        // The next duel starts afresh, with the rival's dish.
        jury[0].Vote(2);
        Assert.Equal(Sad, Face(jury[0]));
    }
}
