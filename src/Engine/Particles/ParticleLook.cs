using Engine.Graphics;

namespace Engine.Particles;

/// <summary>How a system's particles are born, move and fade. Times are seconds, angles degrees from +x, lengths units.</summary>
public sealed record ParticleLook
{
    /// <summary>Each particle takes one at random.</summary>
    public Sprite[] Sprites { get; init; } = [Sprite.White];

    /// <summary>Each particle takes one at random.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>What the colour has become at the end of life; none to keep it.</summary>
    public Color? EndColor { get; init; }

    public bool Additive { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The width and height of the ellipse, about the object, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Fills the whole rectangle of <see cref="Area"/>, corners too.</summary>
    public bool AreaIsBox { get; init; }

    public FloatRange Direction { get; init; } = 90;

    public FloatRange Speed { get; init; }

    public Vector2 Acceleration { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle drifts from side to side, like a falling leaf.</summary>
    public float Sway { get; init; }

    /// <summary>The sprite's width at birth.</summary>
    public FloatRange Size { get; init; } = 16;

    /// <summary>The size at the end of life, over the size at birth.</summary>
    public float Growth { get; init; } = 1;

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Turns the top of the sprite the way the particle is going.</summary>
    public bool FacesMotion { get; init; }

    /// <summary>The share of its life in which a particle fades in.</summary>
    public float FadeIn { get; init; } = 0.1f;

    /// <summary>The share of its life in which a particle fades out.</summary>
    public float FadeOut { get; init; } = 0.4f;

    /// <summary>Live particles move with the object; otherwise they stay behind in the world.</summary>
    public bool FollowsObject { get; init; }
}
