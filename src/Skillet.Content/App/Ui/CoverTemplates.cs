namespace Skillet.Content.App.Ui;

/// <summary>What hides the view while the scene is rebuilt. Each fills a full-size widget and returns its animation.</summary>
internal static class CoverTemplates
{
    /// <summary>A disc of this size reaches the screen's corners.</summary>
    private const float Diagonal = 1500;

    /// <summary>Each door is this much wider than half the screen, so that the two overlap where they meet.</summary>
    private const float DoorOverlap = 40;

    /// <summary>
    /// Two cream cupboard doors slide shut from the sides, and a badge with a frying pan pops up where they meet; then the
    /// badge goes and the doors slide open on the new view.
    /// </summary>
    public static (MTweenAnimation In, MTweenAnimation Out) Fade(SceneObject cover)
    {
        var (left, right) = (Door(cover, Side.Left), Door(cover, Side.Right));
        var badge = cover.Widget("Badge", 420, 420);
        badge.Picture("Shadow", Sprites.Circle, Palette.Cocoa.WithAlpha(0.3f)).Sized(392, 392).At(0, -12);
        badge.Picture("Lip", Sprites.Circle, Palette.Biscuit).Sized(392, 392).At(0, -6);
        badge.Picture("Face", Sprites.Circle, Palette.Cream).Sized(392, 392);
        badge.Picture("Ring", Sprites.Ring, Palette.Gold).Sized(360, 360);
        var pan = badge.Picture("Pan", CoverSprites.Pan).Sized(400, 400).At(-22, 22).Object;
        pan.Picture("Egg", CoverSprites.Egg).Sized(157, 157);
        var away = Canvas.Size.X / 2 + DoorOverlap + 30;
        var close = Motion
            .Of(cover)
            .On(left)
            .MoveFrom(new(-away, 0, 0), 0.3f)
            .Eased(Curve.EaseOut)
            .On(right)
            .MoveFrom(new(away, 0, 0), 0.3f)
            .Eased(Curve.EaseOut)
            .On(badge)
            .At(0.18f)
            .PopIn()
            .Turn(-30, 0)
            .Eased(Curve.Overshoot);
        var open = Motion
            .Of(cover)
            .On(badge)
            .PopOut(0.22f)
            .On(left)
            .At(0.12f)
            .MoveBy(new(-away, 0, 0), 0.3f)
            .Eased(Curve.EaseIn)
            .On(right)
            .At(0.12f)
            .MoveBy(new(away, 0, 0), 0.3f)
            .Eased(Curve.EaseIn);
        return (close, open);
    }

    /// <summary>A tall cream panel with a sunken one inside it and a gold handle by the edge that meets the other door.</summary>
    private static SceneObject Door(SceneObject cover, Side side)
    {
        var (sign, width, height) = (side == Side.Left ? -1 : 1, Canvas.Size.X / 2 + DoorOverlap, Canvas.Size.Y + 160);
        var door = cover.Widget($"{side}Door", width + 24, height).At(sign * (width / 2 - DoorOverlap / 2), 0);
        var edge = -sign * width / 2;
        door.Picture("Shade", Sprites.Pill, Palette.Cocoa.WithAlpha(0.22f)).Sized(60, height).At(edge - sign * 4, 0);
        var face = door.Panel("Face", width + 24, height);
        face.Picture("Inset", Sprites.Well).Sized(width - 110, Canvas.Size.Y - 150).At(sign * 20, 0);
        face.Picture("Handle", Sprites.Pill, Palette.Gold).Sized(30, 150).At(edge + sign * 42, 0);
        return door;
    }

    /// <summary>Two jaws of flame slam shut, and crossed knives are stamped on them.</summary>
    public static MTweenAnimation Boss(SceneObject cover)
    {
        const float Slam = 0.35f;
        var lower = cover.Picture("Lower", CoverSprites.Jaw(Palette.Tomato)).At(0, -300);
        var upper = cover.Picture("Upper", CoverSprites.Jaw(Palette.Plum)).At(0, 300).Object.Turned(0, 0, 180);
        var badge = cover.Widget("Badge");
        Motion.Of(badge.Picture("Rays", Sprites.Rays, Palette.Gold).Sized(900, 900)).Spin().Play();
        badge.Picture("Crest", CoverSprites.Crest);
        badge.Label("Title", "", 84).At(0, -270).Localized("transition_boss");
        return Motion
            .Of(cover)
            .On(lower)
            .MoveFrom(new(0, -800, 0), Slam)
            .Eased(Curve.EaseIn)
            .On(upper)
            .MoveFrom(new(0, 800, 0), Slam)
            .Eased(Curve.EaseIn)
            .Then()
            .On(badge)
            .PopIn()
            .Wiggle(8, 0.55f);
    }

    /// <summary>An egg that is tossed in its pan for as long as it takes.</summary>
    public static MTweenAnimation Loading(SceneObject cover)
    {
        Tablecloth(cover).blocksPointer = true;
        var (pan, egg) = PanWithEgg(cover);
        Motion.Of(pan).Sway(7, 0.9f).On(egg).Bump(1.3f, 0.9f).Loop().Spin(3.6f).Play();
        cover.Label("Caption", "", 56).At(0, -300).Localized("transition_loading");
        return Motion.Of(cover).FadeIn();
    }

    private static Disc Tablecloth(SceneObject cover) =>
        cover.Widget("Cloth", Diagonal, Diagonal).Turned(0, 0, 12).Add(new Disc { pattern = CoverSprites.Gingham });

    private static (SceneObject Pan, Image Egg) PanWithEgg(SceneObject cover)
    {
        var pan = cover.Picture("Pan", CoverSprites.Pan).Object;
        return (pan, pan.Picture("Egg", CoverSprites.Egg));
    }
}
