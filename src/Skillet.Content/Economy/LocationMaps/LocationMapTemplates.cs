/*
 * Builds the card that shows progress through a location: a badge, a name and a hairpin road with
 * points along it. Map makes the card and gives LocationMap one MapInfo for each entry in Colors,
 * each with road templates from Track. BuildPoint makes the single point template, which carries a
 * look for each of four point types. Colors is also read by NewLocationTemplates, so an entry
 * added there brings both a road and an announcement.
 */
using Skillet.Content.App;
using static Skillet.Economy.LocationMapPoint;

namespace Skillet.Content.Economy;

public static class LocationMapTemplates
{
    /// <summary>
    /// Half the distance between the two straights, and also the radius of the arc that joins them.
    /// One value for both makes the arc begin at (172, 42) and end at (172, -42), right where the
    /// straights lie.
    /// </summary>
    private const float Bend = 42;

    public static Template<LocationMapPoint> Point { get; } = new("LocationMapPoint", BuildPoint);

    /// <summary>The colour of each location, on its road and around its picture.</summary>
    public static IReadOnlyDictionary<HubType, Color> Colors { get; } =
        new Dictionary<HubType, Color>
        {
            [HubType.Default] = Palette.Orange,
            [HubType.Beach] = "#22BFA0",
            [HubType.North] = Palette.Sky,
            [HubType.WildWest] = Palette.Tomato,
            [HubType.Asia] = Palette.Pink,
        };

    /// <summary>A card of 660 by 250 with the location's badge on the left and its road on the right.</summary>
    public static LocationMap Map(SceneObject parent)
    {
        var map = parent.Widget("LocationMap", 660, 250);
        // The card sits inside a Slider widget of its own. Showing animates the card and hiding
        // animates the Slider, so the two motions do not write to the same object.
        var card = map.Widget("Slider").Picture("Card", Sprites.Panel).Sized(660, 250).Object;
        var road = card.Widget("Road").At(62, 4);
        var name = card.Paragraph("Name", "", 24, 140, 58).At(-236, -66);
        return map.Add(
            new LocationMap
            {
                mapParent = road.Widget("Tracks").Transform,
                pointParent = road.Widget("Points").Transform,
                pointTemplate = Point,
                mapInfos = [.. Colors.Select(location => Info(location.Key, location.Value))],
                locationImage = card.Icon("Picture", null, 132).At(-236, 30),
                locationLabel = name,
                showAnimation = Motion.Of(card).FadeIn().PopIn(0.35f),
                hideAnimation = Motion.Of(card.Parent!).PopOut(),
            }
        );
    }

    /// <summary>
    /// The general track gets no point positions, while the concrete one fixes twelve: 0, 0.088 and
    /// so on up to 0.88, then 1. The last gap is thus 0.12 instead of 0.088.
    /// </summary>
    private static LocationMap.MapInfo Info(HubType hubType, Color color) =>
        new()
        {
            hubType = hubType,
            splineTemplate = Track(),
            // The first location's twelve orders, with more room before the duel.
            concreteSplineTemplates = [Track([.. Enumerable.Range(0, 11).Select(i => i * 0.088f), 1])],
            backColor = Palette.Biscuit,
            frontColor = color,
        };

    /// <summary>A hairpin: along the top, round the bend and back along the bottom.</summary>
    private static Template<LocationMapSpline> Track(params List<float> pointPositionFactors) =>
        new(
            "Track",
            () =>
                Widgets
                    .Root("Track")
                    .Add(
                        new LocationMapSpline
                        {
                            path =
                            [
                                new(-196, Bend),
                                .. Outlines.Arc(new(172, 0), Bend, 90, -90, steps: 14),
                                new(-180, -Bend),
                            ],
                            width = 18,
                            pointPositionFactors = pointPositionFactors,
                        }
                    )
        );

    private static LocationMapPoint BuildPoint()
    {
        var root = Widgets.Root("LocationMapPoint").At(0, 0);
        var point = new LocationMapPoint();
        // Builds the widgets for one type and also adds its rim and face to the point's two image
        // lists. Each call adds one to both, so the lists keep the same order and length.
        PointTypeInfo Look(PointType type, float size, Color rim)
        {
            var look = root.Widget($"{type}");
            // Made before the rim and the face so that it is drawn behind them; being 16 larger,
            // it shows as a ring of 8. The picture inside pulses while this parent pops in, which
            // keeps the two scalings apart.
            var halo = look.Widget("Ready");
            Motion
                .Of(halo.Picture("Halo", Sprites.Circle, Palette.Gold).Sized(size + 16, size + 16))
                .Pulse(1.16f, 0.8f)
                .Play();
            point.backImages.Add(look.Picture("Rim", Sprites.Circle, rim).Sized(size, size));
            point.frontImages.Add(look.Picture("Face", Sprites.Circle).Sized(size - 10, size - 10));
            // An empty point has no icon, so its tick covers the whole disc: 38 for a size of 36.
            // With an icon the tick shrinks to 30 and moves to the lower right, by 19.2 each way
            // for a size of 60, to leave the picture visible.
            var image = type == PointType.Empty ? null : look.Icon("Icon", null, size * 0.9f);
            var tick = image is null ? look.Tick(size + 2) : look.Tick(30).At(size * 0.32f, -size * 0.32f);
            return new(
                type,
                look,
                image,
                [
                    new(PointState.ReadyToPass, Motion.Of(halo).PopIn().StartHidden()),
                    new(PointState.Passed, Motion.Of(tick).Sound(CommonSounds.Ding).PopIn().StartHidden()),
                ]
            );
        }

        // The size grows with importance, from 36 for an empty point to 76 for the boss. A new
        // point type needs a line here to get a look.
        point.pointTypeInfos =
        [
            Look(PointType.Empty, 36, Palette.Biscuit.Darker(0.2f)),
            Look(PointType.Mechanics, 60, Palette.Sky),
            Look(PointType.Event, 60, Palette.Plum),
            Look(PointType.Boss, 76, Palette.Tomato),
        ];
        return root.Add(point);
    }
}
