using Corvel.Collections;

namespace Marrowfen.Effects.Pooling;

/// <summary>One kind of effect, with a fixed ring of copies that are handed out in turn.</summary>
public sealed class EffectType
{
    private BaseEffect[] _ring = [];
    private int _next;

    public required string Key { get; init; }

    public required Template Template { get; init; }

    public PlatformObject PlatformTemplates { get; init; } = [];

    /// <summary>Where the idle copies hang.</summary>
    public required SceneObject Parent { get; init; }

    /// <summary>Only a note: nothing acts on it.</summary>
    public bool ClearOnSceneChange { get; init; }

    /// <summary>The number of copies, at least 1.</summary>
    public required int Count { get; init; }

    /// <summary>In degrees.</summary>
    public float DefaultRotation { get; init; }

    public Vector2 DefaultScale { get; init; } = Vector2.One;

    public void SetupList() => _ring = [.. Enumerable.Range(0, Count).Select(MakeCopy)];

    public bool Contains(BaseEffect effect) => _ring.Contains(effect);

    /// <summary>Hands out the oldest copy, even when it is still playing: the ring never grows.</summary>
    public BaseEffect? Spawn(Vector3 position, float rotation, Vector2 scale)
    {
        if (_ring.Length == 0)
        {
            return null;
        }

        var effect = _ring[_next];
        _next = (_next + 1) % _ring.Length;
        if (effect.Active)
        {
            effect.Stop();
        }

        (effect.Owner.Position, effect.Owner.Rotation, effect.Owner.LocalScale) = (position, rotation, scale);
        effect.Owner.IsActive = true;
        effect.Spawned();
        return effect;
    }

    public void EffectDestroyed(BaseEffect effect)
    {
        // A ring that is going down with its parent is not refilled.
        if (Array.IndexOf(_ring, effect) is >= 0 and var slot && Parent is { IsBeingDestroyed: false, IsDestroyed: false })
        {
            _ring[slot] = MakeCopy(slot);
        }
    }

    public void Clear()
    {
        foreach (var effect in _ring.Where(effect => effect.Active))
        {
            PutAway(effect);
        }
    }

    internal void PutAway(BaseEffect effect)
    {
        effect.Stop();
        effect.Owner.IsActive = false;
        if (effect.Owner.Parent != Parent)
        {
            effect.Owner.SetParent(Parent);
        }
    }

    private BaseEffect MakeCopy(int slot)
    {
        var copy = PlatformTemplates.GetForPlatform(PlatformObject.GetCurrentPlatform(), Template)!.Instantiate(Parent);
        (copy.IsActive, copy.Name, copy.LocalPosition, copy.LocalRotation) = (false, $"{Key}_{slot:D3}", Vector3.Zero, 0);
        return copy.Require<BaseEffect>();
    }
}
