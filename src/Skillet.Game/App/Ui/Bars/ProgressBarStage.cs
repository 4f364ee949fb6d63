namespace Skillet.App.Ui;

/// <summary>A reward mark on a <see cref="StagedProgressBar"/>.</summary>
public sealed class ProgressBarStage : Component
{
    public Text? rewardLabel;
    public required MTweenAnimation achievementAnimation;

    /// <summary>What the mark at the bar's end goes without.</summary>
    public List<SceneObject> disabledObjectsAtMaxStage = [];

    private bool isAchieved;

    public float PositionFactor { get; set; }

    public bool IsAchieved
    {
        get => isAchieved;
        set
        {
            if (value == isAchieved)
                return;
            isAchieved = value;
            if (value)
                achievementAnimation.PlayForward();
            else
                achievementAnimation.PlayBackward();
        }
    }

    public void Initialize(Data data)
    {
        PositionFactor = data.positionFactor;
        rewardLabel?.text = $"{data.reward}";

        // A pooled mark may come back achieved; it must agree with its animation.
        isAchieved = false;
        achievementAnimation.SetBeginState();
        disabledObjectsAtMaxStage.ForEach(part => part.SetActive(PositionFactor < 1));
    }

    public sealed class Data(float positionFactor = 0, int reward = 0)
    {
        /// <summary>A share of the bar's width; 1 or more for the last mark.</summary>
        public float positionFactor = positionFactor;
        public int reward = reward;
    }
}
