using R3;
using Skillet.App.Materials;

namespace Skillet.Stages.Decoration.BeadSort;

/// <summary>One sweet of the puzzle. Its object also carries its renderer, collider and rigid body.</summary>
public sealed class BeadSortObject : Component
{
    /// <summary>Shared with the compartment of its colour.</summary>
    public int ID { get; set; }
    public MaterialProperties? Color { get; private set; }

    /// <summary>It lies in the compartment of its own colour.</summary>
    public bool InsideCurrentContainer { get; set; }

    /// <summary>False while it is being brought back to the box.</summary>
    public bool CanBeUsed { get; set; } = true;

    /// <summary>The bottle holds it.</summary>
    public ReactiveProperty<bool> InUse { get; } = new();
    public ReactiveProperty<bool> IsOutside { get; } = new();

    public Rigidbody Body => field ??= Object.Require<Rigidbody>();

    public static BeadSortObject? Of(Collider collider) => collider.AttachedRigidbody?.Object.Get<BeadSortObject>();

    public void SetColor(MaterialProperties color)
    {
        Color = color;
        var look = Object.Require<MeshRenderer>().Properties;
        (look["_ShadowColor"], look["_ShadeColor"]) = (color.shadowColor, color.shadeColor);
        (look["_VariationColor"], look[Material.TintColor]) = (color.variationColor, color.tintColor);
    }
}

/// <summary>One kind of sweet in a puzzle: all of them have this identifier, shape and colour.</summary>
public sealed record BeadKind(int Id, Template Template, MaterialProperties Color);
