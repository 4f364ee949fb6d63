namespace Skillet.Screens;

/// <summary>Where a certain number of offers stand.</summary>
public sealed class RewardIngredientsScreenIngredientTransformInfo
{
    /// <summary>Is switched on when the layout is chosen.</summary>
    public required SceneObject root;

    /// <summary>One place for each offer's box.</summary>
    public required List<Transform> transformsInfos;
    public required RowLayout horizontalLayoutGroup;
}
