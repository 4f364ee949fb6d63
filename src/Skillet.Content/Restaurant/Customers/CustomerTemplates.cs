using Skillet.Restaurants.Customers;
using static Skillet.Content.Restaurants.Customers.CustomerParts;

namespace Skillet.Content.Restaurants.Customers;

public static class CustomerTemplates
{
    private static readonly Template<Customer> Man = new("Man", () => CustomerRig.Build(voice: 0.85f));
    private static readonly Template<Customer> Woman = new("Woman", () => CustomerRig.Build(voice: 1.25f));
    private static readonly ClothesInfo<string> Uniform = Clothes("Uniform", MaleOutfits.Courier);
    private static readonly CustomerPartData Parcel = Part(
        "Parcel",
        painted: () => Trinkets.Present().Scaled(1.45f, 0.9f, 1).Moved(0, 15.9f, -5.8f)
    );

    /// <summary>Where a dish must stand, in the world, for the customer at the counter to reach it.</summary>
    public static Vector3 ServingPoint => new(12, 0, 2);

    /// <summary>A courier with a parcel.</summary>
    public static Template<Customer> RewardCustomer { get; } =
        new(
            "RewardCustomer",
            () =>
            {
                var courier = Dressed(CustomerLooks.Skins[1], Uniform, CourierCap);
                courier.AddBodyPart(Parcel.template.BuildObject());
                return courier;
            }
        );

    /// <summary>The queue with its spots and its two views. It belongs at the world's origin.</summary>
    public static Template<CustomerController> Queue { get; } =
        new(
            "Customers",
            () =>
            {
                var queue = new SceneObject("Customers");
                return queue.Add(
                    new CustomerController
                    {
                        // The customer view looks from a little below the customers' eyes, so that whoever stands
                        // further back in the line sits lower and stays behind the heads in front: no hat peeks over
                        // another or into a bubble. The result view stands a little higher, to look onto the dish.
                        defaultCameraTransform = queue.Anchor("CustomerView", new(12, 8, -42), new(-6.5f, 0, 0)),
                        resultCameraTransform = queue.Anchor("ResultView", new(12, 15, -39), new(4.5f, 0, 0)),
                        resultCameraTranslateSettings = new() { velocity = 45, angularVelocity = 55 },
                        customerTransform = queue.Anchor("Counter", new(12, -14, 14)),
                        bossCustomerTransform = queue.Anchor("BossSpot", new(-16, -14, 28)),
                        queueStartPositionOffset = new(14, 0, 40),
                        customerDirector = Director(queue),
                        customersSettings = CustomerLooks.All(),
                    }
                );
            }
        );

    /// <summary>A draft of one particular man, such as a referee. Nothing about him is drawn at random.</summary>
    public static Customer Dressed<T>(Material skin, ClothesInfo<T> clothes, params CustomerPartData[] headParts)
    {
        var builder = MaleBuilder();
        builder.headPartDatas = [Skull, Ears, ButtonNose, .. headParts];
        builder.Init(
            new MaleCustomerSettings
            {
                material = skin,
                noseType = MaleCustomerNoseType.None,
                headType = MaleCustomerHeadType.None,
            }
        );
        var man = builder.GetCustomer();
        builder.Dress(man, clothes);
        return man;
    }

    public static CustomerDirector Director(SceneObject owner) =>
        owner.Add(
            new CustomerDirector
            {
                customerBuilders =
                [
                    owner.Add(MaleBuilder()),
                    owner.Add(FemaleBuilder()),
                    owner.Add(new RewardCustomerBuilder { customerTemplate = RewardCustomer }),
                ],
            }
        );

    private static MaleCustomerBuilder MaleBuilder() =>
        new()
        {
            customerTemplate = Man,
            headTemplate = CustomerRig.Head,
            headPartDatas = [Skull],
            emotionDatas = MaleFaces,
            defaultPartDatas = [Neck],
            legsPartDatas = Trousers,
            leftHandPartData = LeftHand,
            rightHandPartData = RightHand,
            clothesInfos = MaleClothes,
            hairstyleTypeToPartDatas = MaleHair,
            mustacheTypeToPartDatas = Mustaches,
            noseTypeToPartDatas = Noses,
            headTypeToPartDatas = Heads,
        };

    private static FemaleCustomerBuilder FemaleBuilder() =>
        new()
        {
            customerTemplate = Woman,
            headTemplate = CustomerRig.Head,
            headPartDatas = [Skull, Ears, ButtonNose],
            emotionDatas = FemaleFaces,
            defaultPartDatas = [Neck],
            legsPartDatas = Stockings,
            leftHandPartData = LeftHand,
            rightHandPartData = RightHand,
            clothesInfos = FemaleClothes,
            hairstyleTypeToPartDatas = FemaleHair,
            earringsTypeToPartDatas = Earrings,
        };
}
