/*
 * Names the shared colours that widgets are tinted with and sprites are drawn from; each is
 * converted from its hex text once, at type initialisation, so a changed value reaches whatever is
 * drawn or tinted from that field afterwards.
 */
namespace Skillet.Content.Kit;

public static class Palette
{
    public static readonly Color Cream = "#FFF4E0";
    public static readonly Color Tomato = "#F0533F";
    public static readonly Color Gold = "#FFC33C";
    public static readonly Color Leaf = "#5BC24C";
    public static readonly Color Sky = "#58B9F0";
    public static readonly Color Plum = "#8A5CD6";
    public static readonly Color Cocoa = "#4A2C20";

    /// <summary>Cream in the shade: the lip of a panel, the floor of a slot.</summary>
    public static readonly Color Biscuit = "#EBD3A9";
    public static readonly Color Orange = "#FF9438";
    public static readonly Color Pink = "#FF8FB1";
    public static readonly Color Mint = "#7FDCC4";
    public static readonly Color Wood = "#D99A5B";
    public static readonly Color Steel = "#CBD5E0";
    public static readonly Color Iron = "#474B5C";
}
