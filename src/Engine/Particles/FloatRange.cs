namespace Engine.Particles;

/// <summary>A value drawn anew for each particle. Write a number for a fixed one, or a pair such as <c>(2, 5)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) pair) => new(pair.Min, pair.Max);

    internal float Draw(Random random) => Min + (Max - Min) * random.NextSingle();
}
