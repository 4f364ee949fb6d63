using System.Diagnostics.CodeAnalysis;

namespace Skillet.App;

/// <summary>The table of sounds that can be asked for by name.</summary>
public sealed class AudioList : Asset
{
    public List<AudioInfo> audioInfos = [];

    public bool TryGetClip(string audioName, [NotNullWhen(true)] out AudioClip? audioClip)
    {
        var info = audioInfos.Find(info => info.audioName == audioName);
        audioClip = info is { audioClips.Length: > 0 } ? Rng.Shared.Pick(info.audioClips) : info?.audioClip;
        return audioClip is not null;
    }

    public List<string> GetAudioNames() => audioInfos.ConvertAll(info => info.audioName);

    public sealed class AudioInfo
    {
        public required string audioName;
        public AudioClip? audioClip;

        /// <summary>Variants to pick from at random. If there are any, they take the place of the single clip.</summary>
        public AudioClip[] audioClips = [];
    }
}
