using Content.Villagers;
using Engine.Graphics;
using Marrowfen.Peeps.Components;

namespace Game.Tests.Marrowfen.Peeps;

public sealed class LookTests : VillagerTest
{
    [Fact]
    public void LookComponentsTakenOffAVillagerNoLongerAnswerItsEvents()
    {
        var skeleton = Man.AnimationController!.SkeletonAnimation!.Skeleton;
        Man.HealthStatus.MakeSick("frog");
        Man.Owner.Require<StatusAppearanceController>().DestroyComponent();
        Man.Owner.Require<PeepDragAnimationController>().DestroyComponent();
        Game.Step();

        Game.PickUp(Man);
        Assert.DoesNotContain("drag", skeleton.Current(0)!.Clip.Name);

        Man.AnimationController.SetAnimation(Clips.Stand);
        Assert.All(skeleton.Slots, slot => Assert.Equal(Color.White, slot.Color));
    }
}
