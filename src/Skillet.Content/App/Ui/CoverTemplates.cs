namespace Skillet.Content.App.Ui;

/// <summary>What hides the view while the scene is rebuilt. Each fills a full-size widget and returns its animation.</summary>
internal static class CoverTemplates
{
    /// <summary>A disc of this size reaches the screen's corners.</summary>
    private const float Diagonal = 1500;

    /// <summary>Rings of colour spread from the middle and bring a frying pan; then all shrinks away again.</summary>
    public static (MTweenAnimation In, MTweenAnimation Out) Fade(SceneObject cover)
    {
        var outer = cover.Widget("Outer", Diagonal, Diagonal).Add(new Disc { color = Palette.Gold });
        var inner = Tablecloth(cover);
        var (pan, _) = PanWithEgg(cover);
        var spread = Motion
            .Of(cover)
            .On(outer)
            .Scale(0, 1, 0.32f)
            .On(inner)
            .At(0.08f)
            .Scale(0, 1, 0.32f)
            .On(pan)
            .At(0.16f)
            .PopIn()
            .Turn(40, 0)
            .Eased(Curve.Overshoot);
        var shrink = Motion
            .Of(cover)
            .On(pan)
            .PopOut(0.22f)
            .On(inner)
            .Scale(1, 0, 0.32f)
            .On(outer)
            .At(0.08f)
            .Scale(1, 0, 0.32f);
        return (spread, shrink);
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
