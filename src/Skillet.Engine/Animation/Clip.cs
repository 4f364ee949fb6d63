namespace Skillet.Engine.Animation;

public enum Channel
{
    /// <summary>An offset added to the rest position.</summary>
    Position,

    /// <summary>Euler angles applied on top of the rest rotation.</summary>
    Rotation,

    /// <summary>A factor on the rest scale.</summary>
    Scale,
}

/// <summary>One animated channel of the transform at a path under the animator; the empty path is its own.</summary>
public sealed record Track(string Path, Channel Channel, Curve X, Curve Y, Curve Z)
{
    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
}

/// <summary>Keyframed motion relative to a rig's rest pose, with texts to announce on the way. Times are in seconds.</summary>
public sealed class Clip : Asset
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Text)> events = [];

    public Clip(string name, float length, bool loops = false) => (Name, Length, Loops) = (name, length, loops);

    public float Length { get; }
    public bool Loops { get; }
    public IReadOnlyList<Track> Tracks => tracks;
    public IReadOnlyList<(float Time, string Text)> Events => events;

    public Clip Move(string path, params (float Time, Vector3 Offset)[] keys) => Add(path, Channel.Position, keys);

    public Clip Turn(string path, params (float Time, Vector3 Angles)[] keys) => Add(path, Channel.Rotation, keys);

    public Clip Scale(string path, params (float Time, Vector3 Factor)[] keys) => Add(path, Channel.Scale, keys);

    public Clip Event(float time, string text)
    {
        events.Add((time, text));
        return this;
    }

    private Clip Add(string path, Channel channel, (float Time, Vector3 Value)[] keys)
    {
        Curve Axis(int axis) => Curve.Through([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        tracks.Add(new(path, channel, Axis(0), Axis(1), Axis(2)));
        return this;
    }
}
