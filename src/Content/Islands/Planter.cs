/*
 * Places scenery by trial: each rule throws random points over the plan's area and keeps those
 * that suit the ground, the props already standing and the plan's sites. Plant runs the rules in
 * order, and Strew reads what earlier ones placed from _placed. Plant appends to that list and
 * returns it, so it is to be called once per Planter.
 */
using Content.Islands.Terrain;
using Content.Scenery;

namespace Content.Islands;

/// <summary>Carries out a plan's scatters. It has its own seeded chance, so an island is the same in every game.</summary>
internal sealed class Planter(IslandPlan plan, Landform land)
{
    private const int Attempts = 12_000;

    /// <summary>Kept free around trunks and boulders.</summary>
    private const float Elbowroom = 22;

    private readonly List<Placement> _placed = [.. plan.Landmarks];

    public IReadOnlyList<Placement> Plant()
    {
        foreach (var (index, scatter) in plan.Scatters.Index())
        {
            // Each rule has its own seed, so with Seed 7 the third gets 702, and extra draws in
            // one rule don't shift the random numbers of the next.
            _placed.AddRange(Strew(scatter, new Random((plan.Seed * 100) + index)));
        }

        return _placed;
    }

    private List<Placement> Strew(Scatter scatter, Random random)
    {
        List<Placement> strewn = [];
        // Only blocking props count across rules, each with a widened footprint: radius 30 becomes
        // 30 * 1.4 + 22 = 64.
        List<Site> taken = [.. _placed.Where(other => other.Prop.Blocks)
            .Select(other => other.Footprint with { Radius = (other.Footprint.Radius * 1.4f) + Elbowroom })];
        for (var attempt = 0; attempt < Attempts && strewn.Count < scatter.Count; attempt++)
        {
            var position = plan.Area.Min + (plan.Area.Size * new Vector2(random.NextSingle(), random.NextSingle()));
            if (!scatter.Suits(land.At(position)) || taken.Exists(site => site.Covers(position)))
            {
                continue;
            }

            var prop = scatter.Props[random.Next(scatter.Props.Count)];
            Placement placement = new(prop, position, Maths.Lerp(scatter.Scale.Min, scatter.Scale.Max, random.NextSingle()));
            if (!plan.Sites.Any(site => Intrudes(placement, site)))
            {
                strewn.Add(placement);
                taken.Add(new Site(position.X, position.Y, scatter.Spacing));
            }
        }

        return strewn;
    }

    private static bool Intrudes(Placement placement, Site site)
    {
        if (placement.Prop.LiesFlat)
        {
            // A flat prop may creep over the outer fifth of a clearing: radius 100 counts as 80.
            return site.Covers(placement.Position, -site.Radius * 0.2f);
        }

        // Half the clearing's width and depth. A prop with a lower Y stands in front, so its
        // bounds must stay off this core or it would hide the site.
        var core = Rect.FromCenter(site, new Vector2(site.Radius, site.Radius * Site.Foreshortening));
        var standsInFront = placement.Position.Y < site.Y && placement.Bounds.Overlaps(core);
        return standsInFront || site.Covers(placement.Position, placement.Footprint.Radius);
    }
}
