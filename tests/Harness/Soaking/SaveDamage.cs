using Marrowfen.Features;
using Marrowfen.Features.Collections;
using Marrowfen.GameWorld;
using Marrowfen.Puzzles;
using Marrowfen.Ships;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Localization;
using Screens;

namespace Harness.Soaking;

/// <summary>
/// Damages one saved document at a time and starts the game on it. The game must reach the village without an exception, a
/// document that does not parse must be kept, and the player keeps everything that another document holds: each villager alive (ashore or aboard a ship),
/// each building built, the stocks and the clocks. What the damaged document held may be lost only if the game says so.
/// </summary>
public sealed class SaveDamage : IDisposable
{
    private static readonly string[] WrongValues = ["null", "\"?\"", "-1", "1e30", "[]", "[null]", "{}", "true"];

    private readonly Random _dice;
    private readonly Playtest _game;
    private readonly Dictionary<string, string> _sound;
    private readonly bool _opensScreens;

    /// <summary>
    /// Every start is on the same save and catches up the time since it was made, in which the village eats and works: after
    /// this long the stocks are counted afresh from a sound start, or they would drift past what a start may change.
    /// </summary>
    private static readonly TimeSpan Recount = TimeSpan.FromMinutes(10);

    private Holdings _before;

    /// <summary>The first sound start, whose clocks are the save's own.</summary>
    private readonly Holdings _saved;

    /// <param name="opensScreens">After each start, every feature screen is opened and each of its controls pressed.</param>
    public SaveDamage(int seed, bool opensScreens = false)
    {
        _dice = new Random(seed);
        _opensScreens = opensScreens;
        _game = new Playtest(new() { Seed = seed }).StartVillage(founders: 6);
        Scenes.FindAll<PuzzleObject>().ForEach(puzzle => puzzle.CheatComplete());

        // A ship at sea, so that the ships' document carries villagers' records.
        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        raft.SkipBuildTime();
        _game.Peeps.Take(2).ToList().ForEach(peep => raft.TransferPeepFromVillage(peep, _game.Village));
        if (opensScreens)
        {
            GiveTheScreensSomethingToShow(raft);
        }

        raft.TravelToVillage(VillageIds.Village2);
        _game.RunFor(10);
        _game.ComeBack(TimeSpan.FromHours(2));
        _game.RunFor(10);
        _sound = _game.RelaunchAndReadSaves();
        _before = _saved = StartOn("", "", "nothing");
    }

    public IEnumerable<string> Keys => _sound.Keys;

    /// <summary>
    /// How long ago the save was made. Each start catches up all of it, so that what a damage costs on the way, such as food
    /// that villagers lost would have eaten, grows with it.
    /// </summary>
    public TimeSpan SinceTheSave => Orvane.Time.TimeManager.Instance.ServerDateTime() - _saved.ServerTime;

    /// <summary>What was done to the save last.</summary>
    public string Doing { get; private set; } = "";

    public void CutShort(string key)
    {
        var text = _sound[key][.._dice.Next(1, _sound[key].Length - 1)];
        StartOn(key, text, $"cut to {text.Length} characters");
        if (!_game.RelaunchAndReadSaves().Any(
            saved => saved.Key.StartsWith(UserDataModule.UnreadablePrefix) && saved.Value == text))
        {
            throw _game.Failure("The damaged text was not kept.");
        }
    }

    /// <summary>Texts that stand for a whole document emptied, or written as nothing.</summary>
    public static IReadOnlyList<string> Blanks { get; } = ["", "null", "{}"];

    public void Replace(string key, string text) => StartOn(key, text, text.Length == 0 ? "emptied" : $"replaced by {text}");

    public void Mutate(string key)
    {
        var document = JObject.Parse(_sound[key]);

        // First a kind of place and then one of that kind, or the long lists would take nearly every draw.
        var places = document.Descendants().Where(token => token is not JProperty)
            .GroupBy(token => string.Concat(token.Path.Where(letter => !char.IsDigit(letter)))).ToList();
        if (places.Count > 0)
        {
            var (place, wrong) = (Any([.. Any(places)]), Any(WrongValues));
            Change(key, document, place, wrong);
        }
    }

    /// <summary>Starts on the save with one value of one document, at a path such as "records[0].pool_id", set wrong.</summary>
    public void Set(string key, string path, string wrong)
    {
        var document = JObject.Parse(_sound[key]);
        Change(key, document, document.SelectToken(path)!, wrong);
    }

    /// <summary>Lets time pass before the next start, as a long run of starts does.</summary>
    public void Rest(TimeSpan duration) => _game.RunFor(duration);

    public void Dispose()
    {
        _game.Close();
        _game.ForgiveErrors("");
        _game.Dispose();
    }

    private void Change(string key, JObject document, JToken place, string wrong)
    {
        var change = $"{place.Path} = {wrong}";

        // A ship that sails with goods alone writes its passengers so: what such a save lacks it never held. A tester's
        // command can move a clock below 0, so a clock of -1 is a save the game writes too.
        var isWritten = (key == ShipManager.SaveKey && wrong == "[]" && place.Path.EndsWith(".peeps", StringComparison.Ordinal))
            || (wrong == "-1" && IsClock(place.Path));
        place.Replace(JToken.Parse(wrong));
        StartOn(key, document.ToString(), change, isWritten);
    }

    private static bool IsClock(string path) =>
        path.EndsWith("time.elapsed", StringComparison.Ordinal) || path.EndsWith("time.last_sim", StringComparison.Ordinal);

    /// <param name="isWritten">The damage gives a save the game writes itself, which loads untold.</param>
    /// <param name="isRecount">
    /// A sound start that gives the stocks afresh; all else is still held against the earlier one.
    /// </param>
    private Holdings StartOn(string key, string text, string change, bool isWritten = false, bool isRecount = false)
    {
        if (!isRecount && _before is not null && Orvane.Time.TimeManager.Instance.ServerDateTime() - _before.ServerTime > Recount)
        {
            _before = StartOn("", "", "nothing", isRecount: true);
        }

        Doing = $"{key}: {change}";
        _game.ForgiveErrors("");

        // Locked, or the running game would write its own documents over the planted ones as it closes.
        _game.Module<UserDataModule>().LockSave();
        _game.Step(3);
        foreach (var (savedKey, sound) in _sound)
        {
            _game.PutInCloud(savedKey, savedKey == key ? text : sound);
        }

        // Each start is on the sound save but for the one document: a text kept from an earlier start would count as told of
        // already, should the dice draw the same damage again.
        foreach (var kept in _game.CloudData().Keys.Where(saved => !_sound.ContainsKey(saved)))
        {
            _game.PutInCloud(kept, null);
        }

        _game.Relaunch();
        _game.EnterVillage();
        _game.RunFor(3);
        ThrowIfThrown("");
        var now = Holdings.Of(_game);
        var told = _game.Shows("Save_Damaged_Title".Localize()!);
        if (isWritten && told)
        {
            throw _game.Failure("A save the game writes was told of as damaged.");
        }

        // The village's own document holds the stocks, so a recount forgives what it alone would lose.
        var (forgiven, isForgiven) = isRecount ? ("MainIsland", true) : (key, told || isWritten);
        var lost = _before is null ? [] : now.LostSince(
            _before, forgiven, isForgiven, _game.Village.GameSettings.Time.SimTimeMultiplier, _saved).ToList();
        if (lost.Count > 0)
        {
            throw _game.Failure($"The player lost: {string.Join("; ", lost)}.");
        }

        if (_opensScreens)
        {
            LookThroughScreens();
        }

        return now;
    }

    /// <summary>Throws at the first exception logged, saying where it was met; forgives every other error.</summary>
    private void ThrowIfThrown(string where)
    {
        if (_game.Errors.FirstOrDefault(error => error.Level == LogLevel.Exception) is { Text: not null } thrown)
        {
            _game.ForgiveErrors("");
            throw _game.Failure($"{where}{thrown}");
        }

        _game.ForgiveErrors("");
    }

    /// <summary>One of the dead in the crypt, goods aboard the ship, a piece of each collection found, and a stash.</summary>
    private void GiveTheScreensSomethingToShow(Ship ship)
    {
        _game.Kill(_game.Peeps[0], intoCrypt: true);
        foreach (var item in _game.Crafting.StashItems)
        {
            _game.Crafting.ModifyStashItem(item.Id, 3);
        }

        ship.TransferCraftingItemFromVillage(_game.Crafting.StashItems[0].Id, 1, _game.Village);
        foreach (var group in CollectionRepo.Instance!.CollectionGroups.Where(group => group.Items.Count > 0))
        {
            _game.Village.Features.Find<CollectionFeature>()!.SetCollected(group.Id, group.Items[0].Id, isCollected: true);
        }
    }

    /// <summary>
    /// Opens each feature screen and presses each of its controls once, in turn; whenever a press leaves the screen, what it
    /// opened is shown a moment and the screen is opened afresh for the next.
    /// </summary>
    private void LookThroughScreens()
    {
        // Whatever the start showed, such as word of a damaged save, is closed first.
        CloseScreens();
        ThrowIfThrown("Closing what the start showed: ");
        foreach (var feature in Scenes.FindAll<VillageFeature>().OrderBy(feature => feature.FeatureType))
        {
            var screen = Open(feature);
            var presses = screen is null ? [] : ControlsOn(screen).Select(control => control.Owner.Path).ToList();
            foreach (var path in presses)
            {
                if (_game.TopScreen != screen || screen!.IsClosing)
                {
                    CloseScreens();
                    ThrowIfThrown($"{feature.FeatureType} screen, after pressing the control before {path}: ");
                    if ((screen = Open(feature)) is null)
                    {
                        break;
                    }
                }

                if (ControlsOn(screen).Find(control => control.Owner.Path == path) is { } control)
                {
                    _game.ClickAt(Playtest.CenterOf(control.Owner));
                    _game.RunFor(0.5);
                    ThrowIfThrown($"{feature.FeatureType} screen, pressing {path}: ");
                }
            }

            CloseScreens();
            ThrowIfThrown($"{feature.FeatureType} screen: ");
        }
    }

    private AbstractScreen? Open(VillageFeature feature)
    {
        feature.Launch();
        _game.TryRunUntil(() => _game.TopScreen is { IsClosing: false }, 5);
        _game.RunFor(0.5);
        ThrowIfThrown($"{feature.FeatureType} screen, opening: ");
        return _game.TopScreen;
    }

    /// <summary>But for the one that sails to the ship's village, which is another move than looking at a screen.</summary>
    private List<Engine.UI.Control> ControlsOn(AbstractScreen screen) => _game.ReachableControls()
        .FindAll(control => control.Owner.IsWithin(screen.Owner) && control.Owner.Name != "Shipyard_GoThere");

    private void CloseScreens()
    {
        ScreenManager.CloseAll();
        _game.RunFor(0.5);
    }

    private T Any<T>(IReadOnlyList<T> things) => things[_dice.Next(things.Count)];
}
