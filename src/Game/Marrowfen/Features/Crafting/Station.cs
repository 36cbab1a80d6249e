namespace Marrowfen.Features.Crafting;

/// <summary>A workbench with two slots. It runs on the village clock, so it also works through time away.</summary>
public sealed class Station(
    CraftingStationDefinition definition,
    CraftingStationData data,
    IReadOnlyList<CraftingComboDefinition> combos,
    Village village,
    Action onModified)
{
    public const int SlotCount = 2;

    public CraftingStationState State => data.State;

    /// <summary>World seconds.</summary>
    public double StartTime => data.StartTime;

    public int CostInVovevodur => definition.VovevodurCostToUnlock;

    /// <summary>The recipe that the two slots make, if any.</summary>
    public CraftingComboDefinition? ComboDefinition => combos.FirstOrDefault(combo => combo.Matches(GetItem(0), GetItem(1)));

    private double WorldSecondsPerSecond => village.GameSettings.Time.SimTimeMultiplier;

    /// <summary>-1 when both are filled.</summary>
    public int GetEmptySlotIndex() => GetItem(0) == "" ? 0 : GetItem(1) == "" ? 1 : -1;

    /// <summary>The item id in the slot; empty for none.</summary>
    public string GetItem(int slotIndex) => data.Items.ElementAtOrDefault(slotIndex) ?? "";

    /// <summary>Only a ready station accepts it. The stash is not touched.</summary>
    public void SetItem(int slotIndex, string itemId)
    {
        if (State != CraftingStationState.Ready)
        {
            return;
        }

        string[] slots = [GetItem(0), GetItem(1)];
        slots[slotIndex] = itemId;
        Fill(slots);
        onModified();
    }

    public bool CanCraft() => State == CraftingStationState.Ready && GetEmptySlotIndex() < 0;

    public bool StartCrafting()
    {
        if (!CanCraft())
        {
            return false;
        }

        data.State = CraftingStationState.Crafting;
        SetStartTime(village.TimeManager.GetTime());
        return true;
    }

    public double GetRealWorldSecondsCraftingTime() =>
        ComboDefinition?.Time ?? village.GameSettings.Crafting.FailedCraftingTimeInSeconds;

    /// <summary>Player seconds; -1 when the station is not crafting.</summary>
    public double GetRealWorldSecondsRemaining()
    {
        if (!RequireCrafting())
        {
            return -1;
        }

        var elapsed = (village.TimeManager.GetTime() - StartTime) / WorldSecondsPerSecond;
        return StartTime == 0 ? 0 : Math.Max(0, GetRealWorldSecondsCraftingTime() - elapsed);
    }

    public bool IsCollectable() => State == CraftingStationState.Crafting && GetRealWorldSecondsRemaining() <= 0;

    /// <summary>-1 when the station is not crafting.</summary>
    public int GetVovevodurCostToSkip()
    {
        var prices = village.GameSettings.Crafting;
        return RequireCrafting()
            ? (int)Math.Max(prices.MinimumCraftingCost, Math.Ceiling(GetRealWorldSecondsRemaining() / prices.CraftingCost))
            : -1;
    }

    /// <summary>Returns the player seconds skipped; -1 when the station is not crafting.</summary>
    public float SkipCraftingTime()
    {
        if (!RequireCrafting())
        {
            return -1;
        }

        var skipped = (float)GetRealWorldSecondsRemaining();
        SetStartTime(0);
        return skipped;
    }

    /// <summary>Moves the start by that many player seconds: a negative number shortens the wait.</summary>
    public void AddSeconds(float seconds) => SetStartTime(StartTime + (WorldSecondsPerSecond * seconds));

    public void UnlockStation()
    {
        if (State != CraftingStationState.Locked)
        {
            Log.Warning("CraftingFeature: Station is not locked");
            return;
        }

        data.State = CraftingStationState.Ready;
        onModified();
    }

    /// <summary>Uses up both items, whether or not they made anything. The stash is not touched.</summary>
    public CraftingResult Collect()
    {
        var result = new CraftingResult(CraftingResult.ResultType.NotReady, ComboDefinition, GetItem(0), GetItem(1));
        if (!IsCollectable())
        {
            return result;
        }

        data.State = CraftingStationState.Ready;
        Fill(["", ""]);
        SetStartTime(0);
        return result with
        {
            Type = result.ComboDefinition is null ? CraftingResult.ResultType.NotCraftable : CraftingResult.ResultType.Success,
        };
    }

    private void Fill(string[] slots)
    {
        data.Items.Clear();
        data.Items.AddRange(slots);
    }

    private void SetStartTime(double worldSeconds)
    {
        data.StartTime = worldSeconds;
        onModified();
    }

    private bool RequireCrafting()
    {
        if (State != CraftingStationState.Crafting)
        {
            Log.Warning("CraftingFeature: Station is not crafting");
        }

        return State == CraftingStationState.Crafting;
    }
}
