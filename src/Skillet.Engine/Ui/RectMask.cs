namespace Skillet.Engine.Ui;

/// <summary>Clips the screen widgets under it, and the pointer, to its upright rectangle.</summary>
public sealed class RectMask : Component;
