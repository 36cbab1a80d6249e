using Marrowfen.GameWorld;
using Marrowfen.Puzzles;
using Marrowfen.Ships;
using Modules;
using Newtonsoft.Json.Linq;
using Orvane.Localization;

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

    /// <summary>
    /// Every start is on the same save and catches up the time since it was made, in which the village eats and works: after
    /// this long the stocks are counted afresh from a sound start, or they would drift past what a start may change.
    /// </summary>
    private static readonly TimeSpan Recount = TimeSpan.FromMinutes(10);

    private Holdings _before;

    public SaveDamage(int seed)
    {
        _dice = new Random(seed);
        _game = new Playtest(new() { Seed = seed }).StartVillage(founders: 6);
        Scenes.FindAll<PuzzleObject>().ForEach(puzzle => puzzle.CheatComplete());

        // A ship at sea, so that the ships' document carries villagers' records.
        var raft = ShipManager.Instance.BuildShip(ShipType.SimpleRaft, VillageIds.MainIsland)!;
        raft.SkipBuildTime();
        _game.Peeps.Take(2).ToList().ForEach(peep => raft.TransferPeepFromVillage(peep, _game.Village));
        raft.TravelToVillage(VillageIds.Village2);
        _game.RunFor(10);
        _game.ComeBack(TimeSpan.FromHours(2));
        _game.RunFor(10);
        _sound = _game.RelaunchAndReadSaves();
        _before = StartOn("", "", "nothing");
    }

    public IEnumerable<string> Keys => _sound.Keys;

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
        if (_game.Errors.FirstOrDefault(error => error.Level == LogLevel.Exception) is { Text: not null } thrown)
        {
            _game.ForgiveErrors("");
            throw _game.Failure(thrown.ToString());
        }

        _game.ForgiveErrors("");
        var now = Holdings.Of(_game);
        var told = _game.Shows("Save_Damaged_Title".Localize()!);
        if (isWritten && told)
        {
            throw _game.Failure("A save the game writes was told of as damaged.");
        }

        // The village's own document holds the stocks, so a recount forgives what it alone would lose.
        var (forgiven, isForgiven) = isRecount ? ("MainIsland", true) : (key, told || isWritten);
        var lost = _before is null ? [] : now.LostSince(
            _before, forgiven, isForgiven, _game.Village.GameSettings.Time.SimTimeMultiplier).ToList();
        return lost.Count == 0 ? now : throw _game.Failure($"The player lost: {string.Join("; ", lost)}.");
    }

    private T Any<T>(IReadOnlyList<T> things) => things[_dice.Next(things.Count)];
}
