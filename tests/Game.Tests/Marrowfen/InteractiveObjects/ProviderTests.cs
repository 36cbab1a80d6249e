using Marrowfen.Features;
using Marrowfen.InteractiveObjects.Components;
using Marrowfen.Peeps.Behaviours;
using Screens;
using Screens.Crafting;

namespace Game.Tests.Marrowfen.InteractiveObjects;

public sealed class ProviderTests : ObjectTest
{
    [Fact]
    public void OnlyTheRuleThatStopsRememberingAPlaceClearsItFromEveryVillagerTheDeadToo()
    {
        var place = Game.Village.Objects.All.First(
            each => each.Owner.Get<InteractableWithPeep>() is { } and not TorchInteractable);
        var remembering = place.Owner.Require<InteractableWithPeep>();
        Array.ForEach([Worker, Other], peep => peep.Activity.SetLastInteractedObject(place.ID));
        Other.HealthStatus.SetDead(Game.Village.TimeManager.GetTime(), "test");

        remembering.ShouldPeepsRememberInteraction = false;
        var afterTheProperty = (Worker.Activity.LastInteractedObject, Other.Activity.LastInteractedObject);
        remembering.SetShouldPeepsRememberInteraction(false);

        Assert.Equal((place.ID, place.ID), afterTheProperty);
        Assert.Equal(("", ""), (Worker.Activity.LastInteractedObject, Other.Activity.LastInteractedObject));
    }

    [Fact]
    public void ATorchRequestWithoutABehaviourHoldsBackTheSourcesOwnUntilItIsCleared()
    {
        var wanting = Game.Village.Objects.GetInteractibleWithTorch();
        foreach (var each in wanting)
        {
            each.ClearTorchRequest();
        }

        var source = new TorchInteractable { Default = new PeepBehaviour { Name = "Idle" } };
        wanting[0].SetTorchRequest(null);
        var whileAsked = source.Behaviour;
        wanting[0].ClearTorchRequest();

        Assert.Equal((null, "Idle"), (whileAsked?.Name, source.Behaviour?.Name));
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TappingAFeaturesDoorOpensItOnlyOnceTheFeatureIsAvailable(bool isAvailable, bool opens)
    {
        var door = Scenes.FindAll<FeatureLauncher>().Find(launcher => launcher.FeatureType == FeatureType.Crafting)!;
        Game.Crafting.SetAvailability(isAvailable);
        Game.RunUntil(() => !ScreenManager.AnyScreensOpen);

        door.Owner.Require<Selectable>().Select();
        Game.Step(10);

        Assert.Equal(opens, ScreenManager.IsScreenActive<CraftingScreen>());
    }
}
