/*
 * Spawns, moves, measures and draws particles according to a shared ParticleLook. Add draws a
 * particle's random traits once and moves it forward by its age; Advance then moves them all and
 * drops the expired. MeasureBounds and Draw only read that state, and work out growth, fading and
 * sway from the look.
 */
using System.Runtime.InteropServices;
using Engine.Graphics;

namespace Engine.Particles;

/// <summary>The live particles of one system.</summary>
internal sealed class ParticleCloud(ParticleLook look)
{
    private const float SwayRadiansPerSecond = 3;

    private readonly List<Particle> _particles = [];

    public int Count => _particles.Count;

    public void Clear() => _particles.Clear();

    /// <param name="placement">From the emitter's space to the one the particles live in.</param>
    /// <param name="age">How long ago the particle was due, so that a long frame does not bunch them.</param>
    public void Add(in Matrix3x2 placement, float age)
    {
        var random = Runtime.Service<Dice>().Random;
        // Both shapes span 1 before scaling by Area. The square root spreads points evenly over
        // the disc: a draw of 0.25 lands at half the radius, within which a quarter of the area
        // lies.
        var offset = look.AreaIsBox
            ? new Vector2(random.NextSingle(), random.NextSingle()) - new Vector2(0.5f)
            : Maths.Heading(360 * random.NextSingle()) * MathF.Sqrt(random.NextSingle()) / 2;
        // The initialisers draw in written order, so moving one changes what a seed yields. Size
        // follows the placement's scale: doubling both axes gives a determinant of 4, and so a
        // factor of 2.
        var particle = new Particle
        {
            Position = Vector2.Transform(offset * look.Area, placement),
            Velocity = Vector2.TransformNormal(Maths.Heading(look.Direction.Draw(random)) * look.Speed.Draw(random), placement),
            Lifetime = look.Lifetime.Draw(random),
            Size = look.Size.Draw(random) * MathF.Sqrt(MathF.Abs(placement.GetDeterminant())),
            Rotation = look.Rotation.Draw(random),
            Spin = look.Spin.Draw(random),
            SwayPhase = MathF.Tau * random.NextSingle(),
            Sprite = random.Next(look.Sprites.Length),
            Color = random.Next(look.Colors.Length),
        };
        Advance(ref particle, age, MathF.Exp(-look.Drag * age));
        _particles.Add(particle);
    }

    public void Advance(float seconds)
    {
        var particles = CollectionsMarshal.AsSpan(_particles);
        // Exponential decay makes drag independent of frame length: two half steps keep the same
        // share of speed as one whole step.
        var keptSpeed = MathF.Exp(-look.Drag * seconds);
        var kept = 0;
        foreach (ref var particle in particles)
        {
            Advance(ref particle, seconds, keptSpeed);
            if (particle.Age < particle.Lifetime)
            {
                // Survivors slide down over the expired in their old order; kept never passes the
                // particle being read, so none is overwritten unread.
                particles[kept++] = particle;
            }
        }

        CollectionsMarshal.SetCount(_particles, kept);
    }

    public Rect MeasureBounds()
    {
        var (min, max, size) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), 0f);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            min = Vector2.MinNative(min, particle.Position);
            max = Vector2.MaxNative(max, particle.Position);
            // Size is a width, so this scales it to the sprite's diagonal to cover any rotation:
            // size 3 on a 30 by 40 sprite gives 5.
            size = MathF.Max(
                size, particle.Size * look.Sprites[particle.Sprite].Size.Length() / look.Sprites[particle.Sprite].Size.X);
        }

        // Growth below 1 is ignored because particles start at full size, and sway is added
        // because Position does not include it.
        return Count == 0 ? default : Rect.FromMinMax(min, max).Inflate(size * MathF.Max(1, look.Growth) + look.Sway);
    }

    public void Draw(DrawList list, in Matrix3x2 toWorld, Color tint)
    {
        list.Additive = look.Additive;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var sprite = look.Sprites[particle.Sprite];
            var color = look.EndColor is { } end
                ? Color.Lerp(look.Colors[particle.Color], end, life)
                : look.Colors[particle.Color];
            // With a FadeIn of 0.2, a particle at 0.1 of its life is half opaque; the fade-out
            // mirrors this from the end.
            var opacity = Ramp(life, look.FadeIn) * Ramp(1 - life, look.FadeOut);
            // Growth is quick at first and then eases off: at half its life a particle has made
            // 0.75 of the change.
            var scale = particle.Size / sprite.Size.X * Maths.Lerp(1, look.Growth, life * (2 - life));
            // Taking 90 degrees off the heading points the sprite's up axis along its motion.
            var right = Maths.Heading(look.FacesMotion ? particle.Velocity.Angle() - 90 : particle.Rotation) * scale;
            // Swells over the first 0.3 of life, so a particle starts where it was spawned despite
            // its random phase.
            var sway = look.Sway * MathF.Sin(particle.SwayPhase + particle.Age * SwayRadiansPerSecond) * Ramp(life, 0.3f);
            var placement = new Matrix3x2(right.X, right.Y, -right.Y, right.X, particle.Position.X + sway, particle.Position.Y);
            list.Sprite(sprite, placement * toWorld, color.WithAlpha(color.A * opacity) * tint);
        }
    }

    /// <summary>
    /// A length of 0 yields 1 for any value from 0 up, without reaching the division.
    /// </summary>
    private static float Ramp(float value, float length) => value >= length ? 1 : value / length;

    private void Advance(ref Particle particle, float seconds, float keptSpeed)
    {
        particle.Age += seconds;
        // Velocity changes before position, so the move already uses the slowed and accelerated
        // speed.
        particle.Velocity = particle.Velocity * keptSpeed + look.Acceleration * seconds;
        particle.Position += particle.Velocity * seconds;
        particle.Rotation += particle.Spin * seconds;
    }

    // Decoration has its own dice, so that adding a puff of smoke never changes what happens in a seeded game.
    private sealed class Dice
    {
        public Random Random { get; } = new(Runtime.Options.Seed);
    }
}
