using Skillet.Restaurants.Customers;
using static Skillet.Content.Restaurants.Customers.CustomerParts;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>A head that stands for each type of customer on maps and bars.</summary>
public static class CustomerPortraits
{
    public static IReadOnlyDictionary<CustomerType, Sprite> All { get; } =
        CustomerLooks
            .All()
            .OfType<MaleCustomerSettings>()
            .DistinctBy(look => look.customerType)
            .Select(look => (look.customerType, Of(look)))
            .Append((CustomerType.Reward, Of(CustomerLooks.Skins[1], [Ears, ButtonNose, CourierCap])))
            .ToDictionary();

    // Always the first of each feature: a picture is taken whenever it is first shown, so it must not draw at random.
    private static Sprite Of(MaleCustomerSettings look) =>
        Of(
            look.material!,
            [
                .. MaleHair[look.hairstyleType.GetUniqueFlags()[0]],
                .. Mustaches[look.mustacheType.GetUniqueFlags()[0]],
                .. Noses[look.noseType.GetUniqueFlags()[0]],
                .. Heads[look.headType.GetUniqueFlags()[0]],
            ]
        );

    private static Sprite Of(Material skin, CustomerPartData[] features) =>
        new ModelSprite(
            new Template(
                "Portrait",
                () =>
                {
                    var (head, face) = (new SceneObject("Portrait"), MaleFaces[0]);
                    foreach (
                        var part in (CustomerPartData[])
                            [Skull, face.EyebrowsPartData, face.EyesPartData, face.MouthPartData, .. features]
                    )
                        head.Attach(part.Create(skin));
                    return head;
                }
            )
        )
        {
            ViewAngles = new(4, -8, 0),
        };
}
