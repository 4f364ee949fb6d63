namespace Skillet.Economy;

/// <summary>Names a hub content over its button, with a star for each level that is built.</summary>
public sealed class HubContentPlaque : Component
{
    public required Text nameLabel;
    public required MTweenAnimation showAnimation;

    /// <summary>One for each level; lit at its end.</summary>
    public List<MTweenAnimation> stars = [];

    public void Describe(HubContent content)
    {
        nameLabel.text = Localization.Get(content.nameKey);
        showAnimation.PlayForward();
        foreach (var star in stars.Take(content.CurrentLevel))
            star.SetEndState();
        content.OnUpgrade.Add(
            () => stars.Take(content.CurrentLevel).ToList().ForEach(star => star.PlayForward()),
            this
        );
    }
}
