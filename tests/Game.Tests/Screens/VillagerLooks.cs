using Content.Rigs.Villagers;
using Engine.Skeletons;
using Screens.Villagers;

namespace Game.Tests.Screens;

/// <summary>What a villager's figure shows, read from the switches it is drawn with.</summary>
internal static class VillagerLooks
{
    public static bool LooksElderly(Skeleton skeleton) =>
        (skeleton.Switches & skeleton.Rig.RequireSwitch(VillagerRigs.ElderSwitch)) != 0;

    public static bool LooksElderly(PeepAvatar avatar) => LooksElderly(avatar.SkeletonGraphic.Skeleton);
}
