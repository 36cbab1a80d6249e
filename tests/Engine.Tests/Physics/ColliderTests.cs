/*
 * Checks which points, circles and lines colliders report as hit, first one shape at a time and
 * then through the scene-wide queries and the pointer. Test points are given in an object's own
 * space and carried out with ToWorld, so the numbers stay readable under any placement. The tile
 * test compares two ways of modelling the same walls: one collider over the map, and one box per
 * blocking cell.
 */
using Engine.Graphics;
using Engine.Input;
using Engine.Physics;
using Engine.Tiles;

namespace Engine.Tests.Physics;

public sealed class ColliderTests : EngineTest
{
    /// <summary>
    /// The points sit just either side of an edge. For the circle of radius 20, (14, 14) is 19.8
    /// away and (15, 15) is 21.2. The capsule's caps have radius 10 about y = 20 and -20, so (9,
    /// 29) is 12.7 from the upper one. The arrow is notched up to its origin, which leaves (0, -5)
    /// outside.
    /// </summary>
    [Theory]
    [InlineData("box", 19, 9, true)]
    [InlineData("box", 21, 0, false)]
    [InlineData("circle", 14, 14, true)]
    [InlineData("circle", 15, 15, false)]
    [InlineData("capsule", 9, 20, true)]
    [InlineData("capsule", 0, -29, true)]
    [InlineData("capsule", 9, 29, false)]
    [InlineData("arrow", -10, -5, true)]
    [InlineData("arrow", 0, -5, false)]
    public void ShapesFollowTheirObjectsPlacement(string shape, float x, float y, bool isInside)
    {
        var collider = Spawn<Collider>(shape switch
        {
            "box" => new BoxCollider { Size = new Vector2(40, 20) },
            "circle" => new CircleCollider { Radius = 20 },
            "capsule" => new CapsuleCollider { Size = new Vector2(20, 60) },
            _ => new PolygonCollider { Points = [new(-20, -20), new(0, 20), new(20, -20), new(0, 0)] },
        });
        collider.Offset = new Vector2(5, 7);
        // Set after spawning, and with a mirrored X, so the collider must follow later changes and
        // cope with a negative scale.
        collider.Owner.At(100, -50).LocalScale = new Vector2(-2, 2);
        collider.Owner.LocalRotation = 30;

        var point = collider.Owner.ToWorld(collider.Offset + new Vector2(x, y));

        Assert.Equal(isInside, collider.Contains(point));
        Assert.True(!isInside || collider.Bounds.Contains(point));
        // The outside points are near misses: the farthest, in the arrow's notch, is about 3.5
        // from an edge, or 7.1 after the scale of 2, still within 9.
        Assert.True(collider.Overlaps(point, radius: 9));
    }

    /// <summary>
    /// The stalk covers x -10 to 10 and y 0 to 40. The point (-60, 0) is the middle of the hidden
    /// part, and (14, -4) lies outside both.
    /// </summary>
    [Theory]
    [InlineData(0, 25, true)]
    [InlineData(0, 41, false)]
    [InlineData(-60, 0, false)]
    [InlineData(14, -4, false)]
    public void ADrawnShapeIsHitWhereItsShownPartsAreDrawnAndNowhereElse(float x, float y, bool isHit)
    {
        // A tall stalk standing on its object's origin, and a wide part beside it that is hidden.
        var stalk = new SpriteRenderer(Sprite.White) { Size = new Vector2(20, 40) };
        var hidden = new SpriteRenderer(Sprite.White) { Size = new Vector2(100, 20) };
        var figure = Scenes.Spawn(new SceneObject("Figure").WithChildren(
            new SceneObject("Stalk").At(0, 20).With(stalk), new SceneObject("Hidden") { IsActive = false }.At(-60, 0).With(hidden)));
        var collider = figure.Add(new DrawnCollider { Parts = [stalk, hidden] });
        figure.At(100, -50).LocalRotation = 90;

        Assert.Equal(isHit, collider.Contains(figure.ToWorld(new Vector2(x, y))));
        Assert.Equal(stalk.Bounds, collider.Bounds);
    }

    [Fact]
    public void QueriesGiveTheFrontFirstAndSkipWhatIsOffOrMasked()
    {
        var (back, front, off, masked) = (Disc(y: 10), Disc(y: -10), Disc(y: 0), Disc(y: 0));
        off.Enabled = false;
        masked.Owner.Layer = Layers.Obstacles;

        // The disc with the lower Y is in front. All four cover the origin, but one is disabled
        // and one is on another layer.
        Assert.Equal([front, back], Colliders.AtPoint(Vector2.Zero, Layers.Default));
        // The circle reaches down to y = 39. The back disc ends at 40 and is touched, while the
        // front one ends at 20.
        Assert.Equal([back], Colliders.InCircle(new Vector2(0, 47), 8, Layers.Default));
        // The masked disc has radius 30 about y = 0, so a line at 29 crosses it and one at 31
        // passes. The back disc reaches 40 but isn't on the layer asked for.
        Assert.True(Colliders.BlocksLine(new Vector2(-99, 29), new Vector2(99, 29), Layers.Obstacles));
        Assert.False(Colliders.BlocksLine(new Vector2(-99, 31), new Vector2(99, 31), Layers.Obstacles));
    }

    [Fact]
    public void ThePointerPrefersPriorityToWhatIsInFront()
    {
        var camera = Spawn(new Camera());
        camera.Owner.Add(new WorldRaycaster());
        var (small, front) = (Spawn(new CircleCollider { Radius = 5, PickPriority = 1 }), Disc(y: -10));
        Disc(y: 10);

        // The front disc covers the origin too, but the small circle has the higher PickPriority.
        // At x = 10 the small one is out of reach and depth decides.
        Assert.Equal(small.Owner, PointerRouter.Current.Pick(camera.WorldToScreen(Vector3.Zero)));
        Assert.Equal(front.Owner, PointerRouter.Current.Pick(camera.WorldToScreen(new Vector3(10, 0, 0))));
    }

    [Fact]
    public void BlockingCellsStopTheSameLinesAsBoxesInTheirPlace()
    {
        var wall = new Tile { IsWalkable = false };
        var map = new Tilemap { Width = 12, Height = 12, CellSize = 10 }.Fill(_ => Rng.Value < 0.1f ? wall : null);
        var cells = Spawn(new TilemapCollider { Map = map });
        // On a layer of its own, so that the Default queries below meet the boxes and never this
        // collider.
        cells.Owner.Layer = Layers.Obstacles;
        foreach (var cell in map.CellsIn(cells.Bounds).Where(cell => map[cell] == wall))
        {
            Spawn(new BoxCollider { Size = new Vector2(10) }).Owner.At(map.CellCentre(cell));
        }

        for (var round = 0; round < 500; round++)
        {
            var from = new Vector2(60) + Rng.InUnitDisc() * 80;
            // Every fifth line has its Y offset zeroed, which brings in exactly horizontal lines
            // that random directions would hardly ever give.
            var to = from + Rng.InUnitDisc() * 70 * (round % 5 == 0 ? Vector2.UnitX : Vector2.One);
            Assert.Equal(Colliders.BlocksLine(from, to, Layers.Default), cells.Crosses(from, to));
            Assert.Equal(Colliders.InCircle(from, 4, Layers.Default).Count > 0, cells.Overlaps(from, 4));
        }
    }

    private static CircleCollider Disc(float y)
    {
        var disc = Spawn(new CircleCollider { Radius = 30 });
        disc.Owner.At(0, y);
        return disc;
    }
}
