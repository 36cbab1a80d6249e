using Engine.Graphics;
using Marrowfen.Effects.Lightning;

namespace Marrowfen.Effects.Pooling;

/// <summary>
/// Hands out ready-made effects by key, and outlives scenes. Without a live controller every request does nothing.
/// </summary>
public sealed class EffectsController : Component
{
    private static EffectsController? _instance;

    public required IReadOnlyList<EffectType> Effects { get; init; }

    public Material? LightningBoltMaterial { get; init; }

    public static bool Exists() => _instance is not null;

    /// <summary>Plays the next copy of a kind; none for an unknown key.</summary>
    /// <param name="key">Compared exactly.</param>
    /// <param name="position">In the world.</param>
    /// <param name="rotation">Degrees; none for the kind's default.</param>
    /// <param name="scale">None for the kind's default, or for no scaling when a rotation is given.</param>
    public static BaseEffect? Spawn(string key, Vector3 position, float? rotation = null, Vector2? scale = null) =>
        _instance?.Effects.FirstOrDefault(kind => kind.Key == key) is { } kind
            ? kind.Spawn(
                position, rotation ?? kind.DefaultRotation, scale ?? (rotation is null ? kind.DefaultScale : Vector2.One))
            : null;

    /// <summary>Plays the next copy of a kind at one size both ways, turned by the kind's default.</summary>
    /// <param name="size">Chosen over the rotation form, so a lone number is always a size.</param>
    public static BaseEffect? Spawn(string key, Vector3 position, float size) =>
        Spawn(key, position, rotation: null, new Vector2(size));

    public static void Return(BaseEffect? effect) => KindOf(effect)?.PutAway(effect!);

    /// <summary>Only stops the copy; it goes back by itself once it has died away.</summary>
    public static void SoftReturn(BaseEffect? effect)
    {
        if (KindOf(effect) is not null)
        {
            effect!.Stop();
        }
    }

    public static void EffectDestroyed(BaseEffect effect)
    {
        if (!Runtime.Current.IsShuttingDown)
        {
            _instance?.Effects.FirstOrDefault(kind => kind.Contains(effect))?.EffectDestroyed(effect);
        }
    }

    /// <summary>Bolts are made new each time, not pooled.</summary>
    public static LightningBoltEffect? SpawnLightning(Vector3 source, Vector3 target, BoltSettings settings) => _instance is null
        ? null
        : LightningBoltEffect.CreateEffect(source, target, _instance.LightningBoltMaterial, _instance.Owner, settings);

    protected override void OnCreate()
    {
        // A restart builds the first scene again, while the old controller has lasted.
        _instance?.Owner.Destroy();
        Scenes.Lasting.Add(Owner);
        _instance = this;
        foreach (var kind in Effects)
        {
            kind.SetupList();
        }
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
    }

    private static EffectType? KindOf(BaseEffect? effect)
    {
        if (effect is null || _instance is null)
        {
            return null;
        }

        var kind = _instance.Effects.LastOrDefault(kind => kind.Contains(effect));
        if (kind is null)
        {
            Log.Error("not sure where this came from.");
        }

        return kind;
    }
}
