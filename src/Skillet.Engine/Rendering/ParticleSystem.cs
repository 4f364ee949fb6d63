using System.Runtime.InteropServices;

namespace Skillet.Engine.Rendering;

public struct Particle
{
    /// <summary>In the world, or in the system's own space when it is <see cref="ParticleSystem.local"/>.</summary>
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;
    public float Angle;
    public float Spin;
    public float Age;
    public float Lifetime;
}

/// <summary>
/// Small sprites that face the camera, thrown along the transform's +y. Sizes, speeds and gravity follow the transform's
/// scale. The renderer properties "_TintColor" and "_Transparency" (1 is solid) colour them all.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    public Sprite? sprite;
    public bool additive;
    public bool playOnEnable;
    public bool loops;

    /// <summary>Particles move with the transform instead of staying behind.</summary>
    public bool local;

    /// <summary>Seconds for which it emits at <see cref="rate"/>.</summary>
    public float duration = 0.5f;
    public float rate;

    /// <summary>Particles emitted at once at the start of each run.</summary>
    public int burst;
    public int maxParticles = 300;

    /// <summary>Half the size of the ellipsoid that particles are born in.</summary>
    public Vector3 radius;

    /// <summary>The greatest angle between +y and a throw; 180 is all round.</summary>
    public float spread = 30;
    public (float Min, float Max) lifetime = (0.5f, 0.8f);
    public (float Min, float Max) speed = (3, 6);
    public (float Min, float Max) size = (0.3f, 0.5f);

    /// <summary>The greatest turn in degrees a second. Particles that spin also start at a random angle.</summary>
    public float spin;

    /// <summary>Each particle takes one of these.</summary>
    public Color[] colors = [Color.White];
    public Vector3 gravity;
    public float drag;

    /// <summary>Draws a particle as a streak as long as this many seconds of its flight.</summary>
    public float stretch;
    public Curve sizeOverLife = Curve.Constant(1);
    public Curve alphaOverLife = FadeOut;

    /// <summary>Particles die on colliders of these layers, raising <see cref="OnCollision"/>.</summary>
    public LayerMask collidesWith = LayerMask.None;

    private static readonly Curve FadeOut = Curve.Lines((0.6f, 1), (1, 0));
    private readonly List<Particle> particles = [];
    private float time;
    private float owed;

    public Signal<RayHit> OnCollision { get; } = new();

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);
    public bool IsPlaying { get; private set; }

    /// <summary>Whether this system, or one under it, still emits or has particles.</summary>
    public bool IsAlive => IsPlaying || particles.Count > 0 || AnyAliveUnder(Transform);

    /// <summary>The factor that the transform puts on sizes and speeds.</summary>
    public float Scale => Transform.WorldScale.Largest;

    /// <summary>Starts this system and those under it. One that is already emitting goes on undisturbed.</summary>
    public void Play()
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
            system.Begin();
    }

    /// <summary>Ends the emission of this system and those under it.</summary>
    public void Stop(bool clear = false)
    {
        foreach (var system in Object.GetAllInChildren<ParticleSystem>())
        {
            system.IsPlaying = false;
            if (clear)
                system.particles.Clear();
        }
    }

    public void Emit(int count)
    {
        for (var i = 0; i < count && particles.Count < maxParticles; i++)
            particles.Add(NewParticle(Rng.Cosmetic));
    }

    protected override void OnEnable()
    {
        if (playOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsPlaying = false;
        particles.Clear();
    }

    protected override void LateUpdate()
    {
        if (IsPlaying)
            EmitOverTime(Clock.DeltaTime);
        if (particles.Count > 0)
            Move(Clock.DeltaTime);
    }

    private static bool AnyAliveUnder(Transform parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Object.Get<ParticleSystem>()?.IsAlive ?? AnyAliveUnder(parent.Children[i]))
                return true;
        return false;
    }

    // The burst waits for the end of the frame, as callers often place the system after they start it.
    private void Begin()
    {
        if (!IsPlaying)
            (IsPlaying, time, owed) = (true, 0, burst);
    }

    private void EmitOverTime(float step)
    {
        owed += rate * step;
        Emit((int)owed);
        owed %= 1;
        time += step;
        if (!Clock.HasReached(time, duration))
            return;
        IsPlaying = false;
        if (loops)
            (IsPlaying, time, owed) = (true, 0, owed + burst);
    }

    private void Move(float step)
    {
        var pull = gravity * (local ? 1 : Scale) * step;
        foreach (ref var particle in Particles)
        {
            particle.Velocity = (particle.Velocity + pull) / (1 + drag * step);
            var travel = particle.Velocity * step;
            if (
                collidesWith != LayerMask.None
                && Physics.Raycast(new(particle.Position, travel), out var hit, travel.Length(), collidesWith)
            )
            {
                particle.Age = particle.Lifetime;
                OnCollision.Raise(hit);
            }
            particle.Position += travel;
            particle.Angle += particle.Spin * step;
            particle.Age += step;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private Particle NewParticle(RandomStream random)
    {
        var rise = random.Range(Maths.Cos(spread), 1);
        var direction = (Vector2.AtAngle(random.Range(0f, 360f)) * MathF.Sqrt(MathF.Max(0, 1 - rise * rise))).AtHeight(
            rise
        );
        var velocity = direction * random.Range(speed.Min, speed.Max);
        var position = random.InsideUnitSphere() * radius;
        return new()
        {
            Position = local ? position : Transform.TransformPoint(position),
            Velocity = local ? velocity : Transform.TransformVector(velocity),
            Color = random.Pick(colors),
            Size = random.Range(size.Min, size.Max) * (local ? 1 : Scale),
            Angle = spin == 0 ? 0 : random.Range(0f, 360f),
            Spin = random.Range(-spin, spin),
            Lifetime = random.Range(lifetime.Min, lifetime.Max),
        };
    }
}
