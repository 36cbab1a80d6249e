using Engine.Graphics;
using Modules;

namespace Marrowfen.Puzzles;

/// <summary>Carries one puzzle in a village scene and moves its record from new to started, finished and rewarded.</summary>
public sealed partial class PuzzleObject : Component
{
    private const string ObjectsPath = "Village/InteractiveObjects";

    private PuzzleManager? _manager;
    private PuzzleData? _data;

    public required PuzzleDefinition Definition { get; init; }

    /// <summary>Placed objects by the names that the puzzle's statements use for them.</summary>
    public IReadOnlyDictionary<string, InteractiveObject?> References { get; init; } =
        new Dictionary<string, InteractiveObject?>();

    public string ID => Definition.ID;

    public Sprite? CompletedSprite => Definition.CompletedSprite;

    public Sprite? DefaultSprite => Definition.DefaultSprite;

    public void Setup(PuzzleManager manager, PuzzleData data)
    {
        _manager = manager;
        _data = data;
        if (data.Finished)
        {
            Player.Instance.StatisticsManager.AddPuzzleCompleted(ID);
        }
    }

    /// <summary>By reference name, else by the name of an active scene object, else by id among all placed objects.</summary>
    public InteractiveObject? FindInteractiveObject(string nameOrId) => References.TryGetValue(nameOrId, out var linked)
        ? linked.OrNull()
        : Scenes.FindByName(nameOrId)?.Get<InteractiveObject>()
            ?? Scenes.FindByName(ObjectsPath)?.GetAllInChildren<InteractiveObject>(includeInactive: true)
                .Find(each => each.ID == nameOrId);

    public int GetStepCount() => Definition.Steps.Count;

    public PuzzleDefinition.Step? GetStep(int index) => Definition.Steps.ElementAtOrDefault(index);

    /// <summary>The steps that hold now, so it can go down again until the puzzle is finished.</summary>
    public int GetStepsCompleted() =>
        IsDone()
            ? GetStepCount()
            : Enumerable.Range(0, GetStepCount()).Count(step => PuzzleManager.CheckPuzzleStepCondition(this, step));

    /// <summary>From 0 to 1. Without steps it is not a number, and the puzzle never begins or finishes.</summary>
    public float GetProgress() => (float)GetStepsCompleted() / GetStepCount();

    public bool IsDone() => _data is { Finished: true };

    public bool IsActive() => _data is { Started: true, Finished: false };

    public bool IsAwarded() => _data is { Rewarded: true };

    public int AwardCount() => Definition.VovevodurReward;

    /// <summary>What the reward's payment is held under while it is under way.</summary>
    internal string PaymentSubject => $"Puzzle{ID}";

    public void Begin()
    {
        if (_data is { Started: false })
        {
            Restart(_data, finished: false);
        }
    }

    public void Finish()
    {
        if (_data is { Finished: false })
        {
            Restart(_data, finished: true);
            Player.Instance.StatisticsManager.AddPuzzleCompleted(ID);
        }
    }

    public bool HasStepDone(int step) => _data?.Steps.Contains(step) ?? false;

    public void SetStepDone(int step) => AddOnce(_data?.Steps, step);

    public void SendEvent(int step) => AddOnce(_data?.Events, step);

    /// <summary>Pays the reward of a finished puzzle, once. After a failed payment it can be asked for again.</summary>
    /// <returns>True when the payment was started; one of the callbacks then follows.</returns>
    public bool Award(Action? onAwarded, Action<string>? onFailure = null)
    {
        // Under way also when asked on an earlier visit of the village, whose puzzles are gone.
        var (villageId, manager) = (Village.Instance?.VillageId ?? "", _manager);
        if (_data is not { Finished: true, Rewarded: false } data || PaymentsUnderWay.IsUnderWay(villageId, PaymentSubject)
            || FeatureServices.FindVovevodur("Puzzle") is not { } vovevodur)
        {
            return false;
        }

        // The backend grants the reward in a request of its own, which no save can join. The balance held as it goes is saved
        // in the record first, so that after a death between the grant and the save that records the reward the next start
        // tells by the balance whether it landed.
        PaymentsUnderWay.TryBegin(villageId, PaymentSubject);
        var saves = ModuleManager.GetModule<UserDataModule>();
        StampThenGrant(isFirst: true);
        return true;

        // An answer that lands while the stamp is being saved moves the balance: it is stamped and saved again, so that the
        // balance saved is the one held as the grant goes, also where the village has been left meanwhile.
        void StampThenGrant(bool isFirst)
        {
            var isStamped = data.VovevodurBefore != vovevodur.Balance;
            if (isStamped)
            {
                data.VovevodurBefore = vovevodur.Balance;
                KeepStamp(villageId, manager, vovevodur.Balance);
            }

            if ((isFirst || isStamped) && saves?.RequestSaveAtOnce() == true)
            {
                saves.WhenNextSaved(() => StampThenGrant(isFirst: false));
            }
            else
            {
                vovevodur.ModifyBalance(AwardCount(), OnPaid, OnRefused);
            }
        }

        // Either answer is saved at once: the balance saved with the grant tells nothing more once the player spends.
        void OnPaid()
        {
            PaymentsUnderWay.End(villageId, PaymentSubject);
            (data.Rewarded, data.VovevodurBefore) = (true, null);
            KeepAnswer(villageId, manager, isPaid: true);
            saves?.RequestSaveAtOnce();
            onAwarded?.Invoke();
        }

        void OnRefused(string error)
        {
            PaymentsUnderWay.End(villageId, PaymentSubject);
            data.VovevodurBefore = null;
            KeepAnswer(villageId, manager, isPaid: false);
            saves?.RequestSaveAtOnce();
            onFailure?.Invoke(error);
        }
    }

    protected override void OnEnable() => Village.Instance?.PuzzleManager.RegisterPuzzleObject(this);

    protected override void OnStart() => Village.Instance?.PuzzleManager.RegisterPuzzleObject(this);

    protected override void OnDisable() => Village.Instance?.PuzzleManager.UnregisterPuzzleObject(this);

    /// <summary>
    /// The village may have been left for another isle while the stamp's save was on its way, and perhaps opened again since:
    /// the new stamp is recorded in the reopened village, or else in the left village's saved document.
    /// </summary>
    private void KeepStamp(string villageId, PuzzleManager? manager, int balance)
    {
        if (!IsDestroyed)
        {
            manager?.SetDataModified();
        }
        else if (Village.Instance is { } open && open.VillageId == villageId)
        {
            open.PuzzleManager.RecordStamp(ID, balance);
        }
        else if (villageId is not "")
        {
            PuzzleManager.RecordStampLeftBehind(villageId, ID, balance);
        }
    }

    /// <summary>
    /// The village may have been left for another isle while the backend answered, and perhaps opened again since: the
    /// answer is recorded in the reopened village, or else in the left village's saved document.
    /// </summary>
    private void KeepAnswer(string villageId, PuzzleManager? manager, bool isPaid)
    {
        if (!IsDestroyed)
        {
            manager?.SetDataModified();
        }
        else if (Village.Instance is { } open && open.VillageId == villageId)
        {
            if (isPaid)
            {
                open.PuzzleManager.RecordRewarded(ID);
            }
            else
            {
                open.PuzzleManager.RecordRefused(ID);
            }
        }
        else if (villageId is not "")
        {
            if (isPaid)
            {
                PuzzleManager.RecordRewardedLeftBehind(villageId, ID);
            }
            else
            {
                PuzzleManager.RecordRefusedLeftBehind(villageId, ID);
            }
        }
    }

    private void Restart(PuzzleData data, bool finished)
    {
        data.Started = true;
        data.Finished = finished;
        data.Steps.Clear();
        data.Events.Clear();
        _manager?.SetDataModified();
    }

    private void AddOnce(List<int>? steps, int step)
    {
        if (steps is not null && !steps.Contains(step))
        {
            steps.Add(step);
            _manager?.SetDataModified();
        }
    }
}
