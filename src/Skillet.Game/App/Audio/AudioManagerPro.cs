using System.Diagnostics.CodeAnalysis;
using R3;

namespace Skillet.App;

/// <summary>Turns a sound's name and category into a pooled source, and applies the player's two sound switches.</summary>
public sealed class AudioManagerPro : SceneSingleton<AudioManagerPro>
{
    public AudioList? audioList;
    public List<AudioCategory> audioCategories = [];
    public Template audioSourceTemplate = new("Sound", () => new SceneObject("Sound").Add(new AudioSource()).Object);

    private readonly Dictionary<AudioCategoryType, TemplatePool> sourcePools = [];
    private readonly Dictionary<AudioCategoryType, Queue<AudioObject>> playedSounds = [];

    public BoolPrefsReactiveProperty IsMusicEnabled => field ??= new("is_music_enabled", true);
    public BoolPrefsReactiveProperty IsSoundEnabled => field ??= new("is_sound_enabled", true);

    /// <summary>Plays a sound that the manager looks after. In a full category it cuts off the oldest one.</summary>
    public bool TryPlayAudio(
        AudioCategoryType type,
        AudioName audioName,
        [NotNullWhen(true)] out AudioSource? audioSource
    )
    {
        audioSource = null;
        if (FindCategory(type) is not { } category || !TryCreateAudio(type, audioName, out var sound))
            return false;
        if (!playedSounds.TryGetValue(type, out var played))
            playedSounds[type] = played = [];
        if (played.Count >= category.maxCount && played.TryDequeue(out var oldest))
            oldest.Dispose();
        played.Enqueue(sound);
        audioSource = sound.AudioSource!;
        audioSource.Play();
        return true;
    }

    /// <summary>Makes a sound that is ready but not playing. The caller owns it and disposes it.</summary>
    public bool TryCreateAudio(
        AudioCategoryType type,
        AudioName audioName,
        [NotNullWhen(true)] out AudioObject? audioObject
    )
    {
        audioObject = null;
        if (FindCategory(type) is not { } category || FindClip(audioName) is not { } clip)
            return false;
        if (TakeSource(type) is not { } source)
            return false;
        (source.clip, source.group) = (clip, category.mixerGroup);
        (source.volume, source.pitch, source.loop) = (1, 1, false);
        audioObject = new AudioObject(source);
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        IsMusicEnabled.Subscribe(SwitchMusic).AddTo(this);
        IsSoundEnabled.Subscribe(SwitchSound).AddTo(this);
    }

    // Once more, for groups that were set up after the manager was made.
    protected override void Start()
    {
        SwitchMusic(IsMusicEnabled.Value);
        SwitchSound(IsSoundEnabled.Value);
    }

    private void SwitchMusic(bool isEnabled) => SwitchCategory(AudioCategoryType.Music, isEnabled);

    private void SwitchSound(bool isEnabled)
    {
        SwitchCategory(AudioCategoryType.Effects, isEnabled);
        SwitchCategory(AudioCategoryType.UI, isEnabled);
    }

    private void SwitchCategory(AudioCategoryType type, bool isEnabled)
    {
        if (FindCategory(type) is { } category)
            category.mixerGroup.Decibels = isEnabled ? category.volumeBounds.max : category.volumeBounds.min;
    }

    private AudioCategory? FindCategory(AudioCategoryType type) =>
        audioCategories.Find(category => category.type == type);

    private AudioClip? FindClip(AudioName audioName)
    {
        if (audioName.Clip is not null)
            return audioName.Clip;
        AudioClip? clip = null;
        if (audioList is null)
            Log.Warning("Audio List is null");
        else if (!audioList.TryGetClip(audioName.Text, out clip))
            Log.Warning($"Failed to find Audio Clip with name \"{audioName}\"");
        return clip;
    }

    private AudioSource? TakeSource(AudioCategoryType type)
    {
        if (!sourcePools.TryGetValue(type, out var pool))
            sourcePools[type] = pool = PoolManager.Instance.GetTemplatePool(type.ToString(), [audioSourceTemplate]);
        return pool.Pop(Transform)?.Get<AudioSource>();
    }

    public sealed class AudioCategory
    {
        public AudioCategoryType type;
        public required AudioGroup mixerGroup;

        /// <summary>The group's decibels when switched off (min) and on (max).</summary>
        public MinMaxFloat volumeBounds = new(AudioGroup.OffDecibels, 0);

        /// <summary>How many played sounds are kept alive at once; the newest always is.</summary>
        public int maxCount;
    }
}
