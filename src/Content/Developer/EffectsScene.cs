/*
 * Puts the pooled effects, the lasting ones and the footstep trails on one lawn. Build takes the
 * kinds of effect from the pool's own controller, so a new kind appears without a change here. The
 * Show component then keeps things going: it restarts the one-off effects every round and moves
 * the trails on every update.
 */
using Content.Effects;
using Engine.Graphics;
using Engine.Particles;
using Marrowfen.Effects.Pooling;

namespace Content.Developer;

/// <summary>Every ready-made effect on a lawn, playing over and over.</summary>
public static class EffectsScene
{
    private const float SecondsPerRound = 2;

    public static IEnumerable<SceneObject> Build()
    {
        // The pool has to be in the scene as well, since the spawners name their effects just by
        // key.
        var pool = EffectPool.Build();
        var spawners = pool.Require<EffectsController>().Effects
            .Select((kind, i) => new SceneObject(kind.Key).At(Cell(i)).With(new EffectSpawner { Key = kind.Key }));
        SceneObject[] lasting = [Particles.Fire(), Particles.Smoke(), Particles.Twinkle()];
        SceneObject[] trails =
        [
            Footsteps.Sand(), Footsteps.Grass(), Footsteps.Water(), Footsteps.DeepWater(), Footsteps.Stone(),
            Footsteps.Ice(), Footsteps.Hot(),
        ];
        // The bolt has cell 11 and the lasting effects start at 12, so the pool's effects have
        // cells 0 to 10 to themselves. More than eleven kinds would overlap them.
        var round = new SceneObject("Round").WithChildren(spawners)
            .WithChildren(new SceneObject("Bolt").At(Cell(11)).With(EffectPool.Strikes()));
        return
        [
            new SceneObject("Camera").With(new Camera { OrthographicSize = 300, Background = Color.Rgb(0x79b947) }),
            pool,
            new SceneObject("Lasting").WithChildren(lasting.Select((effect, i) => effect.At(Cell(12 + i)))),
            new SceneObject("Show").With(new Show(round, trails)).WithChildren([round, .. trails]),
        ];
    }

    /// <summary>
    /// Six to a row: index 12 is column 0 of row 2, at -425 and 150 - 380 = -230.
    /// </summary>
    private static Vector2 Cell(int index) => new(-425 + (index % 6 * 170), 150 - (index / 6 * 190));

    private sealed class Show(SceneObject round, SceneObject[] trails) : Component
    {
        protected override void OnStart()
        {
            Array.ForEach(trails, trail => trail.Require<ParticleSystem>().EmissionEnabled = true);
            StartRoutine(Repeat());
        }

        protected override void OnUpdate()
        {
            // The trails must move to leave prints. They sweep between x 60 and 340, about three
            // seconds each way, one below the other at steps of 27.
            for (var i = 0; i < trails.Length; i++)
            {
                trails[i].At(60 + Maths.PingPong(Clock.Time * 90, 280), -110 - (i * 27));
            }
        }

        private IEnumerable<Wait> Repeat()
        {
            while (true)
            {
                yield return Wait.Seconds(SecondsPerRound);
                // Off and on again at once makes the spawners and the bolt start afresh. The
                // trails are not under this object and run on undisturbed.
                round.IsActive = false;
                round.IsActive = true;
            }
        }
    }
}
