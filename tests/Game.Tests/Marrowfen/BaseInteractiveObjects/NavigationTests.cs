using Engine.Pathfinding;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects;

namespace Game.Tests.Marrowfen.BaseInteractiveObjects;

public sealed class NavigationTests : StageTest
{
    [Fact]
    public void AMoveRefusedOutsideAVillageDrawsNoChance()
    {
        var stone = new InteractiveObject
        {
            Definition = new() { ID = "Stone", DisplayName = new("Stone"), DisplayNameColor = Color.White },
            ShouldRegisterWithVillage = false,
        };
        var navigation = Spawn(stone, new PathSeeker(), new Navigation()).Require<Navigation>();
        Game.Step(2);
        Rng.Seed(5);
        var untouched = (Rng.Value, Rng.Value);
        Rng.Seed(5);

        Assert.False(navigation.GoTo(new(40, 0, 0), speed: 30, null, null));

        Assert.Equal(untouched, (Rng.Value, Rng.Value));
    }
}
