/*
 * Checks where Navigation sends a point that may not be walkable, and that a refused move has no
 * side effect on the random numbers. Both tests spawn what they need on the stage: a small path
 * grid for the first, a lone object for the second.
 */
using Engine.Pathfinding;
using Engine.Tiles;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.InteractiveObjects;

namespace Game.Tests.Marrowfen.BaseInteractiveObjects;

public sealed class NavigationTests : StageTest
{
    private const int Water = 3;

    /// <summary>
    /// Five cells of ten a side from the origin: a rock in the middle, deep water in one corner. A point that is kept
    /// keeps its depth; a node's centre lies at depth 0.
    /// </summary>
    [Theory]
    [InlineData(12, 13, Water, 12, 13, 7)]
    [InlineData(-30, 80, PathTags.All, 5, 45, 7)]
    [InlineData(60, -2, PathTags.All, 45, 5, 7)]
    [InlineData(25, 24, PathTags.All, 25, 15, 0)]
    [InlineData(25, 24, Water, 45, 5, 0)]
    public void AWalkablePointIsKeptWhateverItsTagAndAnyOtherGoesToTheNearestNodeTheTagsAllow(
        float x, float y, int tag, float expectedX, float expectedY, float expectedZ)
    {
        var rock = new Tile { IsWalkable = false };
        // Cell centres lie at 5, 15, 25, 35 and 45, so (25, 25) is the middle cell and (45, 5) a
        // corner. From (25, 24) the nearest free centre is (25, 15), 9 away, against about 10.05
        // for the cells left and right.
        var deep = new Tile { PathTag = Water };
        var map = new Tilemap { Width = 5, Height = 5, CellSize = 10 }
            .Fill(centre => centre == new Vector2(25) ? rock : centre == new Vector2(45, 5) ? deep : null);
        Spawn(new PathGrid { Map = map });

        var tags = tag == PathTags.All ? tag : PathTags.Only(tag);
        Assert.Equal(new Vector3(expectedX, expectedY, expectedZ), Navigation.GetNearestWalkablePosition(new(x, y, 7), tags));
    }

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
        // Notes the two values that follow this seed, then seeds again; a single draw inside GoTo
        // would shift the pair read at the end.
        Rng.Seed(5);
        var untouched = (Rng.Value, Rng.Value);
        Rng.Seed(5);

        Assert.False(navigation.GoTo(new(40, 0, 0), speed: 30, null, null));

        Assert.Equal(untouched, (Rng.Value, Rng.Value));
    }
}
