using Engine.Graphics;

namespace Content.Scenery;

/// <summary>A kind of scenery: something that is seen and perhaps walked around, but never used.</summary>
public sealed record Prop(Sprite Sprite)
{
    /// <summary>Half the width of the ground that it blocks; 0 for none.</summary>
    public float Radius { get; init; }

    /// <summary>How far the wind leans it, as a share of its height.</summary>
    public float Sway { get; init; }

    /// <summary>Low enough to be drawn with the ground, under everyone's feet.</summary>
    public bool LiesFlat { get; init; }

    /// <summary>A second picture that rocks about a point of the first, as fronds do on a trunk.</summary>
    public (Sprite Sprite, Vector2 Offset)? Crown { get; init; }

    public bool Blocks => Radius > 0;

    public Rect Bounds => Crown is var (crown, offset) ? Sprite.Bounds.Union(crown.Bounds.Offset(offset)) : Sprite.Bounds;

    public IEnumerable<Sprite> Sprites => Crown is var (crown, _) ? [Sprite, crown] : [Sprite];

    public static Prop Of(string name) => new(Sprite.Load(name));

    /// <summary>One prop for each of the pictures <c>name-1</c>, <c>name-2</c> and so on.</summary>
    public static Prop[] Variants(string name, float radius = 0, float sway = 0, bool liesFlat = false) =>
    [
        .. Enumerable.InfiniteSequence(1, 1)
            .Select(number => $"{name}-{number}")
            .TakeWhile(Sprite.Exists)
            .Select(variant => Of(variant) with { Radius = radius, Sway = sway, LiesFlat = liesFlat }),
    ];

    public Placement At(float x, float y, float scale = 1) => new(this, new Vector2(x, y), scale);
}
