/*
 * Builds a location's road from the recipe schedule and animates the passing of the current order.
 * OnCreate settles how many orders are shown and creates the two tracks. Initialize then has to
 * add the points before Show is called, since Show works on that list. When the show animation
 * ends, a chain of callbacks marks the current point passed, fills the track to the next one and
 * marks that ready. The current index itself stays as OnCreate read it.
 */
using Skillet.Restaurants.Days;
using static Skillet.Economy.LocationMapPoint;

namespace Skillet.Economy;

/// <summary>The road through a location, with a point for each order. Showing it takes one step along the road.</summary>
public sealed class LocationMap : Component
{
    /// <summary>The days that a location lasts.</summary>
    public const int DaysCount = 4;

    public required Transform mapParent;
    public List<MapInfo> mapInfos = [];
    public required Transform pointParent;
    public required Template<LocationMapPoint> pointTemplate;
    public Image? locationImage;
    public Text? locationLabel;
    public required MTweenAnimation showAnimation;
    public required MTweenAnimation hideAnimation;

    private int ordersCount;

    /// <summary>Lies past the last point while a day that is left off the map is being played.</summary>
    private int currentRecipeIndex;

    public List<LocationMapPoint> Points { get; } = [];
    public LocationMapSpline FillSpline { get; private set; } = null!;

    protected override void OnCreate()
    {
        var hubType = GameManager.Instance.restaurant.HubScene!.hubType;
        ordersCount = RecipeManager.Instance.GetRecipes(DaysCount, out currentRecipeIndex).Count;
        // A last day that is not a boss day is left off the map. With 12 orders and a last day of
        // 3, 9 points remain, at indexes 0 to 8. This comes before CreateSplines, which picks a
        // track by that count.
        if (OrderAt(ordersCount - 1).Day is { HubType: not HubType.Boss } lastDay)
            ordersCount -= lastDay.RecipesCount;
        // The first entry serves hubs without their own, so the list must not be empty.
        CreateSplines(mapInfos.Find(info => info.hubType == hubType) ?? mapInfos[0]);
        UpdateLocationInfo(hubType);
        showAnimation.SetBeginState();
    }

    public void Initialize()
    {
        for (var i = 0; i < ordersCount; i++)
        {
            var point = CreatePoint(i);
            FillSpline.SetPointPosition(point.Rect, i, ordersCount);
            // With a current index of 2, points 0 and 1 start as passed, 2 as ready, and later
            // ones play no state.
            if (i <= currentRecipeIndex)
                point.PlayStateAnimation(
                    i < currentRecipeIndex ? PointState.Passed : PointState.ReadyToPass,
                    immediately: true
                );
        }
        FillSpline.Fill(currentRecipeIndex, ordersCount, immediately: true);
    }

    public void Show() => showAnimation.Play(fromStart: true, PassCurrentPoint);

    public void Hide() => hideAnimation.PlayForwardFromStart();

    /// <summary>
    /// Past the last point there is no element, so the chain ends before it starts.
    /// </summary>
    private void PassCurrentPoint() =>
        Points
            .ElementAtOrDefault(currentRecipeIndex)
            ?.PlayStateAnimation(PointState.Passed, immediately: false, MoveOn);

    private void MoveOn()
    {
        var next = currentRecipeIndex + 1;
        // The last point has no successor, so the track stays as it is.
        if (next < ordersCount)
            FillSpline.Fill(
                next,
                ordersCount,
                immediately: false,
                () => Points[next].PlayStateAnimation(PointState.ReadyToPass, immediately: false)
            );
    }

    private (IRecipeDaySet Day, IRecipe? Recipe) OrderAt(int index)
    {
        var schedule = RecipeManager.Instance;
        // Turns a map index into one of the whole schedule. If the schedule is at 14 and the map
        // at 2, the map began at 12, so index 5 asks for 17. It relies on currentRecipeIndex being
        // set already.
        schedule.CalculateRecipeData(
            schedule.CurrentRecipeIndex - currentRecipeIndex + index,
            out _,
            out var day,
            out var recipe
        );
        return (day, recipe);
    }

    private void CreateSplines(MapInfo info)
    {
        var template =
            info.concreteSplineTemplates.Find(track => track.Sample.PointsCount == ordersCount) ?? info.splineTemplate;
        // Two copies of one template lie along the same path. The back one is only coloured; the
        // front one is kept, to place the points and to be filled.
        template.Instantiate(mapParent).color = info.backColor;
        FillSpline = template.Instantiate(mapParent);
        FillSpline.color = info.frontColor;
    }

    private void UpdateLocationInfo(HubType hubType)
    {
        if (!ResourceManager.Instance.TryGetHubInfo(hubType, out var hub))
            return;
        locationImage?.sprite = hub.HubSprite;
        locationLabel?.text = Localization.Get(hub.MapNameKey);
    }

    private LocationMapPoint CreatePoint(int index)
    {
        var (pointType, sprite) = LookOf(index);
        var point = pointTemplate.Instantiate(pointParent);
        point.Initialize(pointType, sprite);
        Points.Add(point);
        return point;
    }

    private (PointType Type, Sprite? Sprite) LookOf(int index)
    {
        var (day, recipe) = OrderAt(index);
        var opensDay = day.IndexOf(recipe) == 0;
        // Boss and event looks go only to the first order of a day, and boss is tested first. A
        // missing portrait still gives a boss point, with a null sprite.
        if (opensDay && day.HubType == HubType.Boss)
            return (
                PointType.Boss,
                ResourceManager.Instance.TryGetCustomerSprite(day.CustomerType, out var portrait) ? portrait : null
            );
        if (opensDay && DayRecipeManager.Instance.TryGetDayEvent(day.DayEventType, out var dayEvent))
            return (PointType.Event, dayEvent.locationMapIcon);
        // The icon belongs to the order after the one that unlocks the appliance: if order 4
        // unlocks it, point 5 shows it. Index 0 is not checked against the order before the map.
        if (
            index > 0
            && OrderAt(index - 1).Recipe is { } earlier
            && ContentManager.Instance.FindItem(earlier.UnlockedItem) is { } appliance
        )
            return (PointType.Mechanics, appliance.iconSprite);
        return (PointType.Empty, null);
    }

    public sealed class MapInfo
    {
        public HubType hubType;
        public required Template<LocationMapSpline> splineTemplate;

        /// <summary>Tracks made for a certain number of points; one that fits is preferred.</summary>
        public List<Template<LocationMapSpline>> concreteSplineTemplates = [];
        public Color backColor = Color.White;
        public Color frontColor = Color.White;
    }
}
