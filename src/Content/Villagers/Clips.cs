/*
 * Maps the rig's moves to the animation definitions that behaviours play. Nearly every property
 * hands a Move to Of, which builds the definition under the move's name and adds an optional sound
 * and thought; Unobtrusive does the same for standing and walking, but suppresses the object
 * thought. Idle and Moves combine those single clips, one by weight and the other by kind of
 * movement. Facings expands each drawn view into the directions it serves, mirroring where it can.
 */
using Content.Rigs.Villagers;
using Content.Rigs.Villagers.Moves;
using Content.Sounds;
using Marrowfen.BaseInteractiveObjects;
using Marrowfen.Peeps.Components;
using Orvane.Utilities;

namespace Content.Villagers;

/// <summary>What a villager can be told to play, each with its sound and its thought bubble.</summary>
public static class Clips
{
    /// <summary>
    /// The weights add up to 10, so standing is picked about 60 percent of the time, looking around
    /// 30 and stretching 10. Suppression is set here as well as on the three clips.
    /// </summary>
    public static RandomAnimationDefinition Idle => Assets.Shared("Clips/Idle", () => new RandomAnimationDefinition
    {
        SuppressObjectThought = true,
        WeightedAnimationDefinitions = [new(Stand, 6), new(LookAround, 3), new(Stretch, 1)],
    });

    /// <summary>Crawling is the gait of the pregnant.</summary>
    public static MoveSpeedAnimationDefinition Moves => Assets.Shared("Clips/Moves", () => new MoveSpeedAnimationDefinition
    {
        MoveTypeAnimations =
        [
            new(MoveType.Crawl, Waddle, 28, 32),
            new(MoveType.Walk, Walk, 48, 56),
            new(MoveType.Run, Run, 105, 120),
            new(MoveType.Swim, Swim, 32, 38),
        ],
    });

    /// <summary>
    /// These gentle poses and the gaits below go through Unobtrusive because they run underneath
    /// other activity. Care.Wait and Courtship also use Stand as a pause.
    /// </summary>
    public static AnimationDefinition Stand => Unobtrusive(Idles.Stand);
    public static AnimationDefinition LookAround => Unobtrusive(Idles.LookAround);
    public static AnimationDefinition Stretch => Unobtrusive(Idles.Stretch);

    public static AnimationDefinition Walk => Unobtrusive(Gaits.Walk);
    public static AnimationDefinition Run => Unobtrusive(Gaits.Run);
    public static AnimationDefinition Waddle => Unobtrusive(Gaits.Waddle);
    public static AnimationDefinition Swim => Unobtrusive(Gaits.Swim);
    public static AnimationDefinition Carry => Of(Handling.Carry);
    /// <summary>
    /// Carried.Baby uses this as its arm animation, and Carried.Torch uses HoldTorch in the same
    /// way, so a change here alters how those things are held.
    /// </summary>
    public static AnimationDefinition Cradle => Of(Handling.Cradle);
    public static AnimationDefinition HoldTorch => Of(Handling.HoldTorch);
    public static AnimationDefinition Dragged => Of(Handling.Dragged);
    public static AnimationDefinition DraggedSick => Of(Handling.DraggedSick);
    public static AnimationDefinition Dropped => Of(Handling.Dropped);
    public static AnimationDefinition DroppedSick => Of(Handling.DroppedSick);

    /// <summary>
    /// A clip's sound need not share its name: Sweep borrows Rustle from Gather, Drink borrows Pour
    /// from Water, and Play borrows Laugh. Retuning one of those recipes changes every clip that
    /// uses it.
    /// </summary>
    public static AnimationDefinition Farm => Of(Labours.Farm, Sfx.Dig);
    public static AnimationDefinition Chop => Of(Labours.Chop, Sfx.Chop);
    public static AnimationDefinition Mine => Of(Labours.Mine, Sfx.Mine);
    public static AnimationDefinition Hammer => Of(Labours.Hammer, Sfx.Hammer);
    public static AnimationDefinition Gather => Of(Labours.Gather, Sfx.Rustle);
    public static AnimationDefinition PickUp => Of(Labours.PickUp);
    public static AnimationDefinition Fish => Of(Labours.Fish, Sfx.Splash);
    public static AnimationDefinition Water => Of(Labours.Water, Sfx.Pour);
    public static AnimationDefinition Sweep => Of(Labours.Sweep, Sfx.Rustle);
    public static AnimationDefinition Research => Of(Crafts.Research, Sfx.Research);
    public static AnimationDefinition Craft => Of(Crafts.Craft, Sfx.Craft);
    public static AnimationDefinition Heal => Of(Crafts.Heal, Sfx.Heal);
    public static AnimationDefinition Pray => Of(Crafts.Pray, Sfx.Pray);
    public static AnimationDefinition Explore => Of(Crafts.Explore);

    public static AnimationDefinition Eat => Of(Pastimes.Eat, Sfx.Eat);
    public static AnimationDefinition Drink => Of(Pastimes.Drink, Sfx.Pour);
    public static AnimationDefinition Dance => Of(Pastimes.Dance);
    public static AnimationDefinition Play => Of(Pastimes.Play, Sfx.Laugh);
    public static AnimationDefinition Cheer => Of(Pastimes.Cheer, Sfx.Cheer);
    public static AnimationDefinition Sit => Of(Pastimes.Sit);
    public static AnimationDefinition Sleep => Of(Pastimes.Sleep, Sfx.Snore);
    public static AnimationDefinition Warm => Of(Pastimes.Warm);
    public static AnimationDefinition Think => Of(Pastimes.Think);
    public static AnimationDefinition Talk => Of(Company.Talk, Sfx.Chatter);
    public static AnimationDefinition Listen => Of(Company.Listen);
    public static AnimationDefinition Laugh => Of(Company.Laugh, Sfx.Laugh);
    public static AnimationDefinition Wave => Of(Company.Wave);
    public static AnimationDefinition Embrace => Of(Company.Embrace, Sfx.Kiss);
    public static AnimationDefinition Mourn => Of(Company.Mourn);

    public static AnimationDefinition Sick => Of(Moods.Sick, Sfx.Cough);
    public static AnimationDefinition Cursed => Of(Moods.Cursed);
    /// <summary>
    /// Refuse and Confused carry a thought type of their own besides a sound. Other clips default
    /// to None.
    /// </summary>
    public static AnimationDefinition Refuse => Of(Moods.Refuse, Sfx.No, ObjectThoughtType.BadAction);
    public static AnimationDefinition Confused => Of(Moods.Confused, Sfx.Huh, ObjectThoughtType.Confused);
    /// <summary>
    /// The thought is passed by name because the sound is skipped, which leaves this clip silent.
    /// </summary>
    public static AnimationDefinition Wait => Of(Moods.Wait, thought: ObjectThoughtType.Clock);
    public static AnimationDefinition Worry => Of(Moods.Worry);
    public static AnimationDefinition Shiver => Of(Moods.Shiver);
    public static AnimationDefinition Overheat => Of(Moods.Overheat);
    public static AnimationDefinition Startled => Of(Moods.Startled, Sfx.Gasp);
    public static AnimationDefinition Levitate => Of(Moods.Levitate);
    public static AnimationDefinition Boast => Of(Moods.Boast);

    /// <summary>
    /// Sets SuppressObjectThought, so switching to one of these clips does not disturb a thought
    /// bubble that is already showing.
    /// </summary>
    private static AnimationDefinition Unobtrusive(Move move) => Of(move, keepsBubbleOpen: true);

    /// <summary>
    /// The key holds only the move's name, not the sound, thought or bubble setting, so each Move
    /// should be given to just one property; a second with other settings would compete for the
    /// same entry. A Move named Idle or Moves would likewise clash with the two definitions above.
    /// The move needs at least one view, since the first names the main clip. A move drawn as S,
    /// SW, W, NW and N yields 1 + 2 + 2 + 2 + 1 = 8 directions. A null sound leaves the bucket
    /// null.
    /// </summary>
    private static AnimationDefinition Of(
        Move move, string? sound = null, ObjectThoughtType thought = ObjectThoughtType.None, bool keepsBubbleOpen = false) =>
        Assets.Shared($"Clips/{move.Name}", () => new AnimationDefinition
        {
            SuppressObjectThought = keepsBubbleOpen,
            AnimationProperties = new AnimationProperties
            {
                AnimationName = move.ClipName(move.Views[0]),
                ThoughtType = thought,
                AudioClipBucket = sound is null ? null : SoundBank.Bucket(sound),
                IsPositionalSound = true,
                DirectionalAnimations = [.. move.Views.SelectMany(view => Facings(view, move.ClipName(view)))],
            },
        });

    /// <summary>
    /// Only the western side is drawn: SW, W and NW each serve their eastern twin through FlipX,
    /// while south and north stand alone. The last arm takes every view not named above it and
    /// treats it as north, so a new View needs its own arm.
    /// </summary>
    private static AnimationProperties.DirectionalAnimationProperties[] Facings(View view, string clip) => view switch
    {
        View.S => [new(Direction.South, clip)],
        View.SW => [new(Direction.SouthWest, clip), new(Direction.SouthEast, clip, FlipX: true)],
        View.W => [new(Direction.West, clip), new(Direction.East, clip, FlipX: true)],
        View.NW => [new(Direction.NorthWest, clip), new(Direction.NorthEast, clip, FlipX: true)],
        _ => [new(Direction.North, clip)],
    };
}
