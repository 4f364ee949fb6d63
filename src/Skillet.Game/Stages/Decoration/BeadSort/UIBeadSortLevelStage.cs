/*
 * Shows the stage's progress and lets the player choose the bottle's colour. Bind subscribes to
 * the stage and makes one hidden button for each active compartment; OfferPlay reveals them once
 * the puzzle is Prepared. A click only sets the colour on the bottle, and the bottle's event leads
 * back to Select, which marks the matching button.
 */
using R3;

namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>The puzzle's progress, and a button for each colour.</summary>
public sealed class UIBeadSortLevelStage : UILevelStage<BeadSortLevelStage>
{
    public required UIProgressBar progressBar;
    public required Template<UIBeadSortButton> buttonTemplate;
    public required Transform buttonsParent;

    public override LevelStageType StageType => LevelStageType.BeadSort;

    public List<UIBeadSortButton> Buttons { get; } = [];

    protected override void Bind(BeadSortLevelStage stage)
    {
        progressBar.UpdateFill(0, immediately: true);
        stage.StageProgress.Subscribe(progress => progressBar.UpdateFill(progress)).AddTo(WhileShown);
        Listen(stage.ContainersSet.OnFinishCallback, GameScreen.ShowCorrectQteMessage);
        stage.bottle.ActiveObjectEvent.Add((id, _) => Select(id), this);
        // Needs the stage to be initialised, as that fills ActiveContainers and gives each its
        // colour. The shuffle keeps the buttons' order independent of the compartments'.
        Buttons.AddRange(stage.ContainersSet.ActiveContainers.Shuffled().Select(CreateButton));
        stage
            .PuzzleState.Where(state => state == BeadSortLevelStage.State.Prepared)
            .Subscribe(_ => OfferPlay())
            .AddTo(WhileShown);
    }

    protected override void ShowInternal(bool immediately) => Reveal(title);

    protected override void HideInternal(bool immediately)
    {
        base.HideInternal(immediately);
        Buttons.ForEach(choice => choice.button.Hide(immediately));
    }

    private UIBeadSortButton CreateButton(BeadSortContainer compartment)
    {
        var choice = buttonTemplate.Instantiate(buttonsParent);
        (choice.ObjectId, choice.image.color) = (compartment.ObjectsId, compartment.CurrentColor!.tintColor);
        choice.button.OnClick.Add(() =>
            Stage.bottle.SetActiveObjectsID(compartment.ObjectsId, compartment.CurrentColor)
        );
        choice.button.Hide(immediately: true);
        return choice;
    }

    private void OfferPlay()
    {
        // The bottle got its first colour while the box was being filled, so the mark is read from
        // it here.
        Select(Stage.bottle.ActiveObjectsID);
        Buttons.ForEach(choice => choice.button.Show());
        After(showProgressBarDelay, () => Reveal(progressPanel)).AddTo(WhileShown);
        RevealUntilTouched(tapHint);
    }

    private void Select(int id) => Buttons.ForEach(choice => choice.IsSelected = choice.ObjectId == id);
}
