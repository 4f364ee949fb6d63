/*
 * Adds particle effects as children of a scene object, placed by the caller. They are set to play
 * on enable and nothing is returned to control them, so they start when the object they hang from
 * is switched on. That suits a PropGroup's enliven, whose group stays off until its level is
 * built.
 */
namespace Skillet.Content.Economy.Hubs;

/// <summary>Particles that play for as long as they are in a hub.</summary>
public static class Ambience
{
    extension(SceneObject parent)
    {
        public void Smoke(float x, float y, float z)
        {
            // Steam supplies the particle system; it is then changed to start by itself, at a rate
            // of 4.
            var smoke = parent.Steam("Smoke", 0.3f, Color.White.WithAlpha(0.85f));
            (smoke.playOnEnable, smoke.rate) = (true, 4);
            smoke.Object.At(x, y, z).Scaled(3.5f);
        }

        // The slowest drops leave at 85% of the speed, which frays the jet's top. Lifetimes are
        // fixed while the flight grows with speed: at 36, a drop sent straight up rises 36 * 36 /
        // 120, about 11, and is back after 1.2 seconds, just as it fades. Much faster jets lose
        // their drops in mid-air.
        public void Spray(float x, float y, float z, float speed) =>
            parent
                .Child("Spray")
                .At(x, y, z)
                .Add(
                    new ParticleSystem
                    {
                        sprite = Sprites.Circle,
                        colors = [Color.White, "#BDEEFF"],
                        playOnEnable = true,
                        loops = true,
                        rate = 36,
                        spread = 32,
                        speed = (speed * 0.85f, speed),
                        size = (1.2f, 2.1f),
                        lifetime = (1.1f, 1.3f),
                        gravity = new(0, -60, 0),
                    }
                );

        /// <summary>Snow or petals, drifting down over the whole place.</summary>
        public void Flurry(Sprite flake, float rate, params Color[] colors) =>
            parent
                .Child("Flurry")
                .At(0, 70, 210)
                .Add(
                    new ParticleSystem
                    {
                        sprite = flake,
                        colors = colors,
                        playOnEnable = true,
                        loops = true,
                        rate = rate,
                        radius = new(90, 40, 150),
                        spread = 180,
                        speed = (2, 7),
                        drag = 0.8f,
                        spin = 90,
                        size = (1.3f, 2.2f),
                        lifetime = (4, 6),
                        gravity = new(2, -10, 0),
                        alphaOverLife = Curve.Lines((0, 0), (0.1f, 1), (0.85f, 1), (1, 0)),
                    }
                );
    }
}
