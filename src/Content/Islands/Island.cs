using Content.Islands.Terrain;
using Content.Scenery;
using Engine.Graphics;
using Engine.Pathfinding;
using Engine.Tiles;

namespace Content.Islands;

/// <summary>A plan worked out. What is seen and what is walked on come from the same shapes, so they cannot disagree.</summary>
public sealed class Island
{
    private readonly Lazy<GroundTextures> _ground;

    public Island(IslandPlan plan)
    {
        Plan = plan;
        Land = new Landform(plan);
        Scenery = new Planter(plan, Land).Plant();
        Surfaces = new SurfaceGrid(Land, Scenery, plan.Heart);
        _ground = new(() => new GroundTextures(Land));
    }

    public IslandPlan Plan { get; }

    public Landform Land { get; }

    public IReadOnlyList<Placement> Scenery { get; }

    public SurfaceGrid Surfaces { get; }

    /// <summary>Made on first use, so a run without a window never pays for it.</summary>
    public GroundTextures Ground => _ground.Value;

    public IEnumerable<Sprite> Sprites => Scenery.SelectMany(placement => placement.Prop.Sprites).Distinct();

    /// <summary>The ground, the surf and all scenery.</summary>
    public SceneObject Landscape()
    {
        Sprite.Preload(Sprites);
        var cover = Scenery.Where(placement => placement.Prop.LiesFlat).OrderByDescending(placement => placement.Position.Y);
        return new SceneObject("Landscape")
            .With(new GroundRenderer(this) { SortingLayer = SortingLayer.Ground, Order = -20 })
            .With(new PropRenderer([.. cover]) { SortingLayer = SortingLayer.Ground, Order = -10 })
            .WithChildren(Scenery.Where(placement => !placement.Prop.LiesFlat).Select(placement => placement.Build()));
    }

    /// <summary>The obstacle tilemap with its collider and path grid. It must come before the village in the scene.</summary>
    public SceneObject WalkGrid(Func<Surface, Tile> tileOf)
    {
        var tiles = Enum.GetValues<Surface>().ToDictionary(surface => surface, tileOf);
        Tilemap map = new()
        {
            Origin = Plan.Area.Min,
            Width = Surfaces.Width,
            Height = Surfaces.Height,
            CellSize = SurfaceGrid.CellSize,
        };
        map.Fill(centre => tiles[Surfaces.At(centre)]);
        return new SceneObject("WalkGrid") { Layer = Layers.Obstacles }
            .With(map, new TilemapCollider { Map = map }, new PathGrid { Map = map });
    }
}
