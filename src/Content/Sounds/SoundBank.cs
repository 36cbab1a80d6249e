/*
 * Looks up each sound's recipe by name and turns it into what the engine plays: a single clip, a
 * bucket of takes, a looping source or the boot scene's audio manager. The recipe lists are merged
 * once into a static dictionary, which every lookup goes through. Register then offers the same
 * recipes to the catalog under labels, and Manager hands those labels to the audio manager.
 */
using Audio;
using Engine.Sound;

namespace Content.Sounds;

/// <summary>Every sound effect as a clip and as a bucket, by the names in <see cref="Sfx"/>.</summary>
public sealed class SoundBank : IContentPack
{
    /// <summary>
    /// Names must be unique across the lists: ToDictionary throws on a duplicate, which makes the
    /// whole class unusable.
    /// </summary>
    private static readonly Dictionary<string, SoundRecipe> ByName = InterfaceSounds.Recipes
        .Concat(WorkSounds.Recipes)
        .Concat(VoiceSounds.Recipes)
        .Concat(NatureSounds.Recipes)
        .Concat(PowerSounds.Recipes)
        .ToDictionary(recipe => recipe.Name);

    public static IEnumerable<SoundRecipe> Recipes => ByName.Values;

    /// <summary>
    /// Clips is lazy, so only take 0 is asked for here, however many takes the recipe has.
    /// </summary>
    public static AudioClip Clip(string name) => Recipe(name).Clips.First();

    public static ClipBucket Bucket(string name) => Assets.Shared(name, () =>
    {
        var recipe = Recipe(name);
        // A spread of 0.05 gives the range 0.95 to 1.05; the default of 0 keeps the pitch at 1.
        var pitch = (1 - recipe.PitchSpread, 1 + recipe.PitchSpread);
        return new ClipBucket
        {
            Clips = [.. recipe.Clips.Select(clip => new ClipBucket.Clip { AudioClip = clip, PitchRange = pitch })],
        };
    });

    /// <summary>A source that plays a loop for as long as its object is active.</summary>
    public static AudioSource Loop(string name, float volume = 1, bool isPositional = true) => new()
    {
        Group = AudioManager.SfxAttenuationKey,
        Clip = Clip(name),
        Volume = volume,
        Loop = true,
        IsPositional = isPositional,
        Range = (150, 800),
        PlaysOnEnable = true,
    };

    /// <summary>The boot scene's sound: the manager, its pools and the music player.</summary>
    public static SceneObject Manager()
    {
        // One source has two roles: a component of the object and the manager's MusicSource, so
        // both must get this same instance.
        var music = new AudioSource { Group = AudioManager.MusicAttenuationKey };
        return new SceneObject("AudioManager").With(music, new AudioManager
        {
            SfxAssetLabel = Sfx.Label,
            MusicAssetsLabel = Music.Label,
            MusicSource = music,
            Sfx2DSourceTemplate = Player("Effect", AudioManager.SfxAttenuationKey),
            Sfx3DSourceTemplate = Player("Placed effect", AudioManager.SfxAttenuationKey, isPositional: true),
            UISfxSourceTemplate = Player("Interface effect", AudioManager.UIAttenuationKey),
            InMenusSnapshot = new() { [AudioManager.SfxAttenuationKey] = -7, [AudioManager.MusicAttenuationKey] = -2 },
            OutMenusSnapshot = [],
        });
    }

    public void Register(AssetCatalog catalog)
    {
        // The effects label carries buckets and, from the next call, single clips too.
        catalog.AddToLabel(Sfx.Label, () => Recipes.Select(recipe => Bucket(recipe.Name)));
        catalog.AddToLabel(Sfx.Label, () => Recipes.SelectMany(recipe => recipe.Clips));
        catalog.AddToLabel(Music.Label, () => Music.All);
    }

    /// <summary>
    /// An unknown name throws here, so callers never handle a null recipe.
    /// </summary>
    private static SoundRecipe Recipe(string name) =>
        ByName.GetValueOrDefault(name) ?? throw new MissingAssetException("sound", name);

    private static Template<AudioSource> Player(string name, string group, bool isPositional = false) =>
        new(name, () => new SceneObject(name).With(new AudioSource { Group = group, IsPositional = isPositional }));
}
