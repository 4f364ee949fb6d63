using Skillet.Content.App;
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;
using Skillet.Restaurants.Showdowns;
using Clothes = Skillet.Restaurants.Customers.MaleCustomerClothesType;
using Hair = Skillet.Restaurants.Customers.MaleCustomerHairstyleType;

namespace Skillet.Content.Restaurants.Showdowns;

public static class RefereeTemplates
{
    /// <summary>Seconds for which a score stays up.</summary>
    private const float Showing = 2.3f;

    private static readonly Clip Vote = new Clip("Vote", 1)
        .Hand(CustomerClips.LeftHand, (0, Anatomy.LeftHand), (0.7f, new(6.4f, 25, -6)), (1, new(6.4f, 24, -6)))
        .Turn(CustomerClips.Neck, (0, Vector3.Zero), (1, new(0, 0, 7)))
        .Scale(CustomerClips.LeftHand + "/Paddle", (0, new(0.001f)), (0.7f, new(1.12f)), (1, Vector3.One));

    private static Mesh Stick =>
        field ??= Shapes.Capsule(new(0, -1, 0), new(-5.4f, 11, 0.6f), 0.4f).Painted(Palette.Wood);

    /// <summary>Drafts of the jury: a critic, a gentleman and a rebel.</summary>
    public static List<RefereeCustomer> Jury()
    {
        var tally = new Tally(size: 3);
        return
        [
            Referee(tally, 0, Hair.Beret, Clothes.Clothes2),
            Referee(tally, 3, Hair.Tophat, Clothes.Clothes4),
            Referee(tally, 1, Hair.Punk1, Clothes.Punk1),
        ];
    }

    private static RefereeCustomer Referee(Tally tally, int skin, Hair hair, Clothes clothes)
    {
        var man = CustomerTemplates.Dressed(
            CustomerLooks.Skins[skin],
            CustomerParts.MaleClothes.First(outfit => outfit.ClothesType == clothes),
            CustomerParts.MaleHair[hair]
        );
        man.animator.clips.Add(Vote);
        var paddle = man.leftHandTransform.Object.Model("Paddle", Stick);
        var card = paddle.WorldCanvas("Card", 112, 120, 0.09f).At(-6.4f, 13.5f, -0.5f);
        card.Picture("Disc", Sprites.RoundButton(Palette.Gold)).Stretched();

        var manner = man.Object.Add(new Manner { man = man, tally = tally });
        var referee = man.Object.Add(
            new RefereeCustomer
            {
                animator = man.animator,
                votingValueLabel = card.Label("Score", "", 72, 92).At(0, 6),
                votingAnimationInfos =
                [
                    new(Vote.Name, 0, 0.35f, IsForward: true),
                    new(Vote.Name, Showing, 0.3f, IsForward: false),
                ],
            }
        );
        referee.OnVote.Bind(manner.React);
        return referee;
    }

    /// <summary>
    /// The jury's scores in a duel. Each referee scores the rival's dish and then the player's, so the jury knows the
    /// rival's mark by the time it tastes the player's dish.
    /// </summary>
    private sealed class Tally(int size)
    {
        private readonly List<int> rival = [];
        private readonly List<int> player = [];

        /// <summary>The face for a score: by the score alone for the rival's dish, and for the player's dish by how
        /// the jury's mark for it so far stands against the rival's, as the verdict will.</summary>
        public CustomerEmotionType Add(int score)
        {
            if (rival.Count < size)
            {
                rival.Add(score);
                return score >= 7 ? CustomerEmotionType.Happy
                    : score <= 4 ? CustomerEmotionType.Sad
                    : CustomerEmotionType.Default;
            }
            player.Add(score);
            var comparison = Mark(player).CompareTo(Mark(rival));
            if (player.Count == size)
            {
                rival.Clear();
                player.Clear();
            }
            return comparison > 0 ? CustomerEmotionType.Happy
                : comparison < 0 ? CustomerEmotionType.Sad
                : CustomerEmotionType.Default;
        }

        private static int Mark(List<int> scores) => (int)Math.Round(scores.Average());
    }

    /// <summary>The face and the chime that go with a score. The body is the vote's to move.</summary>
    private sealed class Manner : Component
    {
        public required Customer man;
        public required Tally tally;

        public void React(int score)
        {
            Pull(tally.Add(score));
            var pitch = 0.7f + 0.06f * score;
            Feedback.Of(CommonSounds.Ding).Pitched(pitch, pitch).Play();
        }

        protected override void OnCreate()
        {
            man.ShowImmediately();
            man.StopAllEmotions();
        }

        private void Pull(CustomerEmotionType face) => man.PlayEmotion(new() { emotionType = face });
    }
}
