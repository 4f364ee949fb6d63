using Skillet.Stages.Cutting;

namespace Skillet.Stages.Appliances.Waffles;

/// <summary>The baked waffle. While it is still unseen, its collider marks where batter counts.</summary>
public sealed class Waffle : Cuttable, IObjectDecorable
{
    public required Transform decorationObjectTransform;

    Transform IObjectDecorable.DecorationObjectTransform => decorationObjectTransform;
}
