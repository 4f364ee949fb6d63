using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;

namespace Skillet.Tests.Content.Restaurants.Showdowns;

public class RefereeTests
{
    private const int FirstBossLevel = 11;

    /// <summary>Each row is one referee's scores for the rival's dish and then the player's, and his faces for them.</summary>
    [Theory]
    [InlineData(1, 3, CustomerEmotionType.Sad, CustomerEmotionType.Happy)]
    [InlineData(9, 7, CustomerEmotionType.Happy, CustomerEmotionType.Sad)]
    [InlineData(5, 5, CustomerEmotionType.Default, CustomerEmotionType.Default)]
    [InlineData(8, 8, CustomerEmotionType.Happy, CustomerEmotionType.Happy)]
    public void TheFaceForTheSecondDishSaysHowItComparesWithTheFirst(
        int rival,
        int player,
        CustomerEmotionType rivalFace,
        CustomerEmotionType playerFace
    )
    {
        using var game = RealGame.Start(FirstBossLevel);
        var referee = World.FindAll<RefereeCustomer>().First();
        var head = referee.Object.Get<Customer>()!.head!;

        referee.Vote(rival);
        Assert.Equal(rivalFace, head.CurrentEmotion?.Type);
        referee.Vote(player);
        Assert.Equal(playerFace, head.CurrentEmotion?.Type);

        // The next duel starts afresh: a low score for a rival is a sad one again.
        referee.Vote(2);
        Assert.Equal(CustomerEmotionType.Sad, head.CurrentEmotion?.Type);
    }
}
