/*
 * Builds a ground trail for each surface by adjusting a shared particle look and passing it to
 * Trail with a stride. The with expressions change a copy, so the looks that other effects use
 * stay as they are.
 */
using Engine.Graphics;
using Engine.Particles;

namespace Content.Effects;

/// <summary>
/// What a walker leaves behind on each kind of ground. They emit by distance, once their emission is switched on.
/// </summary>
public static class Footsteps
{
    public static SceneObject Sand() => Trail("Sand", Looks.Footprints.Tinted(0xc9a86a, 0.6f), stride: 22);

    public static SceneObject Grass() =>
        Trail("Grass", Looks.Leaves with { Size = (6, 9), Speed = (40, 80), Lifetime = 0.6f, Sway = 2 }, stride: 34);

    public static SceneObject Water() => Trail("Water", Looks.Ripple with { Size = 18, Lifetime = 1.1f }, stride: 24);

    public static SceneObject DeepWater() => Trail("DeepWater", Looks.Ripple with { Size = 32, Lifetime = 1.4f }, stride: 32);

    public static SceneObject Stone() => Trail("Stone", Scuff(0xd9d4cc), stride: 26);

    public static SceneObject Ice() => Trail("Ice", Looks.Footprints.Tinted(0x9dbfe0, 0.7f), stride: 22);

    public static SceneObject Hot() => Trail("Hot", Looks.Embers with { Lifetime = 0.7f, Speed = (20, 50) }, stride: 9);

    private static ParticleLook Scuff(uint rgb) =>
        Looks.Dust.Tinted(rgb, 0.6f) with { Area = new(10, 4), Speed = (10, 30), Size = (8, 12) };

    /// <summary>
    /// The stride is the distance between particles, turned into a rate per unit: 22 gives 1/22, or
    /// one particle in 22 units. It must be above 0. Emission starts switched off, so a new trail
    /// leaves nothing until its owner enables it.
    /// </summary>
    private static SceneObject Trail(string name, ParticleLook look, float stride) => new SceneObject(name).With(
        new ParticleSystem(look)
        {
            RateOverDistance = 1 / stride,
            EmissionEnabled = false,
            SortingLayer = SortingLayer.Ground,
            Order = 50,
        });
}
