/*
 * Holds the tables that turn a customer's features into parts that can be built: body, faces,
 * clothes, hair and small features. Every part goes through Part, which wraps its mesh builders
 * with Hold and returns a template, so nothing is modelled until an object is built from it. Hold
 * decides whether a mesh stays for good or only while it is in use, and WithCoarse and Offer hang
 * a simpler copy on it. Clothes adds a step, since body and sleeve come from one sewn outfit. The
 * entries for a type are looked up by a single flag, never by a combination.
 */
using Skillet.Restaurants.Customers;

namespace Skillet.Content.Restaurants.Customers;

/// <summary>The builders' tables. Each mesh is modelled when it is worn, and shared while anyone wears it.</summary>
public static class CustomerParts
{
    public static CustomerPartData Skull { get; } = Part("Skull", skin: BodyModels.Skull);
    public static CustomerPartData Neck { get; } = Part("Throat", skin: BodyModels.Neck);
    public static CustomerPartData LeftHand { get; } = Part("Mitten", skin: BodyModels.LeftMitten);
    /// <summary>
    /// Mirrors the left mitten across x, so a change to the left one carries over.
    /// </summary>
    public static CustomerPartData RightHand { get; } =
        Part("Mitten", skin: () => BodyModels.LeftMitten().Scaled(-1, 1, 1));
    /// <summary>
    /// Must stay above Heads, whose initialiser puts this very part into several entries; below it,
    /// those entries would hold null.
    /// </summary>
    public static CustomerPartData Ears { get; } = Part("Ears", skin: () => BodyModels.Ears());
    public static CustomerPartData ButtonNose { get; } = Part("Nose", skin: () => BodyModels.Nose(0.6f, 0.5f));
    public static CustomerPartData CourierCap { get; } = Part("Cap", painted: MaleHairModels.CourierCap);

    /// <summary>
    /// Leg and shoe are joined into one mesh, which both sides share.
    /// </summary>
    public static CustomerPartData[] Trousers { get; } =
        Legs(() => BodyModels.Leg(2, Dyes.Navy) + BodyModels.Shoe(Dyes.Leather));
    public static CustomerPartData[] Stockings { get; } =
        Legs(() => BodyModels.Leg(1.6f, Dyes.Slate) + BodyModels.Shoe(Dyes.Red));

    /// <summary>
    /// One entry per emotion, in the order of the enum's values. CustomerPortraits takes the first
    /// for its pictures.
    /// </summary>
    public static IReadOnlyList<CustomerEmotionData> MaleFaces { get; } = Faces(isFemale: false);
    public static IReadOnlyList<CustomerEmotionData> FemaleFaces { get; } = Faces(isFemale: true);

    /// <summary>
    /// Each type gets its own closure, so an outfit is sewn only when a customer in it is built.
    /// </summary>
    public static IReadOnlyList<ClothesInfo<MaleCustomerClothesType>> MaleClothes { get; } =
    [.. Members<MaleCustomerClothesType>().Select(type => Clothes(type, () => MaleOutfits.Of(type)))];

    public static IReadOnlyList<ClothesInfo<FemaleCustomerClothesType>> FemaleClothes { get; } =
    [.. Members<FemaleCustomerClothesType>().Select(type => Clothes(type, () => FemaleOutfits.Of(type)))];

    public static IReadOnlyDictionary<MaleCustomerHairstyleType, CustomerPartData[]> MaleHair { get; } =
        Table<MaleCustomerHairstyleType>(MaleHairModels.Of);

    public static IReadOnlyDictionary<FemaleCustomerHairstyleType, CustomerPartData[]> FemaleHair { get; } =
        Table<FemaleCustomerHairstyleType>(FemaleHairModels.Of);

    /// <summary>
    /// The model does not depend on the type. The lowest value gets no entry, as in every table
    /// made from Members.
    /// </summary>
    public static IReadOnlyDictionary<FemaleCustomerEarringsType, CustomerPartData[]> Earrings { get; } =
        Table<FemaleCustomerEarringsType>(_ => BodyModels.Earrings());

    /// <summary>
    /// Written out by hand, as Empty needs an entry with no parts: without one, looking up a bare
    /// lip would throw.
    /// </summary>
    public static IReadOnlyDictionary<MaleCustomerMustacheType, CustomerPartData[]> Mustaches { get; } =
        new Dictionary<MaleCustomerMustacheType, CustomerPartData[]>
        {
            [MaleCustomerMustacheType.Mustache1] =
            [
                Part("Mustache", painted: () => BodyModels.Mustache(Dyes.Chestnut.Darker(0.3f))),
            ],
            [MaleCustomerMustacheType.Empty] = [],
            [MaleCustomerMustacheType.Boss2] = [Part("Handlebar", painted: () => BodyModels.Handlebar(Dyes.Snow))],
        };

    public static IReadOnlyDictionary<MaleCustomerNoseType, CustomerPartData[]> Noses { get; } =
        new Dictionary<MaleCustomerNoseType, CustomerPartData[]>
        {
            [MaleCustomerNoseType.Nose] = [Part("Nose", skin: () => BodyModels.Nose(0.75f, 0.68f))],
            [MaleCustomerNoseType.WideNose] = [Part("WideNose", skin: () => BodyModels.Nose(1.15f, 0.8f))],
        };

    /// <summary>
    /// All heads share the one Skull. They differ in their ears and in what is laid over the face.
    /// </summary>
    public static IReadOnlyDictionary<MaleCustomerHeadType, CustomerPartData[]> Heads { get; } =
        new Dictionary<MaleCustomerHeadType, CustomerPartData[]>
        {
            [MaleCustomerHeadType.Head1] = [Ears],
            [MaleCustomerHeadType.Head2] = [Part("BigEars", skin: () => BodyModels.Ears(1.4f))],
            [MaleCustomerHeadType.Head3] = [Ears, Part("Freckles", painted: BodyModels.Freckles)],
            [MaleCustomerHeadType.Head4] = [Ears, Part("Beard", painted: () => BodyModels.Beard(Dyes.Chestnut))],
            [MaleCustomerHeadType.AsiaBossHead] = [Ears, Part("SageBeard", painted: BodyModels.SageBeard)],
        };

    /// <summary>A material for <see cref="BaseCustomerSettings.material"/>.</summary>
    public static Material Skin(Color tone) =>
        Materials
            .Matte.With(Material.TintColor, tone)
            .With("_ShadeColor", (Color)"#E6BDB3")
            .With("_ShadowColor", (Color)"#EBC7BD");

    /// <summary>
    /// A part of bare skin, which takes its wearer's tone, and of things that keep their own colours. Each comes with a
    /// coarse copy, for when its wearer is far off.
    /// </summary>
    public static CustomerPartData Part(string name, Func<Mesh>? skin = null, Func<Mesh>? painted = null) =>
        Part(name, skin, painted, isKeptForGood: true);

    /// <param name="isKeptForGood">
    /// Whether the models stay once made, as those that every customer wears do. Clothes and hair are kept only while
    /// someone wears them: the campaign brings in new ones for a long while, and kept for good they would add a megabyte
    /// or two over its first hundred orders.
    /// </param>
    private static CustomerPartData Part(string name, Func<Mesh>? skin, Func<Mesh>? painted, bool isKeptForGood)
    {
        // Wrapped once per part, outside the template's builder, so that all objects built from
        // the template share the meshes. Inside it, every customer would model them anew.
        var (skinMesh, paintedMesh) = (Hold(skin, isKeptForGood), Hold(painted, isKeptForGood));
        return new(
            new Template(
                name,
                () =>
                {
                    var part = new SceneObject(name);
                    // Bare skin goes on the part's own object, and painted things on a child,
                    // because the two need different materials. A part may have either or both.
                    if (skinMesh is not null)
                        part.Showing(skinMesh());
                    if (paintedMesh is not null)
                        part.Model("Paint", paintedMesh());
                    return part;
                }
            )
        );
    }

    private static Func<Mesh>? Hold(Func<Mesh>? build, bool isKeptForGood)
    {
        if (build is null)
            return null;
        if (isKeptForGood)
        {
            // Lazy builds the mesh at the first call and then holds on to it.
            var kept = new Lazy<Mesh>(() => WithCoarse(build));
            return () => kept.Value;
        }
        // The closure keeps this holder alive but not the mesh, which is modelled again if it is
        // wanted after its last wearer has gone.
        var worn = new WeakLazy<Mesh>(() => WithCoarse(build));
        return () => worn.Value;
    }

    public static ClothesInfo<T> Clothes<T>(T type, Func<Outfit> sew)
    {
        // Body and sleeve are read from one shared outfit, so sewing it once serves both. The
        // coarse copies are offered here, as the outfit is sewn whole, at both finenesses.
        var outfit = new WeakLazy<Outfit>(() =>
        {
            var (fine, coarse) = (sew(), Shapes.Coarse(sew, out var shift));
            Offer(fine.Body, coarse.Body, shift);
            Offer(fine.Sleeve, coarse.Sleeve, shift);
            return fine;
        });
        // The skin of the arm and the sleeve over it make one part, which is passed for both arms.
        var arm = Part("Arm", () => BodyModels.Arm(0.1f, 0.9f, 1.05f), () => outfit.Value.Sleeve, isKeptForGood: false);
        return new(type, Part($"{type}", null, () => outfit.Value.Body, isKeptForGood: false), arm, arm);
    }

    /// <summary>
    /// Runs the builder twice, once as it is and once under Shapes.Coarse, so a builder must give
    /// the same shape each time. The copy is handed to the fine mesh, so callers deal with just
    /// one.
    /// </summary>
    private static Mesh WithCoarse(Func<Mesh> build)
    {
        var mesh = build();
        Offer(mesh, Shapes.Coarse(build, out var shift), shift);
        return mesh;
    }

    /// <summary>
    /// Takes the copy only if it is another mesh with fewer triangles. The parts of an outfit need
    /// the first check: their builder just reads the sewn outfit, so it gives the same mesh both
    /// times, and that one already has the copy offered in Clothes.
    /// </summary>
    private static void Offer(Mesh mesh, Mesh coarse, float shift)
    {
        if (coarse != mesh && coarse.TriangleCount < mesh.TriangleCount)
            mesh.UseCoarse(coarse, shift);
    }

    /// <summary>
    /// Leaves out the lowest value, as Enum.GetValues sorts by value. An enum used here must
    /// therefore have a lowest value that needs no model, and no two names for one value, or
    /// Table's dictionary would throw on the second.
    /// </summary>
    private static IEnumerable<T> Members<T>()
        where T : struct, Enum => Enum.GetValues<T>().Skip(1);

    private static Dictionary<T, CustomerPartData[]> Table<T>(Func<T, Mesh> model)
        where T : struct, Enum =>
        Members<T>()
            .ToDictionary(
                type => type,
                type => new[] { Part($"{type}", null, () => model(type), isKeptForGood: false) }
            );

    /// <summary>
    /// Both sides build from one part and so share a mesh. They stand 2.1 to either side of the
    /// middle, and their swings have opposite signs, so that one leg goes forward as the other goes
    /// back.
    /// </summary>
    private static CustomerPartData[] Legs(Func<Mesh> model)
    {
        var leg = Part("Leg", painted: model).template;
        CustomerPartData Side(int side) =>
            new(
                new Template(
                    "Leg",
                    () =>
                    {
                        var part = leg.BuildObject().At(2.1f * side, Anatomy.HipHeight, 0);
                        part.Add(new GaitJoint { swing = new(32 * side, 0, 0) });
                        return part;
                    }
                )
            );
        return [Side(1), Side(-1)];
    }

    private static CustomerEmotionData[] Faces(bool isFemale) =>
        [
            .. Members<CustomerEmotionType>()
                .Select(type => new CustomerEmotionData(
                    type,
                    Feature("Eyebrows", () => FaceModels.Eyebrows(type, isFemale)),
                    Feature("Eyes", () => FaceModels.Eyes(type, isFemale)),
                    Feature("Mouth", () => FaceModels.Mouth(type)),
                    CustomerRig.Face(type)
                )),
        ];

    // Unlit, so that a face reads the same from every side.
    private static CustomerPartData Feature(string name, Func<Mesh> model)
    {
        // The model goes in as skin, and thus on the part's own object, and the part is then given
        // a material of its own.
        var feature = Part(name, model);
        feature.material = Materials.Unlit;
        return feature;
    }
}
