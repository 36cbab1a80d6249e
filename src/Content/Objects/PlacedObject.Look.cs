/*
 * Builds what is seen, pressed and walked around on a placed object. Build calls AddLook first,
 * because the group it returns holds the stages that AddWork and the state graph use, and then
 * AddGround. Both take their default sizes from the bounds of the stage sprites.
 */
using Content.Islands;
using Engine.Graphics;
using Engine.Physics;
using Marrowfen.Effects;
using Marrowfen.InteractiveObjects.Components;

namespace Content.Objects;

public partial class PlacedObject
{
    private const int OvalCorners = 12;

    private static readonly Rect BareReach = new(-40, -20, 80, 80);

    /// <summary>
    /// Loaded on first use and then kept. If "hut-0" exists, "hut-0", "hut-1" and on are loaded up
    /// to the first gap, 99 at most; otherwise the art is one sprite.
    /// </summary>
    private IReadOnlyList<Sprite> StageSprites => field ??= Art is null
        ? []
        : Sprite.Exists(Art + "-0")
            ? [.. Enumerable.Range(0, 99).Select(stage => $"{Art}-{stage}").TakeWhile(Sprite.Exists).Select(Sprite.Load)]
            : [Sprite.Load(Art)];

    /// <summary>What it shows before its graph has settled on a stage: the first one.</summary>
    public IEnumerable<Sprite> FirstLook => StageSprites.Take(1);

    /// <summary>The picture without the shadow that falls to its right.</summary>
    private Rect Extent
    {
        get
        {
            var bounds = StageSprites.Count == 0
                ? BareReach
                : StageSprites.Select(sprite => sprite.Bounds).Aggregate((a, b) => a.Union(b));
            // The nearer edge counts for both sides: edges at -50 and 70 give a picture from -50
            // to 50.
            var halfWidth = Math.Min(-bounds.Left, bounds.Right);
            return Rect.FromMinMax(new Vector2(-halfWidth, bounds.Bottom), new Vector2(halfWidth, bounds.Top));
        }
    }

    /// <summary>
    /// Only places the default stand points. Without a Footprint nothing is blocked, whatever this
    /// returns.
    /// </summary>
    private Vector2 GroundSize => Footprint ?? new Vector2(Extent.Width * 0.6f, Extent.Width * 0.3f);

    private ObjectGroup AddLook(SceneObject root)
    {
        var look = root.AddChild(new SceneObject("Look"))
            .With(new Jolt { Strength = IsFlat ? 0.008f : 0.035f }, new CrossfadeObjectGroupTransition { TransitionTime = 0.3f });
        // Without art there is still one stage with an empty renderer, so Dress has something to
        // add to and stage 0 can be shown.
        for (var stage = 0; stage < Math.Max(1, StageSprites.Count); stage++)
        {
            var picture = new SpriteRenderer(StageSprites.ElementAtOrDefault(stage))
            {
                SortingLayer = IsFlat ? SortingLayer.Ground : SortingLayer.Default,
            };
            var stageLook = look.AddChild(new SceneObject($"Stage{stage}").With(picture));
            Dress?.Invoke(stageLook, stage);
        }

        // The collider and the ring share this area, so a custom Reach resizes both. A reach 100
        // wide gets a ring of 130 by 62.4.
        var reach = Reach ?? Extent.Inflate(-6);
        var ring = root.AddChild(new SceneObject("Selected")).With(new SpriteRenderer("props/object-ring")
        {
            SortingLayer = SortingLayer.Ground,
            Order = 5,
            Size = new Vector2(reach.Width + 30, (reach.Width + 30) * 0.48f),
        });
        root.Add(new CapsuleCollider { Offset = reach.Center, Size = reach.Size });
        root.Add(new Selectable { SelectionIndicatorParent = ring });
        return look.Add(new ObjectGroup());
    }

    private void AddGround(SceneObject root)
    {
        var points = (StandPoints ?? StandPoint.Around(GroundSize)).Select(point => point.Build());
        root.Add(new InteractionPointManager
        {
            InteractionPointsRoot = root.AddChild(new SceneObject("StandPoints").WithChildren(points)),
        });
        if (Footprint is { } size)
        {
            // Twelve corners, 30 degrees apart, scaled by half the size: a footprint of 110 by 36
            // reaches 55 to each side and 18 to front and back.
            var oval = root.AddChild(new SceneObject("Footprint")).Add(new PolygonCollider
            {
                Points =
                [
                    .. Enumerable.Range(0, OvalCorners).Select(corner => Maths.Heading(360f * corner / OvalCorners) * size / 2),
                ],
            });
            root.Add(new TilemapFootprint { FootprintCollider = oval, TileToSet = GroundTiles.Obstacle });
        }
    }
}
