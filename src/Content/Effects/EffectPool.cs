/*
 * Sets up the pools of particle effects and the settings for lightning. Build makes one
 * EffectsController with an entry for each key, and Kind describes an entry: how to build the
 * effect, where to keep it and how many to have. Strikes makes lightning that names Zap as its
 * impact, so the controller must be in place before a strike lands.
 */
using Engine.Graphics;
using Marrowfen.Effects.Lightning;
using Marrowfen.Effects.Pooling;

namespace Content.Effects;

/// <summary>The pooled effects: play one with <c>EffectsController.Spawn(EffectPool.Dust, position)</c>.</summary>
public static class EffectPool
{
    /// <summary>
    /// These keys are the link between a caller and its pool. A new one also needs a Kind entry in
    /// Build, or there is nothing to spawn under that name.
    /// </summary>
    public const string Dust = nameof(Dust);
    public const string Splash = nameof(Splash);
    public const string Sparkle = nameof(Sparkle);
    public const string Hearts = nameof(Hearts);
    public const string WoodChips = nameof(WoodChips);
    public const string StoneChips = nameof(StoneChips);
    public const string Leaves = nameof(Leaves);
    public const string Poof = nameof(Poof);
    public const string Heal = nameof(Heal);
    public const string Curse = nameof(Curse);
    public const string Zap = nameof(Zap);

    /// <summary>
    /// A single instance, made once and shared by whatever Strikes returns, so changing it would
    /// alter all of those strikes together.
    /// </summary>
    public static BoltSettings Bolt { get; } =
        new() { Color = Color.Rgb(0x9cc8ff), LifeTime = 0.45f, Intensity = 0.09f, SplitDepth = 4, LineSize = 9 };

    /// <summary>The controller with its rings. It outlives the scene it is put in, so it belongs in the first one.</summary>
    public static SceneObject Build()
    {
        // Created before the controller because the entries name it as the parent of their
        // effects.
        var root = new SceneObject("Effects");
        return root.With(new EffectsController
        {
            LightningBoltMaterial = new Material(Shader.Load("Lightning")),
            Effects =
            [
                Kind(Dust, Particles.Dust, 8),
                Kind(Splash, Particles.Splash, 6),
                Kind(Sparkle, Particles.Sparkle, 8),
                Kind(Hearts, Particles.Hearts, 4),
                Kind(WoodChips, Particles.WoodChips, 8),
                Kind(StoneChips, Particles.StoneChips, 8),
                Kind(Leaves, Particles.Leaves, 8),
                Kind(Poof, Particles.Poof, 4),
                Kind(Heal, Particles.Heal, 4),
                Kind(Curse, Particles.Curse, 4),
                Kind(Zap, Particles.Zap, 4),
            ],
        });

        // Passes the builder on as a function, so the template can make as many separate copies as
        // it needs. Each copy gets its own ParticleEffect on top of the particles.
        EffectType Kind(string key, Func<SceneObject> build, int count) =>
            new()
            {
                Key = key,
                Template = new Template(key, () => build().With(new ParticleEffect())),
                Parent = root,
                Count = count,
            };
    }

    /// <summary>Lightning that strikes at, or scattered around, the object it is put on.</summary>
    public static LightningStrikes Strikes(int count = 1, Vector2 scatter = default) =>
        new() { Bolt = Bolt, SourceOffset = new(60, 620), Count = count, Scatter = scatter, ImpactKey = Zap };
}
