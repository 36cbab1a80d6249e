/*
 * Photographs villagers and creatures on contact sheets, with queries laying out the cells. The
 * order of the from clauses is the order of the cells, so the column count has to match the inner
 * loops for rows to line up. Villager builds a figure in steps: Frozen poses a rig at one point of
 * a clip, the skin manager dresses it, and an optional alter callback has the last word.
 */
using Content.Rigs.Creatures;
using Content.Rigs.Villagers;
using Content.Rigs.Villagers.Moves;
using Content.Villagers;
using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Orvane.Utilities;
using Cell = (Engine.SceneObject Figure, string? Caption);

namespace Workbench.Shots;

/// <summary>Sheets of every look and strips of every clip, for judging the villagers and the creatures.</summary>
public static class FigureShots
{
    /// <summary>
    /// A clip is shown as six poses, and strip sheets are 2 * 6 = 12 columns wide, so two strips
    /// share a row.
    /// </summary>
    private const int Frames = 6;
    /// <summary>
    /// Has to stay even, since half of it is the row count: 10 strips fill 5 rows.
    /// </summary>
    private const int StripsPerSheet = 10;

    private static readonly Gender[] Sexes = [Gender.Female, Gender.Male];

    [Shot("villagers")]
    public static void Villagers(Studio studio)
    {
        ContactSheet.Snap(studio, "tribe", () => new ContactSheet(15, 4, 68).AddAll(
            from sex in Sexes
            from look in Wardrobe.Male.Looks
            select (Villager(sex, look.Id), (string?)null)));
        ContactSheet.Snap(studio, "views", () => new ContactSheet(15, 5).AddAll(
            from sex in Sexes
            from look in Wardrobe.Male.Looks.Take(7)
            from view in Enum.GetValues<View>()
            select (Villager(sex, look.Id, Idles.Stand.ClipName(view)), (string?)null)));
        // One row per view and sex, 2 * 2 = 4, with an outfit to a column. The outfit's index also
        // picks the hair, so the first goes with look 001.
        ContactSheet.Snap(studio, "outfits", () => new ContactSheet(Outfits.All.Length, 4, cellHeight: 155).AddAll(
            from view in (View[])[View.SW, View.NW]
            from sex in Sexes
            from outfit in Outfits.All.Index()
            select (Villager(sex, $"{outfit.Index + 1:000}", Idles.Stand.ClipName(view), outfit: outfit.Item.Id),
                (string?)outfit.Item.Id)));
        // Two sexes with seven hair styles make a row of 14, and two outfits in two views make the
        // 4 rows.
        ContactSheet.Snap(studio, "hats", () => new ContactSheet(14, 4, cellHeight: 140).AddAll(
            from outfit in (string[])["winter", "heat"]
            from view in (View[])[View.SW, View.N]
            from sex in Sexes
            from style in Enumerable.Range(1, 7)
            select (Villager(sex, $"{style:000}", Idles.Stand.ClipName(view), outfit: outfit), (string?)null)));
        // The sheet has 48 cells. Ages takes 10, Loads 24 and the fixed part of Troubles 8, which
        // leaves 6 for thought bubbles; more would run into a row below the sheet.
        ContactSheet.Snap(studio, "states", () =>
            new ContactSheet(12, 4, cellHeight: 170).AddAll([.. Ages(), .. Troubles(), .. Loads()]));
    }

    [Shot("clips")]
    public static void Strips(Studio studio)
    {
        foreach (var (page, moves) in VillagerRigs.Moves.Where(move => !move.ArmsOnly).Chunk(StripsPerSheet).Index())
        {
            // Samples a clip at (frame + 0.2) / 6, from about 0.03 to 0.87 of its length, so a
            // looping clip does not end on a repeat of its first pose. Only the first pose carries
            // the name.
            ContactSheet.Snap(studio, $"{page + 1}", () => new ContactSheet(2 * Frames, StripsPerSheet / 2, 104).AddAll(
                from move in moves.Index()
                from frame in Enumerable.Range(0, Frames)
                select (Villager(Sexes[move.Index % 2], $"{move.Index + 1:000}", move.Item.ClipName(View.SW),
                    (frame + 0.2f) / Frames),
                    frame == 0 ? move.Item.Name : null)));
        }
    }

    [Shot("creatures")]
    public static void Creatures(Studio studio)
    {
        Snap("heron", () => [HeronRig.Rig]);
        Snap("pets", () => [LemurRig.Rig, DolphinRig.Rig]);
        Snap("small", () => [FrogRig.Rig, GlowBugRig.Rig, HermitCrabRig.Rig]);

        void Snap(string name, Func<Rig[]> rigs) => ContactSheet.Snap(studio, name, () => StripsOf(rigs()));

        static ContactSheet StripsOf(Rig[] rigs) => new ContactSheet(2 * Frames, 5, 104).AddAll(
            from rig in rigs
            from clip in rig.ClipNames.Except(["blink"])
            from frame in Enumerable.Range(0, Frames)
            select (Frozen(rig, clip, (frame + 0.2f) / Frames), frame == 0 ? clip : null));
    }

    private static IEnumerable<Cell> Ages()
    {
        (string Name, float Body, float Head)[] ages =
            [("toddler", 0.5f, 0.8f), ("child", 0.67f, 0.87f), ("youth", 0.8f, 0.92f), ("adult", 1, 1), ("elder", 1, 1)];
        return
            from sex in Sexes
            from age in ages
            select (Villager(sex, "003", alter: s => Grow(s, age.Body, age.Head, age.Name)), (string?)age.Name);

        static void Grow(Skeleton skeleton, float body, float head, string age)
        {
            Scale(skeleton, body, head);
            // Adult and elder share the same scale, so this switch is what sets them apart.
            skeleton.SetSwitch("elder", age == "elder");
        }
    }

    private static IEnumerable<Cell> Troubles()
    {
        yield return (Villager(Gender.Female, "002", alter: s => s.SetSwitch("pregnant", true)), "pregnant");
        yield return (Villager(Gender.Male, "005", alter: s => Scale(s, 1, 1.5f)), "egotitus");
        foreach (var id in (string[])["001", "002", "003"])
        {
            yield return (Villager(Gender.Female, id, alter: Sicken), "sick");
        }

        yield return (Villager(Gender.Male, "cursed", Moods.Cursed.ClipName(View.SW)), "cursed");
        yield return (Villager(Gender.Male, "004")
            .WithChildren(Picture("halo", -2).At(0, 56), Picture("selection-ring", -3)), "enlightened");
        yield return (Picture("shroud", 0), "dead");
        foreach (var thought in Enum.GetValues<ObjectThoughtType>()[1..])
        {
            var bubble = ThoughtBubble.Build();
            bubble.ShowThought(thought, 60);
            yield return (Villager(Gender.Female, "007").WithChildren(bubble.Owner.At(VillagerBody.BubbleAnchor)), $"{thought}");
        }

        static void Sicken(Skeleton skeleton)
        {
            skeleton.SetSwitch("sick", true);
            foreach (var stem in VillagerBody.FleshOf(Gender.Female))
            {
                // A stem without a slot for this view is skipped, as ?. leaves out the assignment
                // on null.
                skeleton.FindSlot($"{stem}_SW")?.Color = VillagerBody.SickColor;
            }
        }
    }

    private static IEnumerable<Cell> Loads()
    {
        CarriedItemDefinition[] loads = [Carried.Wood, Carried.Stone, Carried.Food, Carried.Water, Carried.Bundle,
            Carried.Torch, Carried.Baby, Carried.Body];
        foreach (var (index, load) in loads.Index())
        {
            foreach (var direction in (Direction[])[Direction.SouthWest, Direction.East, Direction.NorthWest])
            {
                // A load keeps its sex and look through the three directions: index 0 is a woman
                // with look 002, index 1 a man with 003. Baby's index 6 gives a woman anyway; the
                // test keeps it so if the list is reordered.
                var villager = Villager(load == Carried.Baby ? Gender.Female : Sexes[index % 2], $"{index + 2:000}");
                var animation = villager.Add(new AnimationController
                {
                    SkeletonAnimation = villager.Require<SkeletonRenderer>(),
                    CarryAnimationDefinition = Clips.Carry,
                });
                animation.SetAnimation(Clips.Walk);
                animation.SetDirection(direction);
                animation.SetCarriedItem(load);
                yield return (villager, load.Name);
            }
        }
    }

    private static SceneObject Villager(
        Gender sex, string id, string clip = "idles/idle_SW", float progress = 0, string? outfit = null,
        Action<Skeleton>? alter = null)
    {
        var figure = Frozen(VillagerBody.RigOf(sex), clip, progress);
        var skeleton = figure.Require<SkeletonRenderer>().Skeleton;
        var dresser = new PeepSkinManager(skeleton, sex, SkinCatalogues.For(sex).GetAllSkins());
        // An outfit takes the place of the look's base skin, while the hair still comes from id,
        // so one outfit can be shown with many hair styles.
        dresser.SetBaseSkin(outfit ?? id);
        dresser.SetSlot(PeepSkinManager.HairPart, id, forced: false);
        foreach (var part in outfit is "chief" or "spirit" ? PeepSkinManager.HatParts : [])
        {
            dresser.SetSlot(part, $"{outfit}hat", forced: true);
        }

        if (clip.StartsWith(Gaits.Swim.Name))
        {
            // Shrinks the body to almost nothing while the head keeps its size: the head bone gets
            // 1 / -0.0001 = -10000, and times the root's -0.0001 that is 1 again. Zero would leave
            // the division without a finite result.
            Scale(skeleton, -0.0001f, 1);
        }

        // Runs after dressing and scaling, so its changes win. Scale sets values and does not
        // multiply them, so an alter that calls it replaces the swimmer's scale.
        alter?.Invoke(skeleton);
        return figure.WithChildren(Picture("shadow", -4));
    }

    private static SceneObject Frozen(Rig rig, string clip, float progress)
    {
        var renderer = new SkeletonRenderer(rig, clip);
        // The skeleton is moved to its pose first and stopped after: progress 0.2 of a 2-second
        // clip is 0.4 seconds in. The rig has to know the clip's name, or the lookup's null
        // throws.
        renderer.Skeleton.Advance(progress * rig.FindClip(clip)!.Duration);
        renderer.Skeleton.TimeScale = 0;
        return new SceneObject(rig.Name).With(renderer, new SortingGroup());
    }

    private static SceneObject Picture(string art, int order) =>
        new SceneObject(art).With(new SpriteRenderer($"villagers/{art}") { Order = order });

    private static void Scale(Skeleton skeleton, float body, float head)
    {
        skeleton.FindBone(RigBuilder.Root)!.Scale = new Vector2(body);
        // The head bone inherits the root's scale, so dividing by body makes head the final size:
        // a toddler's 0.8 / 0.5 = 1.6, times 0.5, is 0.8.
        skeleton.FindBone("head_SW")!.Scale = new Vector2(head / body);
    }
}
