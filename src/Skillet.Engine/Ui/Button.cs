namespace Skillet.Engine.Ui;

/// <summary>Raises <see cref="OnClick"/> for a click on a graphic of its object or under it.</summary>
public sealed class Button : Component, IPointerHandler
{
    private const float PressedScale = 0.92f;
    private const float Stiffness = 900;
    private const float Damping = 28;

    /// <summary>When off it still takes the pointer, but does nothing.</summary>
    public bool interactable = true;

    /// <summary>Squashes while held. It is a child, so that tweens may scale the button itself.</summary>
    public Transform? face;

    private bool isHeld;
    private float squash = 1;
    private float squashSpeed;

    public Signal OnClick { get; } = new();

    void IPointerHandler.OnPointerDown(PointerEvent pointer) => isHeld = interactable;

    void IPointerHandler.OnPointerUp(PointerEvent pointer) => isHeld = false;

    void IPointerHandler.OnPointerClick(PointerEvent pointer)
    {
        if (interactable && IsRunning)
            OnClick.Raise();
    }

    protected override void OnDisable()
    {
        (isHeld, squash, squashSpeed) = (false, 1, 0);
        face?.LocalScale = Vector3.One;
    }

    protected override void Update()
    {
        var pull = (isHeld ? PressedScale : 1) - squash;
        if (face is null || MathF.Abs(pull) + MathF.Abs(squashSpeed) < 1e-3f)
            return;
        squashSpeed += (pull * Stiffness - squashSpeed * Damping) * Clock.UnscaledDeltaTime;
        squash += squashSpeed * Clock.UnscaledDeltaTime;
        face.LocalScale = new(float.Lerp(1, squash, 0.5f), squash, 1);
    }
}
