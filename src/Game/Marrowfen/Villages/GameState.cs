namespace Marrowfen.Villages;

/// <summary>What holds for a village's population. Only analytics reads these, and some are never set.</summary>
[Flags]
public enum GameState
{
    None = 0,
    Normal = 1,
    Invalid = 1 << 1,
    SimulatingAway = 1 << 2,
    Simulating = 1 << 3,
    Menu = 1 << 4,
    Presentation = 1 << 5,
    NoVillagers = 1 << 6,
    Cutscene = 1 << 7,
    Tutorial = 1 << 8,
    NewVillage = 1 << 9,
    NoAdults = 1 << 10,
    AllMale = 1 << 11,
    AllFemale = 1 << 12,
    CantBreed = 1 << 13,
    MaxPopulation = 1 << 14,
    OneLeft = 1 << 15,
    AllCursed = 1 << 16,
    AllSick = 1 << 17,
}
