/*
 * Runs a whole village and checks that events in it show as particle effects on the right
 * villager, and that a flame's light follows the time of day. Plays looks for the effect in the
 * scene, and IntensitiesAround gathers the light's values around a given hour. xUnit makes a new
 * instance for each test, so each has its own game, which Dispose ends.
 */
using Content.Effects;
using Content.Objects;
using Engine.Graphics;
using Marrowfen.Effects.Pooling;
using Marrowfen.Peeps;
using Marrowfen.Peeps.Data;

namespace Game.Tests.Marrowfen.Effects;

public sealed class VillageEffectTests : IDisposable
{
    private readonly Playtest _game = new Playtest().StartVillage();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ACureACurseAndABirthEachShowOnTheirVillager()
    {
        var patient = _game.Peeps[0];
        patient.HealthStatus.MakeSick("a chill");
        Assert.False(Plays(EffectPool.Heal, patient));
        patient.HealthStatus.CureSick();
        Assert.True(Plays(EffectPool.Heal, patient));
        patient.HealthStatus.MakeCursed();
        Assert.True(Plays(EffectPool.Curse, patient));

        var baby = _game.AddPeep(Gender.Female, age: 2);
        // Being added to the village is not a birth: the hearts come from HandlePeepBorn.
        Assert.False(Plays(EffectPool.Hearts, baby));
        _game.Village.HandlePeepBorn(baby);
        _game.Step();
        Assert.True(Plays(EffectPool.Hearts, baby));
    }

    [Fact]
    public void AFlameFlickersAtNightAndCastsNoLightAtNoon()
    {
        var light = Scenes.Spawn(Flames.Glow(radius: 200, intensity: 0.7f)).Require<Light2D>();
        Assert.Equal([0], IntensitiesAround(0.5));

        var atNight = IntensitiesAround(0.02);
        // The set keeps distinct values only, so more than five means that the light changes from
        // frame to frame, and a lone 0 at noon that it stayed dark throughout.
        Assert.True(atNight.Count > 5);
        Assert.All(atNight, intensity => Assert.InRange(intensity, 0.5f, 0.7f));

        HashSet<float> IntensitiesAround(double dayTime)
        {
            _game.RunUntil(() => Math.Abs(_game.Village.Weather.DayTime - dayTime) < 0.01, seconds: 3000);
            _game.RunFor(1);
            HashSet<float> seen = [];
            for (var frame = 0; frame < 90; frame++)
            {
                _game.Step();
                seen.Add(light.Intensity);
            }

            return seen;
        }
    }

    /// <summary>
    /// An effect counts when its copy is active, its name starts with the effect's and it lies
    /// within 60 units of the villager.
    /// </summary>
    private static bool Plays(string effect, Peep on) => Scenes.FindAll<ParticleEffect>().Exists(copy =>
        copy.Active && copy.Owner.Name.StartsWith(effect) && Vector2.Distance(copy.Owner.PositionXY, on.Owner.PositionXY) < 60);
}
