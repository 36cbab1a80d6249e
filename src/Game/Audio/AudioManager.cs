/*
 * Builds the player pools, loads the sounds into tables by name, and keeps the mixer in step with
 * the volumes and the open screens. OnCreate fills the pools and subscribes to the asset loader,
 * whose event triggers the loading. OnStart applies the saved volumes. No volume is stored here:
 * the properties write to the mixer and read back from it. While enabled, the manager also blends
 * between two mixer snapshots as the stack of screens changes.
 */
using Engine.Sound;
using Modules;
using Screens;

namespace Audio;

/// <summary>Owns the volumes, the music player and three pools of players, and knows the game's sounds by name.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const string SfxAttenuationKey = "SFXAttenuation";
    public const string UIAttenuationKey = "UIAttenuation";
    public const string MusicAttenuationKey = "MusicAttenuation";
    /// <summary>
    /// The preference keys name saved values, which OnStart reads. The volume setters change only
    /// the mixer, so they do not save anything.
    /// </summary>
    public const string SfxPreferenceKey = "audioFx";
    public const string MusicPreferenceKey = "music";

    // The quietest audible volume lies this far below the loudest.
    private const float RangeDecibels = 40;

    private readonly Dictionary<string, AudioClip> _audioClips = [];
    private readonly Dictionary<string, ClipBucket> _clipBuckets = [];
    private readonly Dictionary<string, AudioClip> _musicClips = [];
    /// <summary>
    /// The pools are empty until OnCreate; a sound asked for from an empty pool is dropped.
    /// </summary>
    private AudioSource[] _2dSfxSources = [];
    private AudioSource[] _3dSfxSources = [];
    private AudioSource[] _uiSfxSources = [];

    /// <summary>
    /// Raised once buckets and clips can both be found by name, and only if a label is set. A
    /// subscriber that comes later gets no call.
    /// </summary>
    public static event Action? OnSfxLoaded;

    public static event Action? OnMusicLoaded;

    public static float SfxVolume
    {
        get => GetVolume(SfxAttenuationKey);
        set => SetVolume(SfxAttenuationKey, value);
    }

    public static float UIVolume
    {
        get => GetVolume(UIAttenuationKey);
        set => SetVolume(UIAttenuationKey, value);
    }

    public static float MusicVolume
    {
        get => GetVolume(MusicAttenuationKey);
        set => SetVolume(MusicAttenuationKey, value);
    }

    /// <summary>The label of the sound effects, both clips and buckets.</summary>
    public string? SfxAssetLabel { get; init; }

    public string? MusicAssetsLabel { get; init; }

    public required AudioSource MusicSource { get; init; }

    public int Sfx2DSourceCount { get; init; } = 10;

    public required Template<AudioSource> Sfx2DSourceTemplate { get; init; }

    public int Sfx3DSourceCount { get; init; } = 10;

    public required Template<AudioSource> Sfx3DSourceTemplate { get; init; }

    public int UISfxSourceCount { get; init; } = 5;

    public required Template<AudioSource> UISfxSourceTemplate { get; init; }

    /// <summary>Seconds that a change between the two snapshots takes.</summary>
    public float SnapShotBlendTime { get; init; } = 1;

    public MixerSnapshot? InMenusSnapshot { get; init; }

    public MixerSnapshot? OutMenusSnapshot { get; init; }

    protected override void OnCreate()
    {
        AssetLoaderModule.OnInitialized += HandleAssetLoaderInitialized;
        _2dSfxSources = BuildPool(Sfx2DSourceTemplate, Sfx2DSourceCount);
        _3dSfxSources = BuildPool(Sfx3DSourceTemplate, Sfx3DSourceCount);
        _uiSfxSources = BuildPool(UISfxSourceTemplate, UISfxSourceCount);
    }

    protected override void OnEnable() => ScreenManager.OnStackStateChange += HandleStackStateChange;

    protected override void OnStart()
    {
        // One saved preference sets both the effects and the interface volume; without a saved
        // value it is full.
        SfxVolume = UIVolume = Prefs.GetFloat(SfxPreferenceKey, 1);
        MusicVolume = Prefs.GetFloat(MusicPreferenceKey, 1);
    }

    protected override void OnDisable() => ScreenManager.OnStackStateChange -= HandleStackStateChange;

    protected override void OnDestroy()
    {
        // The handler is still subscribed if the loader never became ready. If it has already run,
        // this second removal does nothing.
        AssetLoaderModule.OnInitialized -= HandleAssetLoaderInitialized;
        base.OnDestroy();
    }

    /// <summary>
    /// The inverse of SetVolume: -20 decibels reads as 0.5, and -40 or less as 0. A group without
    /// an attenuation also reads as 0.
    /// </summary>
    private static float GetVolume(string group) =>
        Mixer.Current.GetAttenuation(group) is { } decibels ? MathF.Max(0, (decibels / RangeDecibels) + 1) : 0;

    /// <summary>
    /// Maps 0 to 1 linearly onto decibels: 1 gives 0, 0.5 gives -20. Zero and below go to the
    /// silent level, because -40 would still be audible; values above 1 count as 1.
    /// </summary>
    private static void SetVolume(string group, float volume) =>
        Mixer.Current.SetAttenuation(group, volume <= 0 ? Mixer.SilentDecibels : (MathF.Min(volume, 1) - 1) * RangeDecibels);

    private static void LoadByName<T>(string label, Dictionary<string, T> byName)
        where T : Asset
    {
        foreach (var asset in Assets.HasLabel(label) ? Assets.LoadLabel<T>(label) : [])
        {
            // Of several assets with one name, the last one loaded stays.
            byName[asset.Name] = asset;
            (asset as AudioClip)?.Preload();
        }
    }

    /// <summary>
    /// The collection expression runs the lazy query once, so each player is instantiated a single
    /// time. A count of 0 gives an empty pool; a negative one throws.
    /// </summary>
    private AudioSource[] BuildPool(Template<AudioSource> template, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => template.Instantiate(Owner))];

    private void HandleAssetLoaderInitialized()
    {
        // Unsubscribing first keeps a repeated event from loading everything again.
        AssetLoaderModule.OnInitialized -= HandleAssetLoaderInitialized;
        if (!string.IsNullOrEmpty(SfxAssetLabel))
        {
            // Buckets and clips share one label, so it is loaded once for each type.
            LoadByName(SfxAssetLabel, _clipBuckets);
            LoadByName(SfxAssetLabel, _audioClips);
            OnSfxLoaded?.Invoke();
        }

        if (!string.IsNullOrEmpty(MusicAssetsLabel))
        {
            LoadByName(MusicAssetsLabel, _musicClips);
            OnMusicLoaded?.Invoke();
        }
    }

    private void HandleStackStateChange()
    {
        // With only one snapshot the mixer could blend one way but not back, so nothing is blended
        // unless both are set.
        if (InMenusSnapshot is not null && OutMenusSnapshot is not null)
        {
            Mixer.Current.BlendTo(ScreenManager.AnyScreensOpen ? InMenusSnapshot : OutMenusSnapshot, SnapShotBlendTime);
        }
    }
}
