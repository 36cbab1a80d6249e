/*
 * Stores a clip's samples by bone and channel: the caller sets Frame, writes that frame's values
 * through the indexer, and reads Curves once the frames are done.
 */
using System.Runtime.InteropServices;
using Engine.Skeletons;

namespace Content.Rigs.Villagers;

/// <summary>Collects a clip's samples one frame at a time.</summary>
internal sealed class CurveTable(int frameCount)
{
    public Dictionary<(string Bone, Channel Channel), float[]> Curves { get; } = [];

    /// <summary>
    /// Must lie from 0 to frameCount - 1 before a value is written.
    /// </summary>
    public int Frame { get; set; }

    public float this[string bone, Channel channel]
    {
        set
        {
            // The reference lets the first write put its new array straight into the dictionary.
            // Frames never written stay 0.
            ref var samples = ref CollectionsMarshal.GetValueRefOrAddDefault(Curves, (bone, channel), out _);
            (samples ??= new float[frameCount])[Frame] = value;
        }
    }
}
