/*
 * Builds a customer by attaching parts to a figure made from a template. Init keeps the settings,
 * and GetCustomer then adds the common body parts, the subclass's special parts, legs, hands and a
 * finished head. Subclasses supply what differs in CreateSpecialParts and CreateSpecialHeadParts,
 * where CreateClothes and CreateFeature draw one look from a mask of allowed ones.
 */
namespace Skillet.Restaurants.Customers;

/// <summary>Assembles a customer from the parts that everyone has and from features drawn among those its settings allow.</summary>
public abstract class BaseCustomerBuilder<TSettings> : Component, ICustomerBuilder
    where TSettings : BaseCustomerSettings, new()
{
    public required Template<Customer> customerTemplate;
    public required Template<CustomerHead> headTemplate;
    public IReadOnlyList<CustomerPartData> headPartDatas = [];
    public IReadOnlyList<CustomerEmotionData> emotionDatas = [];
    public IReadOnlyList<CustomerPartData> defaultPartDatas = [];
    public IReadOnlyList<CustomerPartData> legsPartDatas = [];
    public required CustomerPartData leftHandPartData;
    public required CustomerPartData rightHandPartData;

    public CustomerBuilderType CustomerBuilderType => Settings.CustomerBuilderType;
    protected TSettings Settings { get; private set; } = new();

    /// <summary>
    /// Settings of another type make the cast throw, and those kept before stay in force. Until the
    /// first call a default TSettings serves.
    /// </summary>
    public void Init(ICustomerSettings settings) => Settings = (TSettings)settings;

    public Customer GetCustomer()
    {
        var customer = (Settings.overridenCustomerTemplate ?? customerTemplate).Build();
        CreateParts(defaultPartDatas, customer.AddBodyPart);
        CreateSpecialParts(customer);
        CreateParts(legsPartDatas, customer.AddLegsPart);
        customer.AddLeftHand(CreatePart(leftHandPartData));
        customer.AddRightHand(CreatePart(rightHandPartData));
        customer.AddHead(CreateHeadWithEmotions());
        return customer;
    }

    public void Dress<T>(Customer customer, ClothesInfo<T> clothes)
    {
        customer.AddBodyPart(CreatePart(clothes.BodyPartData));
        customer.AddLeftForearm(CreatePart(clothes.LeftForearmPartData));
        customer.AddRightForearm(CreatePart(clothes.RightForearmPartData));
    }

    /// <summary>
    /// Runs after the default body parts but before legs, hands and head, so an override cannot
    /// count on those being there.
    /// </summary>
    protected abstract void CreateSpecialParts(Customer customer);

    /// <summary>
    /// Runs once the emotions and common head parts are on, before the head joins the customer.
    /// </summary>
    protected abstract void CreateSpecialHeadParts(CustomerHead head);

    protected void CreateClothes<T>(Customer customer, T allowed, IReadOnlyList<ClothesInfo<T>> clothesInfos)
        where T : struct, Enum
    {
        var choice = Draw(allowed);
        // A null choice equals no entry, so a mask without flags adds no clothes, and neither does
        // a look that the list lacks.
        if (clothesInfos.FirstOrDefault(info => info.ClothesType.Equals(choice)) is { } clothes)
            Dress(customer, clothes);
    }

    /// <param name="attach">Where the parts go: on the head or on the body.</param>
    protected void CreateFeature<T>(
        Action<SceneObject> attach,
        T allowed,
        IReadOnlyDictionary<T, CustomerPartData[]> partsByType
    )
        where T : struct, Enum
    {
        // One look may bring several parts. Nothing is attached when no flag was drawn or the
        // drawn one has no entry.
        if (Draw(allowed) is { } choice && partsByType.TryGetValue(choice, out var parts))
            CreateParts(parts, attach);
    }

    /// <summary>
    /// Picks one of the flags in the mask, or null when it has none: LongHair | Bun (1 + 4 = 5)
    /// gives one or the other, never both.
    /// </summary>
    private static T? Draw<T>(T allowed)
        where T : struct, Enum => allowed.GetUniqueFlags() is { Count: > 0 } flags ? flags.RandomObject() : null;

    private CustomerHead CreateHeadWithEmotions()
    {
        var head = headTemplate.Build();
        foreach (var data in emotionDatas)
            head.AddEmotion(CreateEmotion(data));
        CreateParts(headPartDatas, head.AddPart);
        CreateSpecialHeadParts(head);
        return head;
    }

    private CustomerEmotion CreateEmotion(CustomerEmotionData data)
    {
        var emotion = data.Template.Build();
        emotion.Init(
            data.Type,
            CreatePart(data.EyebrowsPartData),
            CreatePart(data.EyesPartData),
            CreatePart(data.MouthPartData)
        );
        return emotion;
    }

    private void CreateParts(IEnumerable<CustomerPartData> partDatas, Action<SceneObject> attach)
    {
        foreach (var data in partDatas)
            attach(CreatePart(data));
    }

    /// <summary>
    /// The settings' material is only an offer, which a part with its own material or with
    /// useTemplateMaterial turns down.
    /// </summary>
    private SceneObject CreatePart(CustomerPartData data) => data.Create(Settings.material);
}
