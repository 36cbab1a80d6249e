namespace Marrowfen.Effects.Lightning;

/// <summary>A straight piece of a bolt. Its points are relative to the bolt's source.</summary>
public sealed class Segment(Vector2 vector)
{
    private readonly List<Segment> _branches = [];
    private Vector2 _offset;
    private int _section;

    /// <summary>End minus start, before the jitter.</summary>
    public Vector2 Vector { get; set; } = vector;

    /// <summary>For the first segment of a branch, the one at whose end it sprouts.</summary>
    public Segment? PreviousSegment { get; private set; }

    public Segment? NextSegment { get; private set; }

    /// <summary>The first segments of the branches that sprout at this one's end.</summary>
    public IReadOnlyList<Segment> BranchedSegments => _branches;

    /// <summary>1 on the main chain; a branch has half its parent's.</summary>
    public float Brightness { get; private init; } = 1;

    public bool IsBranch { get; private set; }

    public int TotalSections { get; private set; } = 1;

    public float SectionPercentage => (_section + 1f) / TotalSections;

    public Segment StartSegment => PreviousSegment?.StartSegment ?? this;

    /// <summary>The end of this chain; asked of a branch's first segment, the end of the chain that it sprouts from.</summary>
    public Segment EndSegment => (IsBranchOf(PreviousSegment) ? PreviousSegment : NextSegment)?.EndSegment ?? this;

    public Segment? BranchFirstSegment => IsBranchOf(PreviousSegment) ? this : PreviousSegment?.BranchFirstSegment;

    /// <summary>The segment from which this one's chain sprouts; none on the main chain.</summary>
    public Segment? ParentSegment => BranchFirstSegment?.PreviousSegment;

    public Vector2 StartPoint => PreviousSegment?.EndPoint ?? Vector2.Zero;

    /// <summary>A segment's jitter moves only its own end, so every joint shakes by itself.</summary>
    public Vector2 EndPoint => RestingEnd + (_offset * (0.5f + (0.5f * SectionPercentage)));

    private Vector2 RestingEnd => Vector + (PreviousSegment?.RestingEnd ?? Vector2.Zero);

    private Vector2 Across => new Vector2(Vector.Y, -Vector.X).Normalized();

    private int CountToEnd => 1 + (NextSegment?.CountToEnd ?? 0);

    public bool IsBranchOf(Segment? other) => other is not null && other._branches.Contains(this);

    public bool IsNextOf(Segment? other) => other?.NextSegment == this;

    public bool IsPreviousOf(Segment? other) => other?.PreviousSegment == this;

    /// <summary>Adds this segment and the rest of its chain, each followed by its branches.</summary>
    public void CollectInto(List<Segment> all)
    {
        for (var segment = this; segment is not null; segment = segment.NextSegment)
        {
            all.Add(segment);
            segment._branches.ForEach(branch => branch.CollectInto(all));
        }
    }

    /// <summary>
    /// Cuts off the first half or so as a new segment, which is returned. This one keeps its end and its branches.
    /// </summary>
    public Segment Split(float branchingChance)
    {
        var head = new Segment(Vector * Rng.Range(0.4f, 0.6f))
        {
            Brightness = Brightness,
            PreviousSegment = PreviousSegment,
            NextSegment = this,
        };
        if (PreviousSegment?._branches.Remove(this) == true)
        {
            PreviousSegment._branches.Add(head);
        }
        else
        {
            PreviousSegment?.NextSegment = head;
        }

        PreviousSegment = head;
        Vector -= head.Vector;
        if (Rng.Value < branchingChance)
        {
            var bend = (RandomUtils.Chance(50) ? 0.75f : -0.75f) * head.Vector.Length() * Across;
            head._branches.Add(new Segment(0.25f * (Vector + bend)) { Brightness = Brightness * 0.5f, PreviousSegment = head });
        }

        return head;
    }

    /// <summary>Works out the segment's place in its chain. Those before it must have done so first.</summary>
    public void CacheData()
    {
        var parent = ParentSegment;
        IsBranch = parent is not null;

        // Every segment of a branch counts as its first, so that a branch shakes evenly along its length.
        _section = IsBranch || PreviousSegment is null ? 0 : PreviousSegment._section + 1;
        TotalSections = (parent ?? this)._section + (parent ?? this).CountToEnd;
    }

    /// <summary>The end of the main chain keeps still, so that the bolt always strikes its target.</summary>
    public void RandomizeOffset(float amplitude) => _offset = NextSegment is null && !IsBranch
        ? Vector2.Zero
        : Brightness * 0.5f * (_offset + (Rng.Range(-amplitude, amplitude) * Across));
}
