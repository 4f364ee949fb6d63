using static Skillet.Content.Stages.Cutting.KnifeModel;
using static Skillet.Content.Stages.Cutting.KnifeParts;

namespace Skillet.Content.Stages.Cutting;

public static class KnifeModels
{
    private static readonly Color Steel = "#AEBDD0";
    private static readonly Color Polished = "#EEF4FB";

    public static KnifeModel Chef { get; } =
        new(
            "Chef",
            () =>
                (
                    Blade(ChefOutline, Steel, Polished) + Collar(0, 0.62f, 0.55f, Polished),
                    RivetedHandle(Palette.Tomato, Palette.Cream)
                )
        );

    private static List<Vector2> ChefOutline =>
        Outline(
            1.2f,
            (Heel, 0),
            (Heel + 0.4f, 0),
            (2.2f, 0),
            (4.3f, 1.75f),
            (4.25f, 1.95f),
            (1.5f, 2.35f),
            (Heel, 2.35f),
            (Heel, 0.4f)
        );
}
