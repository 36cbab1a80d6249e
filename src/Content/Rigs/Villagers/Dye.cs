namespace Content.Rigs.Villagers;

/// <summary>The tribe's colours. They are chosen to go together, because any top may meet any skirt.</summary>
internal static class Dye
{
    public const uint Cream = 0xfff0c4;
    public const uint White = 0xffffff;
    public const uint Coral = 0xf2603f;
    public const uint Teal = 0x2fb8ae;
    public const uint Gold = 0xffbe38;
    public const uint Plum = 0x9868d0;
    public const uint Sky = 0x4a9ff0;
    public const uint Rose = 0xff8fb0;
    public const uint Leaf = 0x56b04a;
    public const uint Orange = 0xf78f30;
    public const uint Berry = 0xc93a5c;
    public const uint Indigo = 0x5560c0;
    public const uint Straw = 0xf0cf7c;
    public const uint Hide = 0xa9713c;
}
