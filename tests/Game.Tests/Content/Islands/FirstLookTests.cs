using Content.Islands;
using Content.Islands.Cinder;
using Content.Islands.Frost;
using Engine.Graphics;
using Marrowfen.Effects;
using Marrowfen.Wildlife;
using States;

namespace Game.Tests.Content.Islands;

public sealed class FirstLookTests
{
    /// <summary>
    /// The art made while the cover closes is read from descriptions and saved records, apart from the scene itself: what
    /// the built scene shows before it settles must be among it, or its first frame rasterises what was missed.
    /// </summary>
    [Theory]
    [InlineData(VillageState.FirstVillageScene)]
    [InlineData(CinderObjects.Island)]
    [InlineData(FrostObjects.Island)]
    public void WhatIsMadeAheadOfAVillageHoldsTheFirstStageOfAllItPlacesAndItsVillagersAsTheyStandUp(string scene)
    {
        using var game = new Playtest().StartBusyVillage(villagers: 6);
        if (scene != VillageState.FirstVillageScene)
        {
            game.SettleOn(scene, settlers: 4);
        }

        var ahead = VillageScenes.FirstLook(scene)().ToHashSet();

        var firstStages = Scenes.FindAll<ObjectGroup>(includeInactive: true)
            .Select(group => group.Owner.Children[0].Get<SpriteRenderer>()?.Sprite).OfType<Sprite>().ToList();
        Assert.NotEmpty(firstStages);
        Assert.Empty(firstStages.Where(sprite => !ahead.Contains(sprite)).Select(sprite => sprite.Name));

        var standing = game.Peeps.SelectMany(villager => Sprite.ShownIn(villager.Owner))
            .Where(sprite => sprite.Name.EndsWith("SW", StringComparison.Ordinal)).Distinct().ToList();
        Assert.NotEmpty(standing);
        Assert.Equal("", string.Join(' ', standing.Where(sprite => !ahead.Contains(sprite)).Select(sprite => sprite.Name)));
    }

    /// <summary>
    /// The creatures stand in the first clip of their rigs from the first frame, and they and the villagers cast a shadow.
    /// </summary>
    [Theory]
    [InlineData(VillageState.FirstVillageScene, 3)]
    [InlineData(CinderObjects.Island, 2)]
    public void WhatIsMadeAheadOfAVillageHoldsItsCreaturesAsTheyStandAndTheShadowsUnderThem(string scene, int kinds)
    {
        using var game = new Playtest().StartBusyVillage(villagers: 6);
        if (scene != VillageState.FirstVillageScene)
        {
            game.SettleOn(scene, settlers: 4);
        }

        var ahead = VillageScenes.FirstLook(scene)().ToHashSet();

        var creatures = Scenes.FindAll<Creature>(includeInactive: true).Where(creature => creature is not GlowBugEntity)
            .Select(creature => (Kind: creature.GetType(), Root: creature.Owner))
            .Concat(Scenes.FindAll<PetEntity>(includeInactive: true).Select(pet => (Kind: pet.GetType(), Root: pet.AliveRoot)))
            .ToList();
        Assert.Equal(kinds, creatures.Select(creature => creature.Kind).Distinct().Count());
        var standing = creatures.SelectMany(creature => Sprite.ShownIn(creature.Root))
            .Concat(game.Peeps.SelectMany(villager => Sprite.ShownIn(villager.Owner))
                .Where(sprite => sprite.Name.EndsWith("shadow", StringComparison.Ordinal)))
            .Distinct().ToList();
        Assert.Contains(standing, sprite => sprite.Name == "villagers/shadow");
        Assert.Equal("", string.Join(' ', standing.Where(sprite => !ahead.Contains(sprite)).Select(sprite => sprite.Name)));
    }
}
