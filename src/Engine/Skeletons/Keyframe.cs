using Engine.Tweening;

namespace Engine.Skeletons;

/// <summary>A value at a fraction (0 to 1) of a clip, and how it is approached from the key before.</summary>
public readonly record struct Keyframe(float At, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe((float At, float Value) key) => new(key.At, key.Value);

    public static implicit operator Keyframe((float At, float Value, Ease Ease) key) => new(key.At, key.Value, key.Ease);

    /// <summary>The value of a run of keys in time order; it is held before the first and after the last.</summary>
    public static float Sample(float progress, params ReadOnlySpan<Keyframe> keys)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (progress < to.At)
            {
                return float.Lerp(from.Value, to.Value, to.Ease.At((progress - from.At) / (to.At - from.At)));
            }
        }

        return keys[^1].Value;
    }
}
