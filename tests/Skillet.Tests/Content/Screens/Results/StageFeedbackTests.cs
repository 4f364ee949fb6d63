/*
 * Shows the stage feedback panel with a rating controller that has been given no ratings, and
 * checks that the items and slider are gone and the verdict label is centred.
 */
using Skillet.Content;
using Skillet.Content.Screens;
using Skillet.Restaurants.Ratings;

namespace Skillet.Tests.Content.Screens;

public sealed class StageFeedbackTests
{
    [Fact]
    public void AnOrderOfUnratedStagesShowsOnlyItsWordsInTheMiddleOfTheCard()
    {
        using var game = new Pilot();
        GameContent.Install();
        var canvas = Widgets.ScreenCanvas("Result");
        var panel = StageFeedbackTemplates.Panel(canvas, 0);
        canvas.Spawn();

        panel.Initialize(new LevelStageRatingController());
        panel.Show();
        // The panel gets a second to finish showing before its layout is read.
        game.Wait(1);

        Assert.Empty(panel.Items);
        Assert.False(panel.sliderRectTransform.Object.IsActive);
        Assert.Equal(0, panel.verdictLabel.Object.Rect.AnchoredPosition.Y);
    }
}
