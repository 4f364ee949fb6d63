namespace Skillet.Restaurants.Customers;

/// <summary>A piece of a figure. It wears the first there is of: its material, its settings' material, its template's.</summary>
public sealed class CustomerPartData(Template template) : Asset
{
    public Template template = template;
    public Material? material;

    /// <summary>Keeps the template's material whatever else is on offer.</summary>
    public bool useTemplateMaterial;

    /// <summary>A draft of the part.</summary>
    public SceneObject Create(Material? settingsMaterial)
    {
        var part = template.BuildObject();
        if (!useTemplateMaterial && part.Get<MeshRenderer>() is { } renderer)
            renderer.material = material ?? settingsMaterial ?? renderer.material;
        return part;
    }
}

public sealed record ClothesInfo<TClothes>(
    TClothes ClothesType,
    CustomerPartData BodyPartData,
    CustomerPartData LeftForearmPartData,
    CustomerPartData RightForearmPartData
);

public sealed record CustomerEmotionData(
    CustomerEmotionType Type,
    CustomerPartData EyebrowsPartData,
    CustomerPartData EyesPartData,
    CustomerPartData MouthPartData,
    Template<CustomerEmotion> Template
);
