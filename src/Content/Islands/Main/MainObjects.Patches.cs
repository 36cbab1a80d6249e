using Content.Crafting;
using Content.Objects.Kinds;

namespace Content.Islands.Main;

public static partial class MainObjects
{
    /// <summary>What grows wild. The puzzles add five more as they are solved.</summary>
    public static IEnumerable<Collectable> Patches =>
    [
        Collectable.Patch(Items.Bamboo, Sites.Collectables[0], minutes: 15),
        Collectable.Patch(Items.Vine, Sites.Collectables[1], minutes: 10, amount: 2),
        Collectable.Patch(Items.Aloe, Sites.Collectables[2], minutes: 30),
        Collectable.Patch(Items.Hibiscus, Sites.Collectables[3], minutes: 20),
        Collectable.Patch(Items.Resin, Sites.Collectables[4], minutes: 30, amount: 2),
        Collectable.Patch(Items.Coconut, Sites.Collectables[5], minutes: 15, amount: 2),
        Collectable.Patch(Items.Clay, Sites.Collectables[6], minutes: 10, labour: Labour.Clearing),
        Collectable.Patch(Items.Cotton, Sites.Collectables[7], minutes: 10, amount: 2),
        Collectable.Patch(Items.Feather, Sites.Collectables[8], minutes: 45),
        Collectable.Patch(Items.Pearl, Sites.Collectables[9], minutes: 60),
        Collectable.Patch(Items.Salt, Sites.Collectables[10], minutes: 20, labour: Labour.Clearing),
        Collectable.Patch(Items.Obsidian, Sites.Collectables[11], minutes: 30, labour: Labour.Quarrying),
        Collectable.Patch(Items.Driftwood, Sites.Collectables[12], minutes: 10, amount: 2, labour: Labour.Clearing),
        Collectable.Patch(Items.Kelp, Sites.Collectables[13], minutes: 20),
        Collectable.Patch(Items.Sand, Sites.Collectables[14], minutes: 10, labour: Labour.Clearing),
        Collectable.Patch(Items.Copper, Sites.Collectables[15], minutes: 45, labour: Labour.Quarrying),
        Collectable.Patch(Items.Slime, Sites.SlimePool.Position + new Vector2(125, 45), minutes: 60),
    ];
}
