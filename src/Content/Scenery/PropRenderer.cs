/*
 * Draws an array of placements each frame, skipping those out of view. The bounds are computed
 * once at construction, while the lean is worked out anew from the clock and each prop's position,
 * so no sway is stored. Placements hold world positions, which is why LocalBounds takes the
 * owner's position off again.
 */
using Engine.Graphics;

namespace Content.Scenery;

/// <summary>Draws placed props in the wind. The sway follows from the clock, so unseen props cost nothing.</summary>
public sealed class PropRenderer(Placement[] placements) : Renderer
{
    private const float CrownRockRadians = 0.045f;

    /// <summary>
    /// Without DefaultIfEmpty, Aggregate would throw when there are no placements.
    /// </summary>
    public override Rect Bounds { get; } = placements.Select(placement => placement.Bounds.Inflate(12))
        .DefaultIfEmpty()
        .Aggregate((all, one) => all.Union(one));

    public override Rect LocalBounds => Bounds.Offset(-Owner.PositionXY);

    public override void Draw(DrawList list)
    {
        var view = list.Visible.Inflate(12);
        foreach (var placement in placements)
        {
            if (placement.Bounds.Overlaps(view))
            {
                Draw(list, placement);
            }
        }
    }

    private static void Draw(DrawList list, Placement placement)
    {
        var (prop, position, scale) = placement;

        // Gusts roll across the island from the west.
        var phase = (Clock.Time * 1.3) - (position.X * 0.006) + (position.Y * 0.011);
        var wind = (float)((Math.Sin(phase) * 0.75) + (Math.Sin(phase * 2.3) * 0.25));
        // Shears x by height, so the foot stays put: at full wind, sway 0.018 moves a point 200 up
        // by 3.6.
        var pose = new Matrix3x2(scale, 0, wind * prop.Sway * scale, scale, position.X, position.Y);
        list.Sprite(prop.Sprite, pose, Color.White);
        if (prop.Crown is var (crown, offset))
        {
            var flutter = Matrix3x2.CreateScale(1, 1 + ((float)Math.Sin(phase * 1.7) * 0.04f));
            var rock = Matrix3x2.CreateRotation((float)Math.Cos(phase) * CrownRockRadians);
            // Rocks the crown about its own origin before moving it to the trunk's top; the pose
            // comes last, so the crown follows the lean.
            list.Sprite(crown, flutter * rock * Matrix3x2.CreateTranslation(offset) * pose, Color.White);
        }
    }
}
