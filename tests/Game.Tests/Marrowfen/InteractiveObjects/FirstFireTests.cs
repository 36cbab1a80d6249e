/*
 * Plays the opening of the village with the storm still up: one villager builds the fire while the
 * other is turned away from a hut, then the unlock animation runs and the game is left and
 * resumed.
 */
using Content.Islands.Main;
using Marrowfen.Villages;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class FirstFireTests() : ObjectTest(clearStorm: false)
{
    [Fact]
    public void TheFireComesFirstTakesUnderAMinuteAndClearsTheStormForGood()
    {
        Game.SetStock(VillageResourceType.Wood, 100);
        Game.DragOnto(Worker, "FirePit");
        Send(Other, MainObjects.Huts[0]);

        Game.RunUntil(() => Other.ObserveString?.Contains("The fire comes first") == true, seconds: 10);
        Game.RunUntil(() => Game.Village.Weather.IsUnlockAnimationPlaying, seconds: 50);
        Game.RunUntil(() => !Game.Village.Weather.IsUnlockAnimationPlaying);
        // Coming back must find the storm cleared without playing the animation again.
        Game.ComeBack();

        Assert.False(Game.Village.Weather.IsUnlockAnimationPlaying);
        Assert.True(Game.Village.Weather.IsLoveshackUnlocked());
        Assert.Equal(("Village Fire", 3), (MainObjects.FirePit.Definition.Placed!.DisplayName, StageOf(MainObjects.FirePit)));
    }
}
