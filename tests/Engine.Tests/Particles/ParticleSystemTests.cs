/*
 * Moves particle systems through chosen amounts of time and checks how many particles are out,
 * whether a system still runs and whether it has anything to draw. Each test spawns its own
 * system, then advances the clock with Step or RunFor before it reads the counts. Lifetimes are
 * picked so that a count can be worked out by hand at each check.
 */
using Engine.Particles;

namespace Engine.Tests.Particles;

public sealed class ParticleSystemTests : EngineTest
{
    [Fact]
    public void ABurstRunsFromPlayUntilTheLastParticleBelowItDies()
    {
        var flash = Spawn(Burst(lifetime: 0.2f));
        var smoke = flash.Owner.AddChild(new SceneObject("Smoke")).Add(Burst(lifetime: 1));
        Assert.False(flash.IsRunning);

        // Playing the parent plays its child too. At 0.5 s the flash's own particles (0.2 s) are
        // gone but the smoke's (1 s) keep it running; at 1.1 s both are empty.
        flash.Play();
        Assert.True(flash.IsRunning);
        RunFor(0.5f);
        Assert.Equal((0, 5, true), (flash.ParticleCount, smoke.ParticleCount, flash.IsRunning));
        RunFor(0.6f);
        Assert.False(flash.IsRunning);

        static ParticleSystem Burst(float lifetime) =>
            new(new() { Lifetime = lifetime }) { PlayOnAwake = false, Looping = false, Duration = 0, Burst = 5 };
    }

    // A camera leaves out what has nothing to draw, so a system says so only while none of its particles is out.
    [Fact]
    public void ASystemHasSomethingToDrawExactlyWhileItsParticlesAreOut()
    {
        var puff = Spawn(new ParticleSystem(new() { Lifetime = 0.2f })
        {
            PlayOnAwake = false,
            Looping = false,
            Duration = 0,
            Burst = 5,
        });
        var hasSomething = new List<bool> { !puff.DrawsNothing };
        puff.Play();
        Step();
        hasSomething.Add(!puff.DrawsNothing);
        RunFor(0.5f);
        hasSomething.Add(!puff.DrawsNothing);
        Assert.Equal([false, true, false], hasSomething);
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.1f)]
    public void TheRateHoldsAtAnyFrameLengthAndStoppingLetsParticlesLiveOut(float frame)
    {
        var system = Spawn(new ParticleSystem(new() { Lifetime = 3 }) { RateOverTime = 25 });
        // Two seconds take 120 steps of 1/60 or 20 of 0.1, and 25 a second gives 50 particles; 49
        // allows for rounding.
        Step((int)MathF.Round(2 / frame), frame);
        Assert.InRange(system.ParticleCount, 49, 50);

        // Stop ends only the emission. The oldest particle is 2.5 s old at the next check, short
        // of its 3 s, so the count must hold until Clear.
        system.Stop();
        RunFor(0.5f);
        Assert.InRange(system.ParticleCount, 49, 50);
        system.Clear();
        Assert.False(system.IsRunning);
    }

    [Fact]
    public void ATrailFollowsStepsButNotJumpsAndLeavesTheGamesDiceAlone()
    {
        var trail = Spawn(new ParticleSystem(new() { Lifetime = 9, Size = 0 }) { RateOverDistance = 0.125f });
        Rng.Seed(3);
        // Each move of 8 at 0.125 a unit emits one particle: at 8, 16 and 32. The move to 24 is
        // made with emission off, and the leap of 868 to 900 counts as a jump, which leaves three.
        foreach (var (x, emits) in new[] { (8, true), (16, true), (24, false), (32, true), (900, true) })
        {
            trail.Owner.At(x, 0);
            trail.EmissionEnabled = emits;
            Step();
        }

        Assert.Equal((3, 8f, 32f), (trail.ParticleCount, trail.Bounds.Left, trail.Bounds.Right));
        // The next draw still matches a fresh generator with the same seed, so emitting took
        // nothing from Rng.
        Assert.Equal(new Random(3).Next(0, 1000), Rng.Range(0, 1000));
    }
}
