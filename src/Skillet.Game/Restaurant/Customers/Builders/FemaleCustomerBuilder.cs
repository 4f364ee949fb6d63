/*
 * Adds to the common figure one outfit, one hairstyle and one kind of earrings, each drawn from
 * its own mask in the settings and looked up in the tables here.
 */
namespace Skillet.Restaurants.Customers;

public sealed class FemaleCustomerBuilder : BaseCustomerBuilder<FemaleCustomerSettings>
{
    public required IReadOnlyDictionary<FemaleCustomerHairstyleType, CustomerPartData[]> hairstyleTypeToPartDatas;
    public required IReadOnlyDictionary<FemaleCustomerEarringsType, CustomerPartData[]> earringsTypeToPartDatas;
    public required IReadOnlyList<ClothesInfo<FemaleCustomerClothesType>> clothesInfos;

    protected override void CreateSpecialParts(Customer customer) =>
        CreateClothes(customer, Settings.clothesType, clothesInfos);

    protected override void CreateSpecialHeadParts(CustomerHead head)
    {
        // Hair and earrings are drawn separately, so any allowed hairstyle can meet any allowed
        // earrings.
        CreateFeature(head.AddPart, Settings.hairstyleType, hairstyleTypeToPartDatas);
        CreateFeature(head.AddPart, Settings.earringsType, earringsTypeToPartDatas);
    }
}
