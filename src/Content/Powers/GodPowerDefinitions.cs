/*
 * Lists the god powers with their price, sound and look, and supplies the rule for casting on open
 * ground. All sends each row through Power, which builds the definition under a shared asset name,
 * so reading All again asks for the same names. PowerEffects supplies the visuals as functions.
 * OpenGround ties casting on nothing to a storm flag and tells the player when a power is lost.
 */
using Content.Behaviours;
using Content.Sounds;
using Engine.Graphics;
using Marrowfen.Effects;
using Marrowfen.GodPowers;
using Marrowfen.Villages;
using Orvane.Data;

namespace Content.Powers;

/// <summary>The ten god powers. Energy comes back at one point a minute.</summary>
public static class GodPowerDefinitions
{
    /// <summary>In the order of the panel, which is the order they wake in.</summary>
    public static IReadOnlyList<GodPowerDefinition> All =>
    [
        Power(GodPowerType.Lightning, spirituality: 0, energy: 10, Sfx.PowerLightning, PowerEffects.Lightning),
        Power(GodPowerType.Butterfly, spirituality: 0, energy: 20, Sfx.PowerButterfly, PowerEffects.Butterflies),
        Power(GodPowerType.Fog, spirituality: 1, energy: 15, Sfx.PowerFog, PowerEffects.Fog),
        Power(GodPowerType.Whirlwind, spirituality: 1, energy: 15, Sfx.PowerWhirlwind, PowerEffects.Whirlwind),
        Power(GodPowerType.Earthquake, spirituality: 2, energy: 15, Sfx.PowerEarthquake, PowerEffects.Earthquake),
        Power(GodPowerType.Thunderstorm, spirituality: 2, energy: 45, Sfx.PowerThunderstorm, PowerEffects.Thunderstorm),
        Power(GodPowerType.Levitate, spirituality: 3, energy: 35, Sfx.PowerLevitate, PowerEffects.Levitation),
        Power(GodPowerType.Timewarp, spirituality: 3, energy: 40, Sfx.PowerTimewarp, PowerEffects.Timewarp),
        Power(GodPowerType.Light, spirituality: 4, energy: 120, Sfx.PowerLight, PowerEffects.Light),
        Power(GodPowerType.Youth, spirituality: 4, energy: 160, Sfx.PowerYouth, PowerEffects.Youth),
    ];

    /// <summary>While the great storm rages, a power that strikes nothing is lost in it, and costs nothing.</summary>
    public static GodPowerSpawnOnNothingManager OpenGround(BoolData stormCleared) => new()
    {
        VillageConditions =
        [
            Assets.Shared(
                $"Clear-{stormCleared.Name}",
                () => new VillageCondition { Conditions = Conditions.All(Condition.Is(stormCleared)) }),
        ],
        BehaviourWhenCannotSpawn = Behaviour.ForGodPower("LostInTheStorm", steps => steps.Tell("LostInTheStorm")),
    };

    /// <summary>
    /// The enum name is the key to everything here: Fog gives the asset "GodPower-Fog", the terms
    /// "GodPowers/Fog" and "GodPowers/Fog_desc" and the picture "powers/fog". Renaming a
    /// GodPowerType member therefore means renaming its texts and art too.
    /// </summary>
    private static GodPowerDefinition Power(
        GodPowerType type, int spirituality, int energy, string sound, Func<SceneObject> effect) =>
        Assets.Shared($"GodPower-{type}", () =>
        {
            // Lowercased without regard to culture, so that the path is the same on every player's
            // machine.
            var icon = Sprite.Load($"powers/{type.ToString().ToLowerInvariant()}");
            // AutoDestroyParticles goes on the effect's root here, so the methods in PowerEffects
            // need not add it themselves.
            return new GodPowerDefinition
            {
                Type = type,
                DisplayName = $"GodPowers/{type}",
                Description = $"GodPowers/{type}_desc",
                Icon = icon,
                ButtonIcon = icon,
                SpiritualityTechLevelRequired = spirituality,
                EnergyCost = energy,
                AudioClipBucket = SoundBank.Bucket(sound),
                Template = new Template(type.ToString(), () => effect().With(new AutoDestroyParticles())),
            };
        });
}
