namespace Content.Scenery;

/// <summary>Hops its object round an oval, a few hops and a rest at a time. Nothing in the game can touch it.</summary>
public sealed class Hopper : Component
{
    private const int HopsInARow = 4;
    private const float SecondsPerHop = 0.34f;
    private const float SecondsPerBout = 4.2f;

    private Vector2 _home;

    /// <summary>Half the width and depth of its round.</summary>
    public required Vector2 Range { get; init; }

    public required float Stride { get; init; }

    public required float Height { get; init; }

    protected override void OnCreate() => _home = Owner.PositionXY;

    protected override void OnUpdate()
    {
        // Its place serves as a head start, so that no two hop in step.
        var bouts = (Clock.Time + Math.Abs(_home.X)) / SecondsPerBout;
        var hops = (float)Math.Min(HopsInARow, bouts % 1 * SecondsPerBout / SecondsPerHop);
        var turn = (float)(((Math.Floor(bouts) * HopsInARow) + hops) * Stride / Range.X % Math.Tau);
        var lift = MathF.Abs(MathF.Sin(hops * MathF.PI)) * Height;
        Owner.At(_home + (new Vector2(MathF.Sin(turn), MathF.Cos(turn)) * Range) + new Vector2(0, lift));
        Owner.LocalScale = new Vector2(MathF.Cos(turn) < 0 ? -1 : 1, 1);
    }
}
