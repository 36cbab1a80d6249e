using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Puzzles;

/// <summary>Matches a village's puzzles to their saved records and checks how far each has come.</summary>
public sealed class PuzzleManager : SavedSection<PuzzleManagerData>
{
    private const string Key = "puzzles";

    private readonly List<PuzzleObject> _puzzleObjects = [];
    private readonly List<PuzzleObject> _unloadedPuzzleObjects = [];
    private int _rewardCountCache;
    private bool _dataLoaded;
    private bool _puzzleChecking;
    private bool _changedDuringCheck;

    public PuzzleManager(VillagePersistence persistence)
        : base(Key, new PuzzleManagerData())
    {
        persistence.RegisterPersistable(this);
        persistence.OnDataLoaded += OnDataLoaded;
        StartingBalance.Take();
    }

    public int PuzzleCount => _puzzleObjects.Count;

    /// <summary>In the order of their numbers.</summary>
    public PuzzleObject this[int index] => _puzzleObjects[index];

    public static bool CheckPuzzleStepCondition(PuzzleObject puzzle, int step) =>
        puzzle.GetStep(step) is { } conditions
        && conditions.AndConditions.All(statement => CheckLogicCondition(puzzle, statement))
        && (conditions.OrConditions.Count == 0
            || conditions.OrConditions.Any(statement => CheckLogicCondition(puzzle, statement)));

    public static bool CheckLogicCondition(PuzzleObject puzzle, LogicStatement statement) =>
        Village.Instance is { } village && statement.Holds(puzzle, village);

    /// <summary>How many finished puzzles had their reward waiting at the last check.</summary>
    public int GetRewardCountCache() => _rewardCountCache;

    public bool IsPuzzleCompleted(string id) => _dataLoaded && FindRecord(id) is { Finished: true };

    public void RegisterPuzzleObject(PuzzleObject puzzle)
    {
        if (_puzzleObjects.Contains(puzzle))
        {
            return;
        }

        if (!_dataLoaded)
        {
            _unloadedPuzzleObjects.Add(puzzle);
            return;
        }

        var number = puzzle.Definition.PuzzleNumber;
        _puzzleObjects.Insert(_puzzleObjects.Count(other => other.Definition.PuzzleNumber <= number), puzzle);
        var record = FindRecord(puzzle.ID);
        if (record is null)
        {
            record = new PuzzleData { Id = puzzle.ID };
            (Data.Puzzles ??= []).Add(record);
            SetDataModified();
        }

        if (record.VovevodurBefore is { } before)
        {
            JudgeGrant(puzzle, record, before);
        }

        puzzle.Setup(this, record);
    }

    /// <summary>Records a reward paid while its village was away, and as finished.</summary>
    public void RecordRewarded(string id)
    {
        if (FindRecord(id) is { } record)
        {
            MarkPaid(record);
        }
        else
        {
            (Data.Puzzles ??= []).Add(PaidRecord(id));
        }

        SetDataModified();
    }

    /// <summary>Records a refused reward, asked for while its village was away: no grant of it is on its way.</summary>
    public void RecordRefused(string id)
    {
        if (FindRecord(id) is { VovevodurBefore: not null } record)
        {
            record.VovevodurBefore = null;
            SetDataModified();
        }
    }

    /// <summary>Records the balance held as a reward's grant goes, asked for while its village was away.</summary>
    public void RecordStamp(string id, int balance)
    {
        if (FindRecord(id) is { VovevodurBefore: not null } record)
        {
            record.VovevodurBefore = balance;
            SetDataModified();
        }
    }

    /// <summary>
    /// Records the balance held as a reward's grant goes in the saved document of the village it was asked in, left since. Only
    /// a record that holds a balance already takes the new one; nothing else is written.
    /// </summary>
    public static void RecordStampLeftBehind(string villageId, string id, int balance) => VillagePersistence.ChangeLeftBehind(
        villageId,
        document =>
        {
            var records = (document.Data[Key] as JObject)?["p"] as JArray ?? [];
            var stamped = records.OfType<JObject>()
                .FirstOrDefault(record => ReadRecord(record) is { VovevodurBefore: not null } read && read.Id == id);
            if (stamped is null || (int?)stamped["vb"] == balance)
            {
                return false;
            }

            stamped["vb"] = balance;
            return true;
        });

    /// <summary>
    /// Records a reward paid after its village was left in that village's saved document. Only its own record changes: the
    /// others are as the last visit saved them, which may be later than the left puzzles knew. A record that holds the reward
    /// paid already is not written again.
    /// </summary>
    public static void RecordRewardedLeftBehind(string villageId, string id) => VillagePersistence.ChangeLeftBehind(
        villageId,
        document =>
        {
            // A section or list torn into something else is kept as it is for the load to tell of.
            if (document.Data[Key] is not (null or JObject)
                || document.Data[Key]?["p"] is { Type: not (JTokenType.Null or JTokenType.Array) })
            {
                Log.Error($"The reward paid for {id} is not recorded: its village has been left and its puzzles do not read");
                return false;
            }

            var section = document.Data[Key] as JObject ?? [];
            var records = section["p"] as JArray ?? [];
            var index = records.ToList().FindIndex(record => ReadRecord(record)?.Id == id);
            if (index < 0)
            {
                records.Add(GameJson.ToToken(PaidRecord(id)));
            }
            else if (ReadRecord(records[index]) is { Started: true, Finished: true, Rewarded: true, VovevodurBefore: null })
            {
                // Kept as it was saved, with whatever a newer build wrote into it.
                return false;
            }
            else
            {
                records[index] = GameJson.ToToken(MarkPaid(ReadRecord(records[index])!));
            }

            section["p"] = records;
            document.Data[Key] = section;
            return true;
        });

    /// <summary>
    /// Records a reward refused after its village was left in that village's saved document. Only the balance saved with its
    /// grant goes, from a record that holds one; nothing else is written.
    /// </summary>
    public static void RecordRefusedLeftBehind(string villageId, string id) => VillagePersistence.ChangeLeftBehind(
        villageId,
        document =>
        {
            var records = (document.Data[Key] as JObject)?["p"] as JArray ?? [];
            var stamped = records.OfType<JObject>()
                .FirstOrDefault(record => ReadRecord(record) is { VovevodurBefore: not null } read && read.Id == id);
            return stamped?.Remove("vb") == true;
        });

    /// <summary>The puzzle's record stays in the document.</summary>
    public void UnregisterPuzzleObject(PuzzleObject puzzle) => _puzzleObjects.Remove(puzzle);

    /// <summary>
    /// A torn page can leave a record empty or with a field that does not read; it is told of and dropped, and every other
    /// record is kept, where the one bad record would have lost the whole list and paid the rewards again. A balance saved with
    /// a record that is not finished and waiting for its reward is no grant's: it is told of and dropped, the rest kept.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        if (dto.Data[SaveKey] is JObject section && section["p"] is JArray records)
        {
            foreach (var record in records.Where(record => !Reads(record)).ToList())
            {
                record.Replace(JValue.CreateNull());
            }
        }

        base.LoadDataFromDTO(dto);
        if (Data.Puzzles?.RemoveAll(record => record is null) > 0)
        {
            dto.Report(SaveKey, "A puzzle's record is missing.");
        }

        foreach (var record in Data.Puzzles?.Where(record => record is { VovevodurBefore: not null }
                     and not { Started: true, Finished: true, Rewarded: false }) ?? [])
        {
            record.VovevodurBefore = null;
            dto.Report(SaveKey, $"The record of {record.Id} holds a balance that no grant of its reward left; that is dropped.");
        }
    }

    /// <summary>Held back during a check, which saves once at its end.</summary>
    public void SetDataModified()
    {
        if (_puzzleChecking)
        {
            _changedDuringCheck = true;
        }
        else
        {
            NotifyModified();
        }
    }

    /// <summary>None until the village's document has been read.</summary>
    public PuzzleUpdateResult? CheckPuzzles()
    {
        if (!_dataLoaded)
        {
            return null;
        }

        List<PuzzleObject> finished = [];
        List<(PuzzleObject Puzzle, int Step)> newSteps = [];
        (_puzzleChecking, _changedDuringCheck) = (true, false);

        // A trigger may enable or disable puzzles, so the walk is over a copy.
        foreach (var puzzle in _puzzleObjects.ToArray())
        {
            if (puzzle.IsDone())
            {
                SetCompletionTrigger(puzzle);
            }
            else
            {
                Advance(puzzle, finished, newSteps);
            }
        }

        _rewardCountCache = _puzzleObjects.Count(puzzle => puzzle.IsDone() && !puzzle.IsAwarded());
        _puzzleChecking = false;
        if (_changedDuringCheck)
        {
            NotifyModified();
        }

        newSteps.ForEach(ReportStep);
        finished.ForEach(puzzle => FeatureServices.Report($"ZKW.PUZZLE.{puzzle.ID.ToUpperInvariant()}_COMPLETE"));
        return new PuzzleUpdateResult(finished);
    }

    /// <summary>Comes one check after the puzzle finished, and again after any load that lacks it.</summary>
    private static void SetCompletionTrigger(PuzzleObject puzzle)
    {
        var statistics = Village.Instance!.StatisticsManager;
        if (puzzle.Definition.TriggerOnComplete is not "" and var trigger && !statistics.HasTrigger(trigger))
        {
            statistics.SetTrigger(trigger);
        }
    }

    private static void Advance(PuzzleObject puzzle, List<PuzzleObject> finished, List<(PuzzleObject, int)> newSteps)
    {
        var holding = Enumerable.Range(0, puzzle.GetStepCount()).Where(step => CheckPuzzleStepCondition(puzzle, step)).ToList();
        if (holding.Count == 0)
        {
            return;
        }

        if (holding.Count == puzzle.GetStepCount())
        {
            // Finishing forgets the steps seen, so every one of them is reported again below.
            puzzle.Finish();
            finished.Add(puzzle);
        }
        else
        {
            puzzle.Begin();
        }

        foreach (var step in holding.Where(step => !puzzle.HasStepDone(step)))
        {
            puzzle.SetStepDone(step);
            newSteps.Add((puzzle, step));
        }
    }

    private static void ReportStep((PuzzleObject Puzzle, int Step) done)
    {
        var id = done.Puzzle.ID.ToUpperInvariant();
        if (done.Puzzle.Definition.Steps[done.Step].CompletionEvent is not "" and var suffix)
        {
            FeatureServices.Report($"ZKW.PUZZLE.{id}_STEP_{suffix}");
        }
        else
        {
            FeatureServices.Report("ZKW.PUZZLE.STEP_COMPLETED", ("puzzle", id), ("step", done.Step));
        }
    }

    /// <summary>
    /// A reward whose grant an earlier run sent and whose answer it never recorded is judged by the balance the backend reported
    /// at this start against the one saved before the grant went. Grown by the reward, it landed; unchanged, it did not, and the
    /// reward can be collected again. Any other change cannot tell, and the reward is let go, since paying it could pay it twice.
    /// </summary>
    private void JudgeGrant(PuzzleObject puzzle, PuzzleData record, int before)
    {
        // A grant asked for in this run is answered in this run; without a balance the record waits for a start that has one.
        if (PaymentsUnderWay.IsUnderWay(Village.Instance?.VillageId ?? "", puzzle.PaymentSubject)
            || StartingBalance.Take() is not { } balance)
        {
            return;
        }

        var (grown, reward) = (balance - before, puzzle.AwardCount());
        record.VovevodurBefore = null;
        if (grown == reward)
        {
            Log.Info($"Puzzle: the reward of {reward} vovevodur for {record.Id} was granted before the game stopped");
            MarkPaid(record);
        }
        else if (grown != 0)
        {
            Log.Warning($"Puzzle: the vovevodur balance went from {before} to {balance} since the grant of the reward of " +
                $"{reward} for {record.Id} was sent; whether it landed cannot be told, and the reward is let go rather than " +
                "paid twice");
            MarkPaid(record);
        }

        SetDataModified();
    }

    private static bool Reads(JToken record) => ReadRecord(record) is not null;

    /// <summary>Null for a record that a torn page has left empty or unreadable.</summary>
    private static PuzzleData? ReadRecord(JToken record)
    {
        try
        {
            return GameJson.FromToken<PuzzleData?>(record);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A paid reward was finished, also where its record is missing or has been started afresh since.</summary>
    private static PuzzleData PaidRecord(string id) => MarkPaid(new PuzzleData { Id = id });

    private static PuzzleData MarkPaid(PuzzleData record)
    {
        (record.Started, record.Finished, record.Rewarded, record.VovevodurBefore) = (true, true, true, null);
        return record;
    }

    private PuzzleData? FindRecord(string id) => Data.Puzzles?.Find(record => record.Id == id);

    private void OnDataLoaded()
    {
        _dataLoaded = true;
        _unloadedPuzzleObjects.ForEach(RegisterPuzzleObject);
        _unloadedPuzzleObjects.Clear();
    }

    /// <param name="PuzzlesFinished">The puzzles that this check finished, in order.</param>
    public sealed record PuzzleUpdateResult(IReadOnlyList<PuzzleObject> PuzzlesFinished);
}
