using Engine.Graphics;
using Marrowfen.Villages;

namespace Content.Scenery;

/// <summary>A bird, insect or fish that loops about its object for ever. Nothing in the game can touch it.</summary>
public sealed class Flyer(string spriteName) : Renderer
{
    private const float FadeSeconds = 2;

    private readonly Sprite _sprite = Sprite.Load(spriteName);
    private float _presence = 1;

    /// <summary>Half the width and height of its round.</summary>
    public required Vector2 Range { get; init; }

    public required float SecondsPerRound { get; init; }

    public required float BeatsPerSecond { get; init; }

    /// <summary>The picture's scale at the far end of a wing beat.</summary>
    public required Vector2 Folded { get; init; }

    /// <summary>For a picture seen from above with its nose to the right; others only bank.</summary>
    public bool FacesItsWay { get; init; }

    /// <summary>Whether it keeps out of sight at night, in the rain and in the opening storm.</summary>
    public bool NeedsFairWeather { get; init; }

    public bool IsResting => NeedsFairWeather && Village.Instance?.Weather is { } sky
        && (!sky.IsLoveshackUnlocked() || sky.RainAmount > 0.1f || sky.DayTime is < 0.25 or > 0.75);

    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, (Range * 2.6f) + _sprite.Size);

    public override void Draw(DrawList list)
    {
        // Its place serves as a head start, so that no two fly in step.
        var time = Clock.Time + Owner.Position.X;
        var turn = time / SecondsPerRound * Math.Tau;
        var round = new Vector2((float)Math.Cos(turn), (float)Math.Sin(turn));
        var meander = new Vector2((float)Math.Sin(turn * 2.7), (float)Math.Sin(turn * 4.3)) * 0.2f;
        var beat = (float)(Math.Sin(time * BeatsPerSecond * Math.Tau) + 1) / 2;
        var pose = Matrix3x2.CreateScale(Vector2.Lerp(Vector2.One, Folded, beat * beat))
            * Matrix3x2.CreateRotation(FacesItsWay ? MathF.Atan2(round.X * Range.Y, -round.Y * Range.X) : round.Y * 0.25f)
            * Matrix3x2.CreateTranslation((round + meander) * Range);
        list.Sprite(_sprite, pose * Owner.LocalToWorld, Color.White.WithAlpha(_presence));
    }

    protected override void OnStart() => _presence = IsResting ? 0 : 1;

    protected override void OnUpdate() => _presence = Maths.MoveTowards(_presence, IsResting ? 0 : 1, Clock.Delta / FadeSeconds);
}
