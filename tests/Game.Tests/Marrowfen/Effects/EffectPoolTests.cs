/*
 * Tests the pool that hands out ready-made effect copies by key. The constructor spawns a
 * controller with a ring of three smoke copies, and the tests reach it through the static methods
 * of EffectsController. Since a fourth request takes over the oldest copy, a test must read a
 * copy's state before asking for more than three.
 */
using Content.Effects;
using Marrowfen.Effects.Pooling;

namespace Game.Tests.Marrowfen.Effects;

public sealed class EffectPoolTests : StageTest
{
    private readonly SceneObject _pool = new("Pool");

    public EffectPoolTests()
    {
        var smoke = new Template("Smoke", () => Particles.Smoke().With(new ParticleEffect()));
        var kind = new EffectType
        {
            Key = "Smoke",
            Template = smoke,
            Parent = _pool,
            Count = 3,
            DefaultRotation = 30,
            DefaultScale = new(2),
        };
        Scenes.Spawn(_pool.With(new EffectsController { Effects = [kind] }));
    }

    [Fact]
    public void TheRingIsHandedOutInTurnAndRefilledWhenACopyIsDestroyed()
    {
        var copies = Enumerable.Range(0, 4).Select(_ => Smoke()).ToList();
        Assert.Equal(["Smoke_000", "Smoke_001", "Smoke_002", "Smoke_000"], copies.Select(copy => copy.Owner.Name));
        // Keys are case-sensitive, and an unknown one gives null.
        Assert.Null(EffectsController.Spawn("smoke", default));

        copies[1].Owner.DestroyNow();
        // The next turn falls to the destroyed copy's place, which is filled under the same name,
        // so the pool is back at three.
        Assert.Equal(("Smoke_001", true, 3), (Smoke().Owner.Name, copies[0].Active, _pool.Children.Count));
    }

    [Fact]
    public void DefaultsFillInWhatARequestLeavesOut()
    {
        // Read at once: the ring has three copies, so the fourth request takes the first one over.
        static (float, float, float) Look(BaseEffect? copy) =>
            (copy!.Owner.Rotation, copy.Owner.LocalScale.X, copy.Owner.LocalScale.Y);
        (float, float, float)[] looks =
        [
            Look(Smoke()), Look(EffectsController.Spawn("Smoke", default, rotation: 90)),
            Look(EffectsController.Spawn("Smoke", default, scale: new(5))), Look(EffectsController.Spawn("Smoke", default, 4)),
        ];
        // A request with only a rotation gets scale 1, not the default 2, whereas one with only a
        // scale keeps the default rotation of 30.
        Assert.Equal([(30, 2, 2), (90, 1, 1), (30, 5, 5), (30, 4, 4)], looks);
    }

    [Fact]
    public void ASoftReturnLetsTheParticlesDieFirstAndAStrangerIsRefused()
    {
        var (soft, hard) = (Smoke(), Smoke());
        Game.RunFor(1);
        EffectsController.SoftReturn(soft);
        EffectsController.Return(hard);
        Game.RunFor(1);
        // One second after the return the hard one is already inactive, while the soft one stays
        // until its last particles have died.
        Assert.Equal((true, false), (soft.Owner.IsActive, hard.Owner.IsActive));
        Game.RunFor(2.5);
        Assert.False(soft.Owner.IsActive);

        // This effect was never handed out by the pool, so returning it is logged as an error.
        EffectsController.Return(new ParticleEffect());
        Game.ExpectError("not sure where this came from.");
    }

    [Fact]
    public void ThePoolOutlivesScenesUntilANewOneTakesOver()
    {
        Scenes.Load("Empty");
        Game.Step();
        Assert.True(Smoke().Active);

        var successor = Scenes.Spawn(EffectPool.Build());
        Game.Step();
        Assert.True(_pool.IsDestroyed);
        // ToList spawns the effects once; a lazy query would spawn new ones at each poll below,
        // and they would never all be finished.
        var played = successor.Require<EffectsController>().Effects.Select(kind => EffectsController.Spawn(kind.Key, default)!)
            .ToList();
        Game.RunUntil(() => played.All(effect => !effect.Owner.IsActive), seconds: 4);

        successor.DestroyNow();
        // Destroying the current pool must also clear the static reference to it and leave nothing
        // among the lasting objects.
        Assert.False(EffectsController.Exists());
        Assert.Empty(Scenes.Lasting.Roots);
    }

    private static BaseEffect Smoke() => EffectsController.Spawn("Smoke", new(10, 20, 0))!;
}
