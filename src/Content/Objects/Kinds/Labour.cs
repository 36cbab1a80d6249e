using Content.Behaviours;
using Content.Effects;
using Content.Rigs.Villagers.Moves;
using Content.Sounds;
using Content.Villagers;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Behaviours.Flow;
using Marrowfen.InteractiveObjects;

namespace Content.Objects.Kinds;

/// <summary>How a spell of work looks and sounds.</summary>
/// <param name="Thoughts">The stem of its observe texts, with the object at "{1}".</param>
/// <param name="Strokes">How many times the clip is played.</param>
/// <param name="Seconds">The length of one stroke.</param>
/// <param name="Effect">Flies from every blow.</param>
/// <param name="Blows">When in a stroke the tool lands, as shares of it. The clip's sound waits for them.</param>
public sealed record Labour(
    AnimationDefinition Clip, string Thoughts, int Strokes, float Seconds, string? Effect = null, params float[] Blows)
{
    public static Labour Picking => new(Clips.Gather, "Picking", 2, Labours.Gather.Seconds, EffectPool.Leaves, 0.5f);

    public static Labour Hoeing => new(Clips.Farm, "Hoeing", 3, Labours.Farm.Seconds, EffectPool.Dust, 0.5f);

    public static Labour Fishing => new(Clips.Fish, "Fishing", 2, Labours.Fish.Seconds, EffectPool.Splash, 0.74f);

    public static Labour Chopping => new(Clips.Chop, "Chopping", 4, Labours.Chop.Seconds, EffectPool.WoodChips, 0.66f);

    public static Labour Quarrying => new(Clips.Mine, "Quarrying", 4, Labours.Mine.Seconds, EffectPool.StoneChips, 0.66f);

    public static Labour Building => new(Clips.Hammer, "Building", 3, Labours.Hammer.Seconds, EffectPool.WoodChips, 0.28f, 0.72f);

    public static Labour Clearing => new(Clips.PickUp, "Clearing", 2, Labours.PickUp.Seconds, EffectPool.Dust, 0.45f);

    public static Labour Watering => new(Clips.Water, "Watering", 2, Labours.Water.Seconds, EffectPool.Splash, 0.3f);

    public static Labour Studying => new(Clips.Research, "Studying", 1, 5);

    public static Labour Praying => new(Clips.Pray, "Praying", 1, 9);

    public Action<Steps> At(InteractiveObjectDefinition target) => steps =>
    {
        for (var stroke = 0; stroke < Strokes; stroke++)
        {
            steps.Do(new PlayAnimationAction
            {
                AnimationDefinition = Clip,
                BaseDuration = Seconds * Blows.FirstOrDefault(1),
                SuppressAnimationSound = Blows.Length > 0,
                ObjectForThoughts = target,

                // One thought for the whole spell, or the status line would flicker.
                Thoughts = Behaviours.Thoughts.Of(stroke == 0 ? Thoughts : null),
            });
            foreach (var (blow, next) in Blows.Zip(Blows.Skip(1).Append(1)))
            {
                steps.Sound(Clip.Properties.AudioClipBucket?.Name ?? Sfx.Store)
                    .Strike(target, Effect).Pause(Seconds * (next - blow));
            }
        }
    };
}
