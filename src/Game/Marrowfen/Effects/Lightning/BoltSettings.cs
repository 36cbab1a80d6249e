namespace Marrowfen.Effects.Lightning;

public sealed record BoltSettings
{
    public Color Color { get; init; } = Color.White;

    /// <summary>Seconds; with 0 the bolt lives until it is destroyed.</summary>
    public float LifeTime { get; init; }

    /// <summary>How far the joints jitter, as a fraction of the bolt's length.</summary>
    public float Intensity { get; init; } = 0.2f;

    /// <summary>The probability, at each split, that a branch sprouts.</summary>
    public float BranchingChance { get; init; } = 0.4f;

    public bool AutoRandomize { get; init; } = true;

    /// <summary>Seconds between jitters.</summary>
    public float AutoRandomizeTime { get; init; } = 0.05f;

    /// <summary>How many times every segment is split in two.</summary>
    public int SplitDepth { get; init; } = 3;

    /// <summary>Half the width of the ribbon.</summary>
    public float LineSize { get; init; } = 0.1f;
}
