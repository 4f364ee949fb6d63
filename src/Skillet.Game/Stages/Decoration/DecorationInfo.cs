using Skillet.Stages.Decoration.Items;

namespace Skillet.Stages.Decoration;

/// <summary>What a stage makes for one of its decoration types.</summary>
public sealed record DecorationInfo<T>(T DecorationType, Template<BaseDecoration> DecorationTemplate)
    where T : struct, Enum;

internal static class DecorationInfos
{
    /// <summary>Null for a type that the stage does not know.</summary>
    public static Template<BaseDecoration>? TemplateOf<T>(this List<DecorationInfo<T>> infos, T type)
        where T : struct, Enum => infos.Find(info => info.DecorationType.Equals(type))?.DecorationTemplate;
}
