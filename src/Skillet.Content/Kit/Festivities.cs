using Skillet.Content.App;

namespace Skillet.Content.Kit;

/// <summary>What makes a reward a little celebration, sized for widgets.</summary>
public static class Festivities
{
    private const float AmongWidgets = 40;

    extension(SceneObject parent)
    {
        /// <summary>Turning sunbeams, to stand a prize before.</summary>
        public SceneObject Sunburst(float size, Color? color = null)
        {
            var burst = parent.Widget("Sunburst", size, size);
            var tint = color ?? Palette.Gold.Lighter(0.3f);
            Motion.Of(burst.Picture("Rays", Sprites.Rays, tint).Sized(size, size)).Spin(14).Play();
            burst.Picture("Glow", Sprites.Glow, tint.WithAlpha(0.8f)).Sized(size * 0.7f, size * 0.7f);
            return burst;
        }

        /// <summary>Confetti that is shot upwards from a point. Keep it out of widgets that pop.</summary>
        public ParticleSystem ConfettiBurst(float x, float y, float scale = 1)
        {
            var confetti = parent.Confetti("Confetti");
            confetti.Object.At(x, y, 0).Scaled(AmongWidgets * scale);
            return confetti;
        }

        /// <summary>Twinkles about a point: one burst when played, or always.</summary>
        public ParticleSystem Twinkles(float x, float y, float radius, bool loops = false)
        {
            var twinkles = parent.Sparkle("Twinkles", radius / AmongWidgets, loops);
            twinkles.Object.At(x, y, 0).Scaled(AmongWidgets);
            twinkles.playOnEnable = twinkles.local = loops;
            return twinkles;
        }

        /// <summary>A white tick on a green disc.</summary>
        public SceneObject Tick(float size)
        {
            var disc = parent.Picture("Tick", Sprites.RoundButton(Palette.Leaf)).Sized(size, size * 120 / 112).Object;
            disc.Icon("Mark", Icons.Check, size * 0.7f).At(0, size * 0.05f);
            return disc;
        }
    }

    extension(Motion motion)
    {
        /// <summary>Plays a sound as the next steps start.</summary>
        public Motion Sound(Feedback feedback) => motion.Call(() => feedback.Play());

        /// <summary>Sets off confetti with a fanfare as the next steps start.</summary>
        public Motion Celebrate(ParticleSystem confetti) => motion.Call(confetti.Play).Sound(CommonSounds.Fanfare);
    }
}
