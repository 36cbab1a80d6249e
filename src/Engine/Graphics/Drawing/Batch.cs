/*
 * Gathers the vertex indices of one draw call; DrawList reuses batches through Reset, which keeps
 * the grown array, then fills them through Append.
 */
namespace Engine.Graphics;

/// <summary>Triangles that the device draws with one call.</summary>
public sealed class Batch
{
    private uint[] _indices = new uint[96];
    private int _count;
    private Vector2 _min;
    private Vector2 _max;

    public BatchState State { get; private set; }

    public ReadOnlySpan<uint> Indices => _indices.AsSpan(0, _count);

    internal void Reset(in BatchState state)
    {
        State = state;
        _count = 0;
        // Inverted bounds make an empty batch overlap nothing, and the first Append replaces them.
        _min = new Vector2(float.MaxValue);
        _max = new Vector2(float.MinValue);
    }

    internal bool Overlaps(Vector2 min, Vector2 max) => min.X < _max.X && max.X > _min.X && min.Y < _max.Y && max.Y > _min.Y;

    /// <summary>
    /// The caller must fill the returned span before appending again, since growth replaces the
    /// array.
    /// </summary>
    internal Span<uint> Append(int count, Vector2 min, Vector2 max)
    {
        if (_count + count > _indices.Length)
        {
            Array.Resize(ref _indices, 2 * (_count + count));
        }

        _min = Vector2.Min(_min, min);
        _max = Vector2.Max(_max, max);
        _count += count;
        return _indices.AsSpan(_count - count, count);
    }
}
