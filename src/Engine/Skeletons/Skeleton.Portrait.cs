using Engine.Graphics;

namespace Engine.Skeletons;

// A portrait may show the skeleton from another side than the world does: other clips on some tracks, in step with the
// clips they stand for, and its own mirroring. The world's pose is never touched.
public sealed partial class Skeleton
{
    private readonly Dictionary<int, Clip> _portraitClips = [];
    private float? _portraitScaleX;

    /// <summary>The clips a portrait plays in place of the tracks' own, by track.</summary>
    public IReadOnlyDictionary<int, string> PortraitClips => _portraitClips.ToDictionary(pair => pair.Key, pair => pair.Value.Name);

    /// <summary>-1 mirrors the portrait; none follows <see cref="ScaleX"/>.</summary>
    public float? PortraitScaleX => _portraitScaleX;

    /// <summary>Has a portrait play <paramref name="clip"/> in step with whatever plays on the track; none lets go.</summary>
    public void SetPortraitClip(int track, string? clip, float? scaleX)
    {
        if (clip is null)
        {
            _portraitClips.Remove(track);
        }
        else
        {
            _portraitClips[track] = Rig.FindClip(clip) ?? throw Rig.Missing("clip", clip);
        }

        _portraitScaleX = _portraitClips.Count > 0 ? scaleX ?? _portraitScaleX : null;
    }

    /// <summary>As <see cref="Draw"/>, in the portrait's pose; bones read afterwards are in the world's pose again.</summary>
    public void DrawPortrait(DrawList list, in Matrix3x2 skeletonToTarget, Color tint)
    {
        if (_portraitClips.Count == 0)
        {
            Draw(list, skeletonToTarget, tint);
            return;
        }

        PlaceBones(asPortrait: true);
        DrawSlots(list, skeletonToTarget, tint, SwitchesShown(asPortrait: true));
        Invalidate();
    }

    private (Clip Clip, float Time) PortraitOf(TrackEntry entry)
    {
        if (!_portraitClips.TryGetValue(entry.Track, out var clip))
        {
            return (entry.Clip, entry.ClipTime);
        }

        // In step: as far through its own length as the track's clip is through its.
        var progress = entry.ClipTime / entry.Clip.Duration;
        return (clip, Math.Min(progress * clip.Duration, clip.Duration));
    }
}
