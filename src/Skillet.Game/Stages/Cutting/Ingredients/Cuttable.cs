namespace Skillet.Stages.Cutting;

/// <summary>A piece of food, whole or cut. Its object also carries its mesh renderer, collider and rigid body.</summary>
public partial class Cuttable : Component
{
    private const float VolumeWithoutMesh = 0.2f;

    private static readonly HostLocal<Signal<Cuttable>> Created = new(() => new());
    private static readonly HostLocal<Signal<Cuttable>> Deleted = new(() => new());

    public IngredientType ingredientType;
    public float kitchenScalesMass;

    /// <summary>The scale that it grows to as it flies onto a stage.</summary>
    public Vector3 targetLocalScale;

    /// <summary>How many cuts it is worth to the board's progress. It can be cut any number of times.</summary>
    public int maxCuts = 2;

    /// <summary>Each cut of this ingredient counts this many times as much as the one before.</summary>
    public float progressCutGrowCoefficient = 1;
    public bool fillCut = true;
    public HullType internalHullType;

    /// <summary>How far both pieces must reach from the blade for a cut to happen.</summary>
    public float minSize = 0.1f;
    public float minMass = 1;
    public Template<ParticleSystem>? cutEffect;

    /// <summary>What it gives a drink, in proportion to its volume times <see cref="liquidWeight"/>.</summary>
    public Color liquidColor;
    public float liquidTransparency;
    public float liquidWeight = 1;

    /// <summary>Its pose on a skewer: the offset from the tip, and its local Euler angles and scale.</summary>
    public MinMaxVector3 skewerTargetOffset;
    public MinMaxVector3 skewerTargetRotation;
    public MinMaxVector3 skewerTargetScale = new(new(0.15f), new(0.15f));

    private Vector3 center;
    private float? volume;

    /// <summary>Raised for every ingredient once it is registered.</summary>
    public static Signal<Cuttable> OnCreateEvent => Created.Value;

    /// <summary>Raised for every destroyed ingredient once it is unregistered.</summary>
    public static Signal<Cuttable> OnDeleteEvent => Deleted.Value;

    /// <summary>Shared by all pieces of one ingredient; -1 until it is given one.</summary>
    public int IngredientID { get; private set; } = -1;

    /// <summary>False until the frame after it starts, so that one chop cannot cut its own pieces.</summary>
    public bool CanBeCutted { get; private set; }

    /// <summary>Made by a cut, and so the owner of its mesh.</summary>
    public bool IsPart { get; set; }

    /// <summary>The volume is yet to be measured.</summary>
    public bool IsDirty { get; set; } = true;

    public int MaxCuts
    {
        get => (int)MathF.Ceiling(GameManager.coeff * maxCuts);
        set => maxCuts = value;
    }

    public Rigidbody CachedRigidbody => field ??= Object.Require<Rigidbody>();
    public Collider CachedCollider => field ??= Object.Require<Collider>();
    public MeshRenderer? MeshRenderer => field ??= Object.Get<MeshRenderer>();
    public MeshCollider? MeshCollider => field ??= Object.Get<MeshCollider>();

    /// <summary>The middle of its mesh in the world, as of the last <see cref="CalculateCenter"/>.</summary>
    public Vector3 Center => Transform.TransformPoint(center);

    /// <summary>The volume of the box around its mesh, as it was when first asked for.</summary>
    public float Volume
    {
        get
        {
            if (volume is null && IsDirty)
            {
                IsDirty = false;
                if (Object.GetInChildren<MeshRenderer>() is { mesh: { } mesh } renderer)
                    volume = BoxVolume(mesh, renderer.Transform.LocalScale);
            }
            return volume ?? VolumeWithoutMesh;
        }
    }

    /// <summary>Whether it falls and is pushed about, or is moved by its transform alone.</summary>
    public bool IsPhysical
    {
        set => (CachedRigidbody.useGravity, CachedRigidbody.IsKinematic) = (value, !value);
    }

    public void SetIngredientID(int newId) => IngredientID = newId;

    public void CalculateCenter() => center = MeshRenderer?.mesh?.Bounds.Center ?? Vector3.Zero;

    protected override void OnCreate()
    {
        CuttablesController.Register(this);
        OnCreateEvent.Raise(this);
    }

    protected override void Start() => NextFrame(() => CanBeCutted = true);

    protected override void OnDestroy()
    {
        CuttablesController.Unregister(this);
        OnDeleteEvent.Raise(this);
        if (IsPart)
            MeshRenderer?.mesh?.Destroy();
    }

    private static float BoxVolume(Mesh mesh, Vector3 scale)
    {
        var size = mesh.Bounds.Size * scale;
        return size.X * size.Y * size.Z;
    }
}
