namespace Engine;

/// <summary>The one source of chance. Every launch seeds it, so a run can be repeated.</summary>
public static class Rng
{
    private const int FloatSteps = 1 << 24;

    private static Random _source = new();

    /// <summary>Uniform from 0 to 1, both included.</summary>
    public static float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>Replaces the source until the next seeding; a test scripts its draws this way.</summary>
    public static void Use(Random source) => _source = source;

    /// <summary>Uniform with the second bound left out; <paramref name="from"/> when the bounds are equal.</summary>
    public static int Range(int from, int to) => from <= to ? _source.Next(from, to) : _source.Next(to, from) + 1;

    /// <summary>Uniform with both bounds included.</summary>
    public static float Range(float from, float to) => from + ((to - from) * Value);

    public static Vector2 InUnitDisc() => Maths.Heading(Range(0f, 360f)) * MathF.Sqrt(Value);
}
