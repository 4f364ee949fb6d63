/*
 * Holds one palette shared by the hair, hat, clothing and face models, so a colour named in
 * several places matches in each of them. The entries are hex strings converted implicitly to
 * Color when the class is initialised, and cannot be reassigned afterwards. Editing one recolours
 * whatever uses it.
 */
namespace Skillet.Content.Restaurants.Customers;

/// <summary>The colours of hair and cloth.</summary>
public static class Dyes
{
    /// <summary>
    /// Also colours the eye rims, irises, lashes and closed lids of the faces, so a change here
    /// alters more than hair and hats.
    /// </summary>
    public static readonly Color Ink = "#35242B";
    public static readonly Color Raven = "#38323F";
    public static readonly Color Chestnut = "#7A4428";
    public static readonly Color Ginger = "#E07A2E";
    public static readonly Color Blonde = "#F7CB5E";
    public static readonly Color Silver = "#E4E4EC";

    public static readonly Color Snow = "#FFFDF8";
    public static readonly Color Linen = "#F8E9CB";
    public static readonly Color Red = "#EE4B3E";
    public static readonly Color Wine = "#A82C45";
    public static readonly Color Orange = "#FF9435";
    public static readonly Color Yellow = "#FFCB3D";
    public static readonly Color Straw = "#EDC878";
    public static readonly Color Green = "#55BD55";
    public static readonly Color Pine = "#2C8460";
    public static readonly Color Mint = "#8DE3C6";
    public static readonly Color Teal = "#24B5B5";
    public static readonly Color Sky = "#5DBAF2";
    public static readonly Color Denim = "#4878C4";
    public static readonly Color Navy = "#2F437C";
    public static readonly Color Plum = "#8F61D9";
    public static readonly Color Pink = "#FF8FB8";
    public static readonly Color Fuchsia = "#F0479A";
    public static readonly Color Tan = "#C98B4E";
    public static readonly Color Leather = "#85512F";
    public static readonly Color Slate = "#4A4A5E";
}
