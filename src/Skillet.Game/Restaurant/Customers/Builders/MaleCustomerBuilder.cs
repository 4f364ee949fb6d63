/*
 * Dresses a male customer from its MaleCustomerSettings. The clothes go to the customer as a
 * whole, while hair, mustache, nose and head shape go to its CustomerHead. Both overrides are
 * hooks for the base class, which supplies Settings, and they pair each chosen value with the
 * matching lookup.
 */
namespace Skillet.Restaurants.Customers;

public sealed class MaleCustomerBuilder : BaseCustomerBuilder<MaleCustomerSettings>
{
    public required IReadOnlyDictionary<MaleCustomerHairstyleType, CustomerPartData[]> hairstyleTypeToPartDatas;
    public required IReadOnlyDictionary<MaleCustomerMustacheType, CustomerPartData[]> mustacheTypeToPartDatas;
    public required IReadOnlyDictionary<MaleCustomerNoseType, CustomerPartData[]> noseTypeToPartDatas;
    public required IReadOnlyDictionary<MaleCustomerHeadType, CustomerPartData[]> headTypeToPartDatas;
    public required IReadOnlyList<ClothesInfo<MaleCustomerClothesType>> clothesInfos;

    protected override void CreateSpecialParts(Customer customer) =>
        CreateClothes(customer, Settings.clothesType, clothesInfos);

    protected override void CreateSpecialHeadParts(CustomerHead head)
    {
        // Handing over head.AddPart makes the head, not the body, the receiver of the parts.
        CreateFeature(head.AddPart, Settings.hairstyleType, hairstyleTypeToPartDatas);
        CreateFeature(head.AddPart, Settings.mustacheType, mustacheTypeToPartDatas);
        CreateFeature(head.AddPart, Settings.noseType, noseTypeToPartDatas);
        CreateFeature(head.AddPart, Settings.headType, headTypeToPartDatas);
    }
}
