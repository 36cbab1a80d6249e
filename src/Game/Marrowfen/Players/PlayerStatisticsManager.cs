namespace Marrowfen.Players;

/// <summary>The player's counters, solved puzzles and flags.</summary>
public sealed class PlayerStatisticsManager : SavedSection<PlayerStatisticsData>
{
    public PlayerStatisticsManager(PlayerPersistence persistence)
        : base("Statistics", new PlayerStatisticsData()) => persistence.RegisterPersistable(this);

    /// <summary>Raised when a puzzle is recorded for the first time.</summary>
    public event Action? OnPuzzleCompleted;

    public bool HasRevived() => Data.VillageResurrections > 0;

    /// <summary>
    /// A flag or solved puzzle that does not read costs only itself, and both lists torn cost only themselves: the unlocked
    /// isles set their flags again from the solved puzzles, and each solved puzzle is recorded again when its isle next opens.
    /// An empty entry among the solved puzzles is dropped and told of the same way, where it would be counted as one solved.
    /// </summary>
    public override void LoadDataFromDTO(DocumentDTO dto)
    {
        TornList.Mend<PlayerStatisticsData>(dto, SaveKey, "Flags", "PuzzleCompleted");
        base.LoadDataFromDTO(dto);
        if (Data.PuzzleCompleted?.RemoveAll(id => id is null) > 0)
        {
            dto.Report(
                SaveKey, "\"PuzzleCompleted\" holds what does not read; that is dropped and the rest of the list is kept.");
        }
    }

    public int GetSessionCount() => Data.SessionCount;

    public int GetSessionToday() => Data.SessionToday;

    public DateTime GetLastDayPlayed() => Data.LastDayPlayed;

    public DateTime GetLastLaunch() => Data.LastLaunch;

    public int GetDaysActive() => Data.DaysActive;

    public int GetDaysActiveLifetime() => Data.DaysActiveLifetime;

    public int GetPauseCount() => Data.PauseCount;

    public int GetPauseLifetime() => Data.PauseLifetime;

    public int GetResetCount() => Data.ResetCount;

    public float GetUSDSpent() => Data.USDSpent;

    public IReadOnlyList<string>? GetPuzzleCompleted() => Data.PuzzleCompleted;

    public bool IsPuzzleComplete(string puzzleId) => Data.PuzzleCompleted?.Contains(puzzleId) == true;

    public bool IsFlagSet(string flag) => Data.Flags.Contains(flag);

    public void IncrementSessionCount()
    {
        Data.SessionCount++;
        Data.SessionCountLifetime++;
        NotifyModified();
    }

    public void SetSessionToday(int sessionToday)
    {
        Data.SessionToday = sessionToday;
        NotifyModified();
    }

    /// <summary>Sets when the current play day began, in UTC.</summary>
    public void SetLastDayPlayed(DateTime time)
    {
        Data.LastDayPlayed = time;
        NotifyModified();
    }

    /// <summary>Kept and saved; nothing reads it yet.</summary>
    public void SetLastLaunch(DateTime time)
    {
        Data.LastLaunch = time;
        NotifyModified();
    }

    public void IncrementDaysActive()
    {
        Data.DaysActive++;
        Data.DaysActiveLifetime++;
        NotifyModified();
    }

    public void IncrementRevive(int increment)
    {
        Data.VillageResurrections += increment;
        NotifyModified();
    }

    public void IncrementPauseCount()
    {
        Data.PauseCount++;
        Data.PauseLifetime++;
        NotifyModified();
    }

    public void IncrementResetCount()
    {
        Data.ResetCount++;
        (Data.PauseCount, Data.SessionCount, Data.DaysActive) = (0, 0, 0);
        NotifyModified();
    }

    public void IncrementUSDSpent(int usdSpent)
    {
        Data.USDSpent += usdSpent;
        NotifyModified();
    }

    public void AddPuzzleCompleted(string puzzleId)
    {
        if (!IsPuzzleComplete(puzzleId))
        {
            (Data.PuzzleCompleted ??= []).Add(puzzleId);
            OnPuzzleCompleted?.Invoke();
            NotifyModified();
        }
    }

    public void SetFlag(string flag)
    {
        if (!IsFlagSet(flag))
        {
            Data.Flags.Add(flag);
            NotifyModified();
        }
    }

    public void ClearFlag(string flag)
    {
        if (Data.Flags.Remove(flag))
        {
            NotifyModified();
        }
    }
}
