/*
 * Checks how customers are put together from settings: which clothes may be picked, which material
 * a part ends up with, and whether each look stays within a triangle budget. Two tests ask the
 * shared director for finished customers and inspect their body parts or meshes. The material test
 * bypasses the director and creates a single part from a small template of its own.
 */
using Skillet.Content.Restaurants.Customers;
using Skillet.Restaurants.Customers;

namespace Skillet.Tests.Game.Restaurants.Customers;

public sealed class CustomerBuilderTests : IDisposable
{
    private readonly Pilot game = new();
    /// <summary>
    /// Field initializers run in the order they are written, so the Pilot exists before the
    /// director is built.
    /// </summary>
    private readonly CustomerDirector director = CustomerTemplates.Director(new("Director"));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(FemaleCustomerClothesType.None, new string[0])]
    [InlineData(
        FemaleCustomerClothesType.Clothes1 | FemaleCustomerClothesType.Clothes3,
        new[] { "Clothes1", "Clothes3" }
    )]
    public void ClothesAreDrawnAmongThoseAllowed(FemaleCustomerClothesType allowed, string[] seen)
    {
        // Clothes are picked by chance, so one customer proves little. If both outfits are equally
        // likely, twenty customers miss one of them only about twice in a million runs.
        var worn = Enumerable
            .Range(0, 20)
            .SelectMany(_ =>
                director.GetCustomer(new FemaleCustomerSettings { clothesType = allowed })!.bodyPartsTransform.Children
            )
            .Select(part => part.Name)
            .Where(name => name.StartsWith("Clothes"));
        // Removing duplicates and sorting makes the result independent of the order of the draws;
        // with None allowed, no clothes part may appear at all.
        Assert.Equal(seen, worn.Distinct().Order());
    }

    [Fact]
    public void APartWearsItsOwnMaterialElseTheSkinUnlessItKeepsTheTemplates()
    {
        Material original = new("lit"),
            own = new("lit"),
            skin = new("lit");
        var template = new Template(
            "Part",
            () => new SceneObject("Part").Add(new MeshRenderer { material = original }).Object
        );
        // The first argument is the part's own material, the second the one handed over by the
        // customer's settings.
        Material? Worn(Material? material, Material? settings, bool keeps = false) =>
            new CustomerPartData(template) { material = material, useTemplateMaterial = keeps }
                .Create(settings)
                .Require<MeshRenderer>()
                .material;

        // The part's own material wins over the skin, and the skin over the template's. With
        // neither, or with keeps set, the template's material stays, even if both others are
        // given.
        Assert.Equal(
            [own, skin, original, original],
            [Worn(own, skin), Worn(null, skin), Worn(null, null), Worn(own, skin, keeps: true)]
        );
    }

    [Fact]
    public void EveryHairstyleAndOutfitCanBeWornAndIsLightEnoughForACrowd()
    {
        // Each list varies one property and holds the other fixed, so the number of looks is the
        // sum of the enum sizes and not their product. Only declared enum values are tried, not
        // other combinations of clothes flags.
        List<BaseCustomerSettings> looks =
        [
            .. Enum.GetValues<MaleCustomerHairstyleType>()
                .Select(hair => new MaleCustomerSettings
                {
                    hairstyleType = hair,
                    clothesType = MaleCustomerClothesType.Clothes1,
                }),
            .. Enum.GetValues<MaleCustomerClothesType>()
                .Select(clothes => new MaleCustomerSettings
                {
                    clothesType = clothes,
                    hairstyleType = MaleCustomerHairstyleType.Benie,
                }),
            .. Enum.GetValues<FemaleCustomerHairstyleType>()
                .Select(hair => new FemaleCustomerSettings
                {
                    hairstyleType = hair,
                    clothesType = FemaleCustomerClothesType.Clothes1,
                }),
            .. Enum.GetValues<FemaleCustomerClothesType>()
                .Select(clothes => new FemaleCustomerSettings
                {
                    clothesType = clothes,
                    hairstyleType = FemaleCustomerHairstyleType.Bun,
                }),
        ];
        foreach (var look in looks)
        {
            var customer = director.GetCustomer(look)!;
            customer.Object.Spawn();
            customer.ShowImmediately();
            // The budget is for the whole customer, summed over its mesh parts, and 8000 itself
            // still passes.
            Assert.InRange(
                customer.Object.GetAllInChildren<MeshRenderer>().Sum(part => part.mesh!.TriangleCount),
                0,
                8000
            );
        }
    }
}
