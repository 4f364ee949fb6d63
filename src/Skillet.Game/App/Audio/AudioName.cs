namespace Skillet.App;

/// <summary>Names a sound: by the text it has in the <see cref="AudioList"/>, or by the clip itself.</summary>
public readonly record struct AudioName(string Text, AudioClip? Clip = null)
{
    public static implicit operator AudioName(string text) => new(text);

    public static implicit operator AudioName(AudioClip clip) => new(clip.Name, clip);

    public override string ToString() => Text;
}
