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
    /// <summary>The three curves' values at a time in seconds.</summary>
    public Vector3 Evaluate(float time) => new(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
}

/// <summary>Keyframed motion relative to a rig's rest pose, with texts to announce on the way. Times are in seconds.</summary>
public sealed class Clip : Asset
{
    private readonly List<Track> tracks = [];
    private readonly List<(float Time, string Text)> events = [];

    /// <param name="name">What transitions and triggers call the clip by.</param>
    /// <param name="length">In seconds.</param>
    /// <param name="loops">Whether playback starts over at the end, rather than holding the last pose.</param>
    public Clip(string name, float length, bool loops = false) => (Name, Length, Loops) = (name, length, loops);

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Whether playback starts over at the end, rather than holding the last pose.</summary>
    public bool Loops { get; }

    /// <summary>The animated channels, in the order they were added.</summary>
    public IReadOnlyList<Track> Tracks => tracks;

    /// <summary>The texts that the animator raises as playback passes their times.</summary>
    public IReadOnlyList<(float Time, string Text)> Events => events;

    /// <summary>Adds keys that offset the transform at the path from its rest position; between keys it moves smoothly.</summary>
    public Clip Move(string path, params (float Time, Vector3 Offset)[] keys) => Add(path, Channel.Position, keys);

    /// <summary>Adds keys of Euler angles, in degrees, turned on top of the rest rotation.</summary>
    public Clip Turn(string path, params (float Time, Vector3 Angles)[] keys) => Add(path, Channel.Rotation, keys);

    /// <summary>Adds keys of factors on the rest scale.</summary>
    public Clip Scale(string path, params (float Time, Vector3 Factor)[] keys) => Add(path, Channel.Scale, keys);

    /// <summary>Adds a text for the animator to raise as playback passes the time.</summary>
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
