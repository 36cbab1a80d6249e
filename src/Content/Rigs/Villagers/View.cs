namespace Content.Rigs.Villagers;

/// <summary>The five drawings of a villager, named for the way they face. East is west mirrored.</summary>
public enum View
{
    S,
    SW,
    W,
    NW,
    N,
}
