/*
 * Holds one particle's state, changed in place by ParticleCloud; Sprite and Color are indices into
 * its look's lists.
 */
namespace Engine.Particles;

internal struct Particle
{
    public Vector2 Position;
    public Vector2 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Rotation;
    public float Spin;
    public float SwayPhase;
    public int Sprite;
    public int Color;
}
