/*
 * Turns a Topping into the decoration that shakes it over food. Of wraps a shaker template; Shaker
 * wires a DispenserFrame to the spawning settings and makes one particle template per mesh in
 * Pieces; Piece builds the falling object. The amount, pace, shadows and sound follow from the
 * topping's Count and flags, so a new topping needs no code here. Rattle moves the grip while the
 * squeeze animation drives its strength.
 */
using Skillet.Stages.Decoration.Items;
using Skillet.Stages.Decoration.Shakers;

namespace Skillet.Content.Stages.Decoration.Toppings;

public static class ShakerTemplates
{
    /// <summary>How long a full shaker lasts, in seconds.</summary>
    private const float Lasts = 3.5f;

    /// <param name="dressPiece">Adds to each piece, given with the object that holds its collider.</param>
    public static Template<BaseDecoration> Of(Topping topping, Action<ShakerParticle, SceneObject>? dressPiece = null)
    {
        var shaker = new Template<ParticlesShaker>(topping.Name, () => Shaker(topping, dressPiece));
        return DispenserFrame.Item(
            topping.Name,
            () => new FoodDecorationWithParticles { ingredientType = topping.Ingredient, shakerTemplate = shaker }
        );
    }

    private static ParticlesShaker Shaker(Topping topping, Action<ShakerParticle, SceneObject>? dressPiece)
    {
        var frame = new DispenserFrame(topping.Name, topping.Shaker);
        var rattle = frame.Grip.Add(new Rattle());
        // Large counts fall in bigger portions, which keeps the spawn delay from getting too
        // short. For 100 pieces the delay is 3.5 * 2 / 100 = 0.07 s, for 24 it is 3.5 / 24 = 0.15
        // s; reckoned at handful pieces a portion, both last 3.5 s. A count of exactly 60 still
        // uses 1.
        var handful = topping.Count > 60 ? 2 : 1;
        var dust = frame.Mouth.Object.Puff("Dust", topping.Pot.Lighter(0.7f).WithAlpha(0.5f));
        (dust.burst, dust.size, dust.speed) = (4, (0.4f, 0.8f), (3, 5));
        // particlesCount runs from three tenths of Count, in whole numbers, to Count: 7 to 24, or
        // 30 to 100.
        return frame.Finish(
            new ParticlesShaker
            {
                mover = frame.Mover,
                spawnTransformData = frame.Standing,
                particleTemplates =
                [
                    .. topping.Pieces.Select(mesh => new Template(
                        topping.Name,
                        () => Piece(topping, mesh, dressPiece)
                    )),
                ],
                particlesSpawnArea = new()
                {
                    transform = frame.Mouth,
                    isRound = true,
                    radius = 0.8f,
                },
                particlesPortionSize = handful == 1 ? new(1, 2) : new(1, 4),
                particlesCount = new(topping.Count * 3 / 10, topping.Count),
                componentsSpawnDelay = Lasts * handful / topping.Count,
                componentsSpawnFeedback = PeriodicFeedback
                    .Repeating(0.16f, topping.IsFine ? DecorationSounds.FineShake : DecorationSounds.Shake)
                    .Vibrating(VibrationType.Light, 0.16f),
                squeezeAnimation = Motion.Of(frame.Grip).Drive(strength => rattle.strength = strength, 0.12f).Build(),
                effect = dust,
            }
        );
    }

    // Pieces cling to the food where they land. They pass through each other, or they would cling together in the air.
    private static SceneObject Piece(Topping topping, Mesh mesh, Action<ShakerParticle, SceneObject>? dressPiece)
    {
        var root = new SceneObject(topping.Name) { Layer = GameLayers.IndexOf(GameLayers.FreshDrops) };
        root.Showing(mesh, Materials.Glossy, castShadows: topping.Count < 60);
        // The collider has its own child object, so that a blob and dressPiece can be handed it
        // apart from the mesh.
        var solid = root.Child("Collider");
        // Half the height lets a piece rest on the food. The limits keep a flat piece, say 0.1
        // high, from getting a tiny collider of 0.05, and a tall one from floating on a big one.
        solid.Add(new SphereCollider { Radius = Math.Clamp(mesh.Bounds.Size.Y / 2, 0.16f, 0.3f) });
        var body = root.Add(new Rigidbody { mass = 0.1f, drag = 1.5f });
        // A blob keeps its collider and is slowed by heavy drag before it freezes, while its spill
        // animation widens it; other pieces freeze on contact and tumble as they fall.
        var piece = topping.IsBlob
            ? new ShakerBlob
            {
                rigidBody = body,
                colliderRoot = solid,
                disableColliderAfterCollision = false,
                dragAfterCollision = 30,
                freezeAfterCollisionDelay = 0.1f,
                spillAnimations =
                [
                    new(new(new(1.4f, 1.1f, 1.4f), new(1.6f, 1.3f, 1.6f)), default, new(0.2f, 0.3f), Curve.EaseOut),
                ],
            }
            : new ShakerParticle
            {
                rigidBody = body,
                freezeAfterCollision = true,
                torque = new(new(-1, -6, -1), new(1, 6, 1)),
                torqueMode = ForceMode.VelocityChange,
            };
        piece.scale = new(new(0.95f), new(1.1f));
        piece.rotation = new(new(-12, 0, -12), new(12, 360, 12));
        (piece.force, piece.forceMode) = (new(new(-1.5f, -2, -1.5f), new(1.5f, 0, 1.5f)), ForceMode.VelocityChange);
        root.Add(piece);
        // Comes last, so dressPiece finds the piece attached and its settings filled in, and can
        // override them.
        dressPiece?.Invoke(piece, solid);
        return root;
    }

    /// <summary>
    /// Shakes the grip up and down. It sets the local position outright on each update, so strength
    /// 0 brings the grip back to its origin, and other code that moves the same object would be
    /// overwritten. The sine takes radians: 39 per second is a cycle of 0.16 s, in step with the
    /// repeating sound.
    /// </summary>
    private sealed class Rattle : Component
    {
        public float strength;

        protected override void Update() =>
            Transform.LocalPosition = Vector3.Up * 0.35f * strength * MathF.Sin(Clock.Time * 39);
    }
}
