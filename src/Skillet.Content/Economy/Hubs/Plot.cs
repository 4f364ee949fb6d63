using Skillet.Content.App;
using Skillet.Restaurants.Customers;

namespace Skillet.Content.Economy.Hubs;

/// <summary>A place for a <see cref="Project"/>. Every location has the same four, so one screen fits them all.</summary>
/// <param name="Key">Part of the save, so it must never change.</param>
/// <param name="DaysLocked">Counted from the first day at the location.</param>
public sealed record Plot(
    string Key,
    Vector3 Position,
    Vector3 ButtonOffset,
    string GemsPrice,
    string CoinsPrice,
    int DaysLocked,
    params Plot.Guest[] Guests
)
{
    /// <summary>Every terrace has something to sit on, this high, at the seats of <see cref="Seating"/>.</summary>
    public const float SeatHeight = 7;

    public static Plot Terrace { get; } =
        new(
            "terrace",
            new(0, 0, 170),
            new(0, 0, -19),
            "401",
            "304",
            0,
            new Guest(new(-34, 0, 13), Yaw: -15, FromLevel: 0, IsSeated: true),
            new Guest(new(34, 0, 13), Yaw: 15, FromLevel: 1, Chance: 0.5f, IsSeated: true)
        );

    public static Plot Stall { get; } =
        new("stall", new(-50, 0, 276), new(0, 0, -32), "402", "305", 0, new Guest(new(0, 0, 10), -15, 1));

    public static Plot Attraction { get; } =
        new(
            "attraction",
            new(50, 0, 276),
            new(0, 0, -32),
            "403",
            "306",
            1,
            new Guest(new(-31, 0, -20), -35, 2, Chance: 0.4f)
        );

    public static Plot Landmark { get; } =
        new(
            "landmark",
            new(0, 0, 372),
            new(0, 0, -54),
            "404",
            "307",
            2,
            new Guest(new(-26, 0, -40), -10, 0, Chance: 0.4f)
        );

    /// <summary>A table on either side of a terrace, each with a seat behind it and one to its right, clear of a long queue.</summary>
    public static Mesh[] Seating(Mesh table, Mesh seat) =>
        [
            table.Moved(-32, 0, 0),
            table.Moved(32, 0, 0),
            seat.Moved(-34, 0, 14),
            seat.Moved(34, 0, 14),
            seat.Turned(0, 90, 0).Moved(-16, 0, -2),
            seat.Turned(0, 90, 0).Moved(47, 0, -2),
        ];

    public HubContent Build(SceneObject grounds, Project project, Location location)
    {
        var site = grounds.Child(Key).At(Position);
        project.Start.AddTo(site, "Start");
        var spawners = Guests.Select(guest => (guest.FromLevel, Spawner: guest.Seat(site, location.Guests))).ToList();
        var (dust, confetti) = (site.Puff("Dust", Palette.Cream), site.Confetti("Confetti"));
        dust.Object.At(0, 8, -12).Scaled(22);
        confetti.Object.At(0, 16, -12).Scaled(4.5f);

        HubContent.UpgradeLevel Level(PropGroup props, int index)
        {
            var level = new HubContent.UpgradeLevel
            {
                upgradeAnimation = Rising(props.AddTo(site, $"Level{index + 1}")),
                customerSpawners =
                [
                    .. spawners.Where(guest => guest.FromLevel <= index).Select(guest => guest.Spawner),
                ],
            };
            level.OnUpgradeEvent.Bind(dust.Play);
            level.OnUpgradeEvent.Bind(confetti.Play);
            level.OnUpgradeEvent.Bind(() => Feedback.Of(CommonSounds.Success).Play());
            return level;
        }

        var gems = ShopManager.Instance.GetCostValue(GemsPrice);
        return site.Add(
            new HubContent
            {
                itemKey = Key,
                nameKey = $"hub_{location.Type}_{Key}",
                openLevel = location.FirstDay + DaysLocked,
                costValue = gems,
                costValueInfos =
                [
                    new(CurrencyType.Gems, gems),
                    new(CurrencyType.Coins, ShopManager.Instance.GetCostValue(CoinsPrice)),
                ],
                upgradeLevels = [.. project.Levels.Select(Level)],
                uiTransform = site.Anchor("Button", ButtonOffset),
            }
        );
    }

    // The animation lives on the parent, as what is not built yet is switched off.
    private static Motion Rising(SceneObject props) =>
        Motion
            .Of(props.Transform.Parent!)
            .On(props)
            .Drive(factor => props.SetActive(factor > 0), Motion.Instant)
            .Scale(new Vector3(0.7f, 0.01f, 0.7f), Vector3.One, 0.7f)
            .Eased(Curve.Overshoot)
            .StartHidden();

    /// <param name="FromLevel">The first level of the project at which someone is here.</param>
    /// <param name="Chance">Of being here on a given day. A guest costs as much to draw as a whole project.</param>
    public sealed record Guest(Vector3 Position, float Yaw, int FromLevel, float Chance = 1, bool IsSeated = false)
    {
        public CustomerSpawner Seat(SceneObject site, CustomerType type) =>
            site.Child("Guest")
                .At(Position)
                .Turned(0, Yaw, 0)
                .Add(
                    new CustomerSpawner
                    {
                        customerType = type,
                        spawnChance = Chance,
                        legsAngle = IsSeated ? 70 : 0,
                    }
                );
    }
}
