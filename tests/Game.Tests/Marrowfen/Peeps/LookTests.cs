/*
 * Checks how a villager's looks respond to events: component removal, curses on a body, head
 * scaling, thought bubbles and avatar skins. Most tests change the state through HealthStatus,
 * Modifiers or Thoughts and then read the skeleton or the status roots. The avatar test needs no
 * villager's skeleton, as it builds its own from the rig and the catalogue.
 */
using Content.Villagers;
using Engine.Graphics;
using Engine.Skeletons;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Components;
using Marrowfen.Peeps.Data;
using Marrowfen.Peeps.Skins;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class LookTests : VillagerTest
{
    [Fact]
    public void LookComponentsTakenOffAVillagerNoLongerAnswerItsEvents()
    {
        var skeleton = Man.AnimationController!.SkeletonAnimation!.Skeleton;
        Man.HealthStatus.MakeSick("frog");
        // The sickness is set while the components are attached, so a handler left subscribed
        // would still tint the slots or play the drag clip. The step lets the removal take effect
        // before the pick-up.
        Man.Owner.Require<StatusAppearanceController>().DestroyComponent();
        Man.Owner.Require<PeepDragAnimationController>().DestroyComponent();
        Game.Step();

        Game.PickUp(Man);
        Assert.DoesNotContain("drag", skeleton.Current(0)!.Clip.Name);

        Man.AnimationController.SetAnimation(Clips.Stand);
        Assert.All(skeleton.Slots, slot => Assert.Equal(Color.White, slot.Color));
    }

    /// <summary>A curse that comes or goes on a body must not let it be dragged or wrap it in the living's curse.</summary>
    [Fact]
    public void ABodyStaysStillThroughChangesOfItsCurse()
    {
        Man.HealthStatus.MakeCursed();
        Kill(Man);
        Game.Step();

        // Curing a living villager turns dragging back on, so the cure has to take death into
        // account. Cursing the body again must not bring up the cursed root either.
        Man.HealthStatus.CureCurse(null);
        Assert.False(Man.Draggable.Enabled);
        Man.HealthStatus.MakeCursed();
        Assert.False(Man.Draggable.Enabled);
        Assert.False(Man.StatusAppearanceController!.CursedRoot.IsActive);
    }

    /// <summary>Egotitus sets the head's size whatever the necklace says; a toddler's bubble sits lower by half a body.</summary>
    [Fact]
    public void EgotitusOutgrowsANecklacesHeadAndAToddlersBubbleHangsLower()
    {
        var toddler = Add(Gender.Female, age: 2);
        Man.Modifiers.ApplyModifier(PeepModifierType.HeadScale, 0.5f);
        Man.HealthStatus.MakeEgotitus();
        Game.RunFor(31);

        // The necklace's 0.5 is neither kept nor multiplied in, which would give 0.75; egotitus
        // alone decides on 1.5.
        Assert.Equal(1.5f, Man.AnimationController!.SkeletonAnimation!.Skeleton.FindBone("head_S")!.Scale.X, 0.001f);
        var (low, high) = (toddler.StatusAppearanceController!.ThoughtsRoot, Woman.StatusAppearanceController!.ThoughtsRoot);
        Assert.Equal(-30, low.LocalPosition.Y - high.LocalPosition.Y, 0.01f);
    }

    [Fact]
    public void AThoughtWithoutAnIconClosesTheBubbleOnTheNextFrameAndLeavesTheLastThought()
    {
        Man.Thoughts.ShowThought(ObjectThoughtType.Heal, 5);
        Game.Step();
        Man.Thoughts.ShowThought(ObjectThoughtType.None, 5);
        // The request for None does not close the bubble within the call. It closes in the next
        // step, long before the five seconds are up, and the last real thought stays readable.
        Assert.True(Man.Thoughts.IsShowing);

        Game.Step();
        Assert.Equal((false, ObjectThoughtType.Heal), (Man.Thoughts.IsShowing, Man.Thoughts.CurrentThoughtType));
    }

    /// <summary>An avatar shows a special look that its catalogue holds, and the first body for an entry it lacks.</summary>
    [Theory]
    [InlineData("002", "female002")]
    [InlineData("cursed", "cursed")]
    [InlineData("no such look", "female001")]
    public void AnAvatarIsDressedFromItsCatalogue(string skin, string shown)
    {
        var rig = VillagerBody.RigOf(Gender.Female);
        var skeleton = new Skeleton(rig);
        var avatar = new NewPeepSkinManager(skeleton, Gender.Female, SkinCatalogues.Female.GetAllSkins());

        avatar.SetBaseSkin(skin);
        // Neither an empty nor an unknown hair entry may disturb the base skin, so each slot must
        // still hold the very attachment that the expected look has there.
        avatar.SetSlot(PeepSkinManager.HairPart, "");
        avatar.SetSlot(PeepSkinManager.HairPart, "no such look");

        var look = rig.FindSkin(shown)!;
        Assert.All(skeleton.Slots, slot => Assert.Same(look[slot.Index], skeleton.Skin![slot.Index]));
    }
}
