namespace Content.Rigs.Villagers;

/// <summary>A sheet of white art and the colours, as 0xRRGGBB, that dye its cloth and its trim.</summary>
public sealed record Garment(string Art, uint Cloth, uint Trim = Dye.Cream);
