/*
 * Builds four contact sheets of customers: a crowd, the outfits, the faces and the poses. Shoot
 * has one local factory that turns settings into a spawned customer with a stopped default
 * expression, and small helpers then pose that customer and wrap it as a labelled exhibit. The
 * queries are lazy, so customers are made as the sheet reads its exhibits, not when the query is
 * written.
 */
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;

namespace Skillet.Tools.Gallery;

/// <summary>A crowd of every type of customer, the whole wardrobe, the faces and the poses.</summary>
internal sealed class CustomerSection : IGallerySection
{
    private static readonly Vector3 Frontal = new(10, -8, 0);

    public void Shoot(Studio studio)
    {
        var queue = CustomerTemplates.Queue.Instantiate();
        // Faces and poses start from this neutral state. StopEmotion acts on the current emotion,
        // so it has to follow ShowEmotion.
        Customer Make(ICustomerSettings settings)
        {
            var customer = queue.customerDirector.GetCustomer(settings)!;
            customer.Object.Spawn();
            customer.head!.ShowEmotion(CustomerEmotionType.Default);
            customer.head.CurrentEmotion!.StopEmotion();
            return customer;
        }

        // Grouping by type lets the crowd be sized per type: a type with a single look appears
        // once, the default type twelve times and the others four times. The single-look test
        // comes first, so it would win for the default type too. Looks are drawn independently, so
        // one may repeat.
        var looks = queue.customersSettings.ToLookup(settings => settings.customerType);
        studio.Sheet(
            "customers-crowds",
            looks
                .SelectMany(type =>
                    Enumerable
                        .Range(
                            0,
                            type.Count() == 1 ? 1
                                : type.Key == CustomerType.Default ? 12
                                : 4
                        )
                        .Select(_ => type.ToList().RandomObject()!)
                )
                .Append<ICustomerSettings>(queue.rewardCustomerSettings)
                .Select(settings => Portray($"{settings.CustomerType}", Make(settings)))
        );
        studio.Sheet("customers-wardrobe", Wardrobe().Select(entry => Portray(entry.Label, Make(entry.Settings))));
        // Four looks per expression, by position in the queue's settings, so reordering those
        // settings changes who is shown.
        studio.Sheet(
            "customers-faces",
            from face in Enum.GetValues<CustomerEmotionType>().Skip(1)
            from look in new[] { 0, 3, 4, 6 }
            select Face(face, Make(queue.customersSettings[look]))
        );
        studio.Sheet(
            "customers-poses",
            from clip in CustomerClips.All
            from share in new[] { 0.25f, 0.4f, 0.55f, 0.85f }
            select Pose(clip, share, Make(queue.customersSettings[5]))
        );
    }

    private static Exhibit Portray(string label, Customer customer) => Exhibit.Of(label, customer.Object, Frontal);

    private static Exhibit Face(CustomerEmotionType face, Customer customer)
    {
        customer.head!.ShowEmotion(face);
        customer.head.CurrentEmotion!.StopEmotion();
        return Exhibit.Of($"{face}", customer.head.Object, Frontal);
    }

    /// <summary>
    /// The clip is set to its share first and the limbs reach afterwards, so that they work from
    /// the new pose. A share of 0.25 is labelled 25%.
    /// </summary>
    private static Exhibit Pose(Clip clip, float share, Customer customer)
    {
        customer.animator.Show(clip.Name, share);
        customer.Object.GetAllInChildren<Limb>().ForEach(limb => limb.Reach());
        return Portray($"{clip.Name} {share:0%}", customer);
    }

    /// <summary>Every outfit once, under each hairstyle in turn.</summary>
    private static IEnumerable<(string Label, BaseCustomerSettings Settings)> Wardrobe()
    {
        foreach (var (i, clothes) in CustomerParts.FemaleClothes.Index())
        {
            // Hairstyles wrap round: with 3 of them, outfit 4 takes number 1. If outfits were
            // fewer than hairstyles, the later hairstyles would not appear.
            var hair = CustomerParts.FemaleHair.Keys.ElementAt(i % CustomerParts.FemaleHair.Count);
            yield return (
                $"{hair}, {clothes.ClothesType}",
                new FemaleCustomerSettings
                {
                    material = Skin(i),
                    hairstyleType = hair,
                    clothesType = clothes.ClothesType,
                }
            );
        }
        // Numbering starts again at 0, so the men begin from the first skin and hairstyle as well.
        foreach (var (i, clothes) in CustomerParts.MaleClothes.Index())
        {
            var hair = CustomerParts.MaleHair.Keys.ElementAt(i % CustomerParts.MaleHair.Count);
            yield return (
                $"{hair}, {clothes.ClothesType}",
                new MaleCustomerSettings
                {
                    material = Skin(i),
                    hairstyleType = hair,
                    clothesType = clothes.ClothesType,
                }
            );
        }
    }

    /// <summary>
    /// Wraps like the hairstyles, so any non-negative number gives a skin as long as the list is
    /// not empty.
    /// </summary>
    private static Material Skin(int number) => CustomerLooks.Skins[number % CustomerLooks.Skins.Count];
}
