/*
 * Checks the drawn rigs against the code that plays and dresses them: clips stay inside the
 * culling box, each direction shows one head, skins can be put together from parts, and the walk
 * matches its speed. Most tests pose a skeleton directly and read its slots or bones. A playtest
 * with an empty scene runs around each test and is disposed after it.
 */
using Content.Rigs.Creatures;
using Content.Rigs.Villagers;
using Content.Rigs.Villagers.Moves;
using Content.Villagers;
using Engine.Skeletons;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;
using Orvane.Utilities;

namespace Game.Tests.Content.Rigs;

public sealed class RigContentTests : IDisposable
{
    /// <summary>
    /// The test runner makes a new instance of the class for each test, so every test gets its own
    /// game. The scene must be added to the catalogue on launch, because it is the one the game
    /// opens with.
    /// </summary>
    private readonly Playtest _game =
        new(new() { Scene = "Empty", OnLaunched = _ => Assets.Catalog.AddScene("Empty", () => []) });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryClipAndSkinBuildsAndNoPoseLeavesTheCullingBox()
    {
        Rig[] rigs =
        [
            VillagerRigs.Male, VillagerRigs.Female, HeronRig.Rig, LemurRig.Rig, DolphinRig.Rig,
            FrogRig.Rig, GlowBugRig.Rig, HermitCrabRig.Rig,
        ];
        foreach (var rig in rigs)
        {
            Assert.All(rig.SkinNames, name => Assert.NotNull(rig.FindSkin(name)));
            Assert.All(rig.ClipNames, clip =>
            {
                var skeleton = new Skeleton(rig, clip) { Skin = rig.FindSkin("chief") };
                // Twelve steps of a twelfth of the clip's length sample it evenly, whatever its
                // duration.
                for (var frame = 0; frame < 12; frame++)
                {
                    skeleton.Advance(rig.FindClip(clip)!.Duration / 12);
                    Assert.All(Corners(skeleton), corner => Assert.True(rig.Bounds.Contains(corner), $"{rig} reaches {corner}."));
                }
            });
        }
    }

    [Fact]
    public void EveryAnimationShowsExactlyOneHeadInEveryDirection()
    {
        var renderer =
            new SkeletonRenderer(VillagerRigs.Female) { Skeleton = { Skin = VillagerRigs.Female.FindSkin("female001") } };
        var animation = new SceneObject("Villager").With(renderer).Add(new AnimationController { SkeletonAnimation = renderer });
        // Reflection picks up every animation definition that Clips exposes, so a newly added one
        // is tested without being listed here.
        var definitions =
            typeof(Clips).GetProperties().Select(clip => clip.GetValue(null)).OfType<AnimationDefinition>().ToList();
        // Distinct, because two properties may return the same definition. The count ties Clips to
        // the rig's moves: one added on only one side fails here.
        Assert.Equal(VillagerRigs.Moves.Count(), definitions.Distinct().Count());
        foreach (var definition in definitions.Except([Clips.Carry, Clips.Cradle, Clips.HoldTorch]))
        {
            animation.SetAnimation(definition);
            foreach (var direction in Enum.GetValues<Direction>())
            {
                animation.SetDirection(direction);
                // Fails on no head as well as on two, so a direction that forgets to hide the
                // previous head is caught too.
                Assert.Single(renderer.Skeleton.Slots, slot =>
                    slot.Name.StartsWith("female_head_") && slot.Attachment is not null);
            }
        }
    }

    [Theory]
    [InlineData(Gender.Male)]
    [InlineData(Gender.Female)]
    public void ThePartsOfALookCoverAllOfItAndAnOutfitKeepsThePerson(Gender gender)
    {
        var (rig, catalogue) = (VillagerBody.RigOf(gender), SkinCatalogues.For(gender));
        var skeleton = new Skeleton(rig);
        var dresser = new PeepSkinManager(skeleton, gender, catalogue.GetAllSkins());
        foreach (var look in catalogue.Skins)
        {
            var own = rig.FindSkin(PeepSkinManager.SkinNameOf(gender, look.ID))!;
            // Starts from another look, so that a slot which no customizable part covers keeps the
            // piece from 004 and fails the comparison below.
            dresser.SetBaseSkin("004");
            foreach (var part in PeepSkinManager.CustomizableParts.Keys)
            {
                dresser.SetSlot(part, look.ID, forced: false);
            }

            Assert.All(rig.Slots, slot => Assert.Same(own[slot.Index], skeleton.Skin![slot.Index]));

            // The outfit replaces the whole base, then only the hair part is set back to the look.
            // The face must come back with it, or a change of clothes would change the person.
            dresser.SetBaseSkin("winter");
            dresser.SetSlot(PeepSkinManager.HairPart, look.ID, forced: false);
            var face = rig.Slots.Single(slot => slot.Name.EndsWith("_head_SW")).Index;
            Assert.Same(own[face], skeleton.Skin![face]);
        }
    }

    /// <summary>
    /// The clip walks on the spot, so while the foot is planted it slides backwards under the body,
    /// which is towards positive X when facing west. A slide of 12 in 0.2 seconds makes 60 a
    /// second, and that must lie within the speeds at which the walk is played, or the feet would
    /// skate.
    /// </summary>
    [Fact]
    public void AWalkerSPlantedFootKeepsPaceWithTheGround()
    {
        var skeleton = new Skeleton(VillagerRigs.Male, Gaits.Walk.ClipName(View.W));
        var foot = skeleton.FindBone("foot_R")!;
        skeleton.Advance(0.1f);
        var start = foot.Position.X;
        skeleton.Advance(0.2f);
        var walk = Clips.Moves.MoveTypeAnimations.Single(pair => pair.MoveType == MoveType.Walk);
        Assert.InRange((foot.Position.X - start) / 0.2f, walk.MinSpeed, walk.MaxSpeed);
    }

    /// <summary>
    /// The lowest and highest corner of each shown layer are enough: a box that contains both
    /// contains the whole layer. Slots without an attachment draw nothing and are skipped.
    /// </summary>
    private static IEnumerable<Vector2> Corners(Skeleton skeleton) =>
        from slot in skeleton.Slots
        where slot.Attachment is not null
        from layer in slot.Attachment!.Layers.ToArray()
        let box = layer.Sprite.Bounds.Transform(slot.Bone.ToSkeleton)
        from corner in (Vector2[])[box.Min, box.Max]
        select corner;
}
