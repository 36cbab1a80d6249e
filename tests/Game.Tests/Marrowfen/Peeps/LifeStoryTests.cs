/*
 * Plays out birth, healing, burial and learning in a running village, mostly by dropping villagers
 * on things and letting time pass. Sickness, curses and deaths are set directly, so that the tests
 * need not wait for chance. Each story calls RelaunchAndCompareRecords at its turning points to
 * show that the state survives a restart, and checks placed after that call look at the restored
 * villagers.
 */
using Engine.Physics;
using Marrowfen.Peeps.Data;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.Peeps;

/// <summary>The turning points of a villager's life, brought about by drags and time away alone.</summary>
public sealed class LifeStoryTests : VillagerTest
{
    [Fact]
    public void ACoupleHasAChild()
    {
        Build("LoveShack");
        Game.DragOnto(Man, Woman);
        Game.RunUntil(() => Woman.ReproductionInfo.IsPregnant);
        Game.RunUntil(() => Man.ObserveString!.Contains("have a baby") || Man.ObserveString.Contains("Hooray"), seconds: 10);
        RelaunchAndCompareRecords();
        // Read after the relaunch, so the carried object must have been set up again from the
        // saved record.
        Assert.NotNull(Woman.Owner.FindChild("CarriedObject"));

        Game.SetStock(VillageResourceType.Food, 2000);
        Game.ComeBack(after: TimeSpan.FromHours(5));

        // Man and Woman hold the first two places, so exactly one villager beyond them means a
        // single birth.
        var child = Assert.Single(Game.Peeps.Skip(2));
        Assert.Equal(Man.Identity.LastName, child.Identity.LastName);
        Assert.False(child.HealthStatus.IsAdult() || Woman.ReproductionInfo.IsPregnant);
        RelaunchAndCompareRecords();
    }

    [Fact]
    public void AHealerCuresTheSickAndAMysticTheCursed()
    {
        Woman.HealthStatus.MakeSick("frog");
        // One drop may not be enough for a cure, so the drop is repeated until the condition
        // holds. The same Man does both cures and gains skill in each craft.
        DropUntil(Man, Woman, () => !Woman.HealthStatus.IsSick);
        Woman.HealthStatus.MakeCursed();
        DropUntil(Man, Woman, () => !Woman.HealthStatus.IsCursed);

        Assert.True(Man.Skills.GetSkill(Skills.Type.Healing) >= 7 && Man.Skills.GetSkill(Skills.Type.Spirituality) >= 7);
        RelaunchAndCompareRecords();
    }

    [Fact]
    public void ABodyIsCarriedOff()
    {
        Kill(Woman);
        var wherePassed = Woman.WorldPosition;

        Game.DragOnto(Man, Woman);
        // With the body selected, the camera should follow it while it is carried. That is why the
        // camera is compared with the bearer's position.
        Woman.Selectable!.Select();
        Game.RunUntil(() => Man.DeadPeepCarryController.CarriedPeep == Woman);
        Game.RunFor(3);
        Assert.InRange(Vector2.Distance(Village.VillageCamera.CameraPosition.XY(), Man.Owner.PositionXY), 0, 400);
        Game.RunUntil(() => Woman.HealthStatus.IsInCrypt);

        Assert.InRange(Vector3.Distance(wherePassed, Woman.WorldPosition), 50, 2000);
        RelaunchAndCompareRecords();
        // A body in the crypt shows neither itself nor a shadow, and its disabled collider keeps
        // it from being hit by the pointer.
        Assert.True(Woman.StatusAppearanceController is { DeadRoot.IsActive: false, ShadowRoot.IsActive: false });
        Assert.False(Woman.Owner.Require<Collider>().Enabled);
    }

    [Fact]
    public void ANoviceBecomesAnAdept()
    {
        Game.SetStock(VillageResourceType.Food, 2000);
        DropUntil(Man, Village.Objects.GetObject("BerryBush")!, () => Man.Skills.GetSkill(Skills.Type.Farming) > 0);
        Assert.Equal("Novice farmer", Man.Skills.GetPeepSkillText());

        // Stops once farming reaches 50 or after six absences, a full day in all. The cap keeps a
        // villager who learns nothing from looping forever; the title check below then fails.
        for (var absence = 0; absence < 6 && Man.Skills.GetSkill(Skills.Type.Farming) < 50; absence++)
        {
            Game.ComeBack(after: TimeSpan.FromHours(4));

            // Time away deals out sickness and curses by chance, and either stops all work.
            Man.HealthStatus.CureSick();
            Man.HealthStatus.CureCurse(null);
        }

        Assert.Equal("Adept farmer", Man.Skills.GetPeepSkillText());
        RelaunchAndCompareRecords();
    }
}
