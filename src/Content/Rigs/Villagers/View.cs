namespace Content.Rigs.Villagers;

/// <summary>The five sides from which a villager is drawn, named for the way they face. The east side is the west mirrored.</summary>
public enum View
{
    S,
    SW,
    W,
    NW,
    N,
}
