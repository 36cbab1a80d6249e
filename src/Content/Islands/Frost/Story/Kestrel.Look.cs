/*
 * Builds the scene objects through which the great bird is shown: a circling speck, a flying body
 * with wings, a perched sprite and a patch of flowers. Build hands them to the component, whose
 * routine switches them on and off as the landing goes on. Only the speck starts active.
 */
using Content.Effects;
using Content.Objects;
using Content.Puzzles;
using Content.Scenery;
using Engine.Graphics;
using Orvane.Data;

namespace Content.Islands.Frost.Story;

public sealed partial class Kestrel
{
    /// <summary>
    /// Fly ends at this scale and the perched bird breathes around it, so there is no jump in size
    /// when one replaces the other.
    /// </summary>
    private const float FullSize = 1.3f;
    /// <summary>
    /// Build makes this many flowers and Bloom spreads their opening by it. The last, index 53,
    /// starts at a progress of about 0.74 and is fully open at about 0.99.
    /// </summary>
    private const int CrocusesInTheThaw = 54;

    /// <summary>
    /// The glide ends where the perched sprite stands, so both read this point.
    /// </summary>
    private static readonly Vector2 Nest = new(0, 128);

    /// <summary>It goes on the eyrie, from whose foot all its places are measured.</summary>
    public static SceneObject Build(Fact isCalled, BoolData hasLanded)
    {
        // Close to HighInTheSky, at -150, 740, where the flight takes over from the speck.
        var circling = new SceneObject("Circling").At(-150, 720).With(new Flyer("frost/kestrel-far")
        {
            Range = new Vector2(520, 60),
            SecondsPerRound = 46,
            BeatsPerSecond = 0.5f,
            Folded = new Vector2(1.04f, 0.6f),
            SortingLayer = SortingLayer.Foreground,
        });

        // Unlit, so that it shines in the beacon's light all the way down from the dark.
        var wings = new[] { -1, 1 }.Select(side => new SceneObject("Shoulder") { LocalScale = new(side, 1) }.At(side * 34, 150)
            .AddChild(Part("frost/kestrel-wing", SortingLayer.Unlit, order: 1))).ToList();
        // Wings holds the wings themselves, so the shoulders are reached through Parent. One
        // shoulder is mirrored by a scale of -1, which lets Fly turn both wings by the same angle
        // and still have them beat as a pair.
        var flying = new SceneObject("Flying") { IsActive = false }
            .WithChildren(wings.Select(wing => wing.Parent!))
            .WithChildren(Part("frost/kestrel-body", SortingLayer.Unlit, order: 2), Particles.Twinkle().At(0, 40).Shining());
        // The offset cancels the nest's height: 128 - 128 - 1 leaves -1, so the bird sorts from
        // the eyrie's foot and not from its top.
        var perched = new SceneObject("Perched") { IsActive = false }.At(Nest)
            .With(new SpriteRenderer("frost/kestrel") { SortOffset = -Nest.Y - 1 })
            .WithChildren(Flames.Glow(radius: 420, intensity: 0.38f).At(0, 150));
        // Bloom opens the children in index order, so the spiral opens from the inside, from a
        // radius of 150 out to 150 + 53 * 5 = 415.
        var thaw = new SceneObject("Thaw") { IsActive = false }
            .WithChildren(Enumerable.Range(0, CrocusesInTheThaw).Select(Crocus));
        return new SceneObject(nameof(Kestrel)).WithChildren(circling, flying, perched, thaw).With(new Kestrel
        {
            IsCalled = isCalled,
            HasLanded = hasLanded,
            Circling = circling,
            Flying = flying,
            Wings = wings,
            Perched = perched,
            Thaw = thaw,
        });
    }

    private static SceneObject Part(string art, SortingLayer layer, int order) =>
        new SceneObject(art).With(new SpriteRenderer(art) { SortingLayer = layer, Order = order });

    /// <summary>They spiral out from the eyrie, as seeds do on a sunflower.</summary>
    private static SceneObject Crocus(int index) => Part($"frost/bloom-{(index % 3) + 1}", SortingLayer.Ground, order: -8)
        .At((Maths.Heading(index * 137.5f) * new Vector2(1, 0.3f) * (150 + (index * 5))) - new Vector2(40, 70));
}
