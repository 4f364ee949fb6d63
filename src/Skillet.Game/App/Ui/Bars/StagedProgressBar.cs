namespace Skillet.App.Ui;

/// <summary>A progress bar with reward marks along it.</summary>
public sealed class StagedProgressBar : UIProgressBar
{
    public required Template<ProgressBarStage> stageTemplate;
    public required Transform stageParent;

    /// <summary>The middle share of the bar over which the marks are spread.</summary>
    public float progressBarWidthFactor = 0.8f;

    private readonly List<ProgressBarStage> stages = [];

    public IReadOnlyList<ProgressBarStage> Stages => stages;

    /// <summary>Replaces the marks with one for each entry that has a reward.</summary>
    public void Initialize(IEnumerable<ProgressBarStage.Data> datas)
    {
        stages.ForEach(stage => stage.Object.ReturnToPoolOrDestroy());
        stages.Clear();
        stages.AddRange(datas.Where(data => data.reward > 0).Select(PlaceMark));
    }

    public override void UpdateFill(float factor, bool immediately = false)
    {
        base.UpdateFill(factor, immediately);
        foreach (var stage in stages)
            stage.IsAchieved = factor >= stage.PositionFactor;
    }

    private ProgressBarStage PlaceMark(ProgressBarStage.Data data)
    {
        var pool = PoolManager.Instance.GetTemplatePool(stageTemplate.Name, stageTemplate);
        var mark = pool.Pop(stageParent)!.Require<ProgressBarStage>();
        mark.Transform.ResetTransform();
        mark.Initialize(data);
        mark.Transform.SetLocalX((data.positionFactor - 0.5f) * progressBar.Rect.Size.X * progressBarWidthFactor);
        return mark;
    }
}
