/*
 * Provides a damage command that spoils one saved document at a time and counts the tries that
 * throw. Create declares the options and hands their values to Run, which gives each key of
 * SaveDamage a cut, then the blanks in turn, then the mutations. One SaveDamage serves many tries,
 * but is disposed and replaced after a failure or, with screens on, once its save grows old.
 */
using System.CommandLine;
using Harness.Soaking;

namespace Workbench.Soak;

internal static class DamageVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "What the run follows from.", DefaultValueFactory = _ => 1 };
        var rounds = new Option<int>("--rounds") { Description = "Mutations of each document.", DefaultValueFactory = _ => 20 };
        var screens = new Option<bool>("--screens")
        {
            Description = "After each start, opens every feature screen and presses its controls.",
        };
        var command = new Command("damage", "Starts the game on saves that were cut short, emptied, blanked or mutated.")
        {
            seed, rounds, screens,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(rounds), result.GetValue(screens)));
        return command;
    }

    private static int Run(int seed, int rounds, bool screens)
    {
        var damage = new SaveDamage(seed, screens);
        var (tries, failures) = (0, 0);
        var blanks = SaveDamage.Blanks.Count;
        // Each key gets rounds + 1 + blanks tries: 20 rounds and, say, 3 blanks make 24, where
        // round 0 cuts, 1 to 3 blank and 4 to 23 mutate. ToList fixes the pairs beforehand, as the
        // loop replaces the object that the keys come from.
        foreach (var (key, round) in damage.Keys.SelectMany(key => Enumerable.Range(0, rounds + 1 + blanks),
            (key, round) => (key, round)).ToList())
        {
            tries++;

            // The screens take long enough that the save would soon be hours old: a fresh one keeps it as young as without.
            if (screens && damage.SinceTheSave > TimeSpan.FromMinutes(10))
            {
                damage.Dispose();
                // Adding the tries so far moves the seed on with the run, while it still follows
                // from the one given.
                damage = new SaveDamage(seed + tries, screens);
            }

            try
            {
                if (round == 0)
                {
                    damage.CutShort(key);
                }
                else if (round <= blanks)
                {
                    damage.Replace(key, SaveDamage.Blanks[round - 1]);
                }
                else
                {
                    damage.Mutate(key);
                }
            }
            catch (Exception failure)
            {
                failures++;
                // Doing is read here, before the object that holds it is disposed.
                Console.Error.WriteLine($"{damage.Doing}\n{failure.Message}\n");

                // A game that did not start cannot be handed the next save.
                damage.Dispose();
                damage = new SaveDamage(seed + tries, screens);
            }
        }

        damage.Dispose();
        Console.WriteLine($"{failures} of {tries} damaged saves broke the game.");
        // Gives 0 or 1 rather than the count, since a Unix exit status keeps just eight bits and
        // 256 failures would read as success.
        return Math.Sign(failures);
    }
}
