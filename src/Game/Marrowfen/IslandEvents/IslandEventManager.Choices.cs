using Marrowfen.Tech;
using Modules;
using Orvane.Currency;
using IslandAction = Marrowfen.IslandEvents.IslandEventDefinition.IslandActionDefinition;
using TechType = Marrowfen.Tech.VillageTechResearch.Type;

namespace Marrowfen.IslandEvents;

public sealed partial class IslandEventManager
{
    private const string TriggerPrefix = "trigger_";

    /// <summary>
    /// Schedules the next event and applies option A (choice 0) or B (1). With an empty id it only schedules. An option
    /// that asks more of the village's stores than they hold is a trade that does not happen: not paid, and nothing changes.
    /// Vovevodur granted land after the answer's save, and are told to <paramref name="onGranted"/> once they have.
    /// </summary>
    public static Answer HandleIslandEventChoice(
        Village village, string eventId, int choice, Peep? peep, Action<StoreChange>? onGranted = null)
    {
        var (settings, statistics, now) = (village.GameSettings, village.StatisticsManager, village.TimeManager.GetTime());
        var hours = Rng.Range(settings.Island.IslandEventMinimumTimer, settings.Island.IslandEventMaximumTimer);
        statistics.SetIslandEventTime(now + (settings.Time.SimTimeMultiplier * (hours * 3600f)));
        statistics.SetIslandEventToTrigger("");
        if (eventId.Length == 0)
        {
            return new(IsPaid: true, []);
        }

        statistics.SetIslandEventLast(now);
        if (IslandEventRepo.Instance?.GetIslandEvent(eventId) is not { } definition)
        {
            return new(IsPaid: true, []);
        }

        // Every outcome of the option must be payable, since the draw decides which one it costs.
        var outcomes = choice == 0 ? definition.OptionAResults : choice == 1 ? [definition.OptionBResults] : [];
        var isPaid = outcomes.All(actions => CanPay(village, actions));
        var outcome = choice == 0 && definition.OptionAResults.Count > 0 ? Rng.Range(0, definition.OptionAResults.Count) : -1;
        var taken = !isPaid ? [] : outcome >= 0 ? definition.OptionAResults[outcome] : choice == 1 ? definition.OptionBResults : [];
        var changes = new List<StoreChange>();
        foreach (var action in taken)
        {
            if (ApplyGenericReward(village, action, peep, onGranted) is { Amount: not 0 } change)
            {
                var earlier = changes.FindIndex(known => known.Store == change.Store);
                if (earlier < 0)
                {
                    changes.Add(change);
                }
                else
                {
                    changes[earlier] = change with { Amount = changes[earlier].Amount + change.Amount };
                }
            }
        }

        Report(definition, choice == 0 ? $"A{outcome}" : "B");
        return new(isPaid, changes.FindAll(change => change.Amount != 0));
    }

    /// <summary>
    /// Whether the stores hold the most that the actions can take from them. A price is a change by an amount that is
    /// never above 0; an amount that may also give is a gamble and is taken as far as the stores reach.
    /// </summary>
    public static bool CanPay(Village village, IEnumerable<IslandAction> actions) => actions
        .Where(action => action is { Absolute: false, Min: < 0, Max: <= 0 } && ResourceOf(action.Id) is not null)
        .GroupBy(action => ResourceOf(action.Id)!.Value, action => -Whole(action.Min))
        .All(price => village.ResourceManager.GetResource(price.Key)?.Amount >= price.Sum());

    /// <summary>
    /// Applies one action. Its id is a resource ("FD", "TP", "Wood", "Stone", "LS"), "health", "sick", "curse", "rain_time" or
    /// "rain_intensity", or a name after "skill_", "like_", "dislike_", "research_" or "trigger_". Any other does nothing.
    /// </summary>
    /// <returns>
    /// For a resource, how much its store changed; vovevodur land later, and are told to the last argument once granted.
    /// </returns>
    public static StoreChange? ApplyGenericReward(
        Village village, IslandAction action, Peep? peep, Action<StoreChange>? onGranted = null)
    {
        var amount = Rng.Range(action.Min, action.Max);
        var targets = village.ParseVillagerTarget(action.Target, peep, out _).OfType<Peep>().ToList();
        if (action.DeepLink)
        {
            Log.Error("Deep link not yet implemented");
            return null;
        }

        var change = ApplyToVillage(village, action, amount, onGranted);
        targets.ForEach(target => ApplyToPeep(target, action, amount));
        return change;
    }

    private static int Whole(float amount) => (int)MathF.Ceiling(amount);

    private static int ChangeFrom(int current, IslandAction action, float amount) =>
        Whole(amount) - (action.Absolute ? current : 0);

    private static StoreChange? ApplyToVillage(
        Village village, IslandAction action, float amount, Action<StoreChange>? onGranted)
    {
        var statistics = village.StatisticsManager;
        if (ResourceOf(action.Id) is { } type && village.ResourceManager.GetResource(type) is { } resource)
        {
            var held = resource.Amount;
            resource.ModifyAmount(ChangeFrom(held, action, amount));
            FeatureServices.RequestSaveASAP();
            return new(action.Id, resource.Amount - held);
        }
        else if (action is { Id: VirtualCurrency.Vovevodur, Absolute: false }
            && ModuleManager.GetModule<CurrencyModule>() is { } currencies)
        {
            var granted = new StoreChange(action.Id, Whole(amount));
            GrantOnceSaved(() => currencies.ModifyCurrencyBalance(
                action.Id, granted.Amount, onGranted is null ? null : () => onGranted(granted), null));
        }
        else if (action.NamedAfter("research_", TechType.None) is { } tech and not TechType.None)
        {
            TechManager.Instance.SetLevel(tech, Whole(amount) + (action.Absolute ? 0 : TechManager.Instance.GetLevel(tech)));
        }
        else if (action.Id.StartsWith(TriggerPrefix, StringComparison.Ordinal))
        {
            statistics.SetTrigger(action.Id[TriggerPrefix.Length..]);
        }
        else if (action.Id == "rain_time")
        {
            statistics.SetRainStartTimer(village.TimeManager.GetTime());
            statistics.SetRainTimer(amount);
        }
        else if (action.Id == "rain_intensity")
        {
            statistics.SetRainStartTimer(village.TimeManager.GetTime());
            statistics.SetRainIntensity(amount);
        }

        return null;
    }

    // The backend grants vovevodur in a request of its own, which no save can join. Sent only once the answered event has
    // landed with the village, a game that dies around it never asks the event again to pay it twice; one that dies between
    // that save and the grant loses the grant, as it would lose one refused.
    private static void GrantOnceSaved(Action grant)
    {
        if (ModuleManager.GetModule<UserDataModule>() is { } saves && saves.RequestSaveAtOnce())
        {
            saves.WhenNextSaved(grant);
        }
        else
        {
            grant();
        }
    }

    private static void ApplyToPeep(Peep peep, IslandAction action, float amount)
    {
        var health = peep.HealthStatus;
        switch (action.Id)
        {
            case "health":
                health.ModifyHealth(ChangeFrom(health.Health, action, amount), action.DeathReason);
                break;
            case "sick" when amount >= 0.5f:
                health.MakeSick(action.DeathReason);
                break;
            case "sick":
                health.CureSick();
                break;
            case "curse" when amount >= 0.5f:
                health.MakeCursed();
                break;
            case "curse":
                health.CureCurse(peep);
                break;
            case var _ when action.NamedAfter("skill_", Skills.Type.None) is { } skill and not Skills.Type.None:
                peep.Skills.SetSkill(skill, Whole(amount) + (action.Absolute ? 0 : peep.Skills.GetSkill(skill)));
                break;
            case var _ when action.NamedAfter("dislike_", Likeables.None) is { } dislike:
                peep.Preferences.AddDislike(dislike);
                break;
            case var _ when action.NamedAfter("like_", Likeables.None) is { } like:
                peep.Preferences.AddLike(like);
                break;
        }
    }

    private static VillageResourceType? ResourceOf(string actionId) => actionId switch
    {
        "FD" => VillageResourceType.Food,
        "TP" => VillageResourceType.TechPoints,
        "Wood" => VillageResourceType.Wood,
        "Stone" => VillageResourceType.Stone,
        _ => null,
    };

    /// <summary>What an answer did: whether the stores could pay, and each store's change in the order first changed.</summary>
    public readonly record struct Answer(bool IsPaid, IReadOnlyList<StoreChange> Changes);

    /// <summary>How much the store of a resource ("FD", "TP", "Wood", "Stone") or of vovevodur ("LS") changed.</summary>
    public readonly record struct StoreChange(string Store, int Amount);

    // The reports have always carried the empty "rewards"; the player is told the changes on the event's screen.
    private static void Report(IslandEventDefinition definition, string choice)
    {
        if (!definition.EnforceCheck)
        {
            FeatureServices.Report("ZKW.EVENT.RANDOM_EVENT", ("id", definition.ID), ("choice", choice), ("rewards", ""));
        }
        else if (definition.EventString.Length > 0)
        {
            FeatureServices.Report($"ZKW.EVENT.{definition.EventString}", ("choice", choice), ("rewards", ""));
        }
    }
}
