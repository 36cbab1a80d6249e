namespace Marrowfen.IslandEvents;

/// <summary>A small story with a choice, and the limits within which it may happen. An upper limit of 0 is no limit.</summary>
public sealed class IslandEventDefinition : Asset
{
    /// <summary>Without its spaces, also the key of its texts.</summary>
    public required string ID { get; init; }

    /// <summary>The name of its analytics event.</summary>
    public string EventString { get; init; } = "";

    public int MinSessionRequired { get; init; }

    public int MaxSessionRequired { get; init; }

    /// <summary>Counts only at the very moment that the real days equal <see cref="MinDaysRequired"/>.</summary>
    public int MinSessionsTodayRequired { get; init; }

    public int MaxSessionsTodayRequired { get; init; }

    /// <summary>In real days, as the world clock has counted them.</summary>
    public float MinDaysRequired { get; init; }

    public float MaxDaysRequired { get; init; }

    /// <summary>In world days.</summary>
    public float MinGameDaysRequired { get; init; }

    public float MaxGameDaysRequired { get; init; }

    /// <summary>A fraction of the day, from midnight; a window may wrap round.</summary>
    public float MinTimeOfGameDay { get; init; }

    public float MaxTimeOfGameDay { get; init; } = 1;

    /// <summary>Its percent chance when every limit is met, and also its weight in the draw.</summary>
    public int ChanceOfHappening { get; init; } = 100;

    /// <summary>Its percent chance when a limit or a flag is not met.</summary>
    public int ChanceOfHappeningReguardless { get; init; }

    public bool Available { get; init; } = true;

    /// <summary>When set, the title data's "islandEvent" must equal it.</summary>
    public string TitleFlag { get; init; } = "";

    /// <summary>Village triggers that must be absent.</summary>
    public IReadOnlyList<string> FlagExclude { get; init; } = [];

    /// <summary>Village triggers that must be present.</summary>
    public IReadOnlyList<string> FlagInclude { get; init; } = [];

    /// <summary>Only events with this flag take part in the draw.</summary>
    public bool EnforceCheck { get; init; }

    public bool DualOption { get; init; } = true;

    /// <summary>Option A's possible outcomes, of which one is drawn.</summary>
    public IReadOnlyList<IReadOnlyList<IslandActionDefinition>> OptionAResults { get; init; } = [];

    public IReadOnlyList<IslandActionDefinition> OptionBResults { get; init; } = [];

    /// <summary>One consequence of a choice, by an amount drawn from <paramref name="Min"/> to <paramref name="Max"/>.</summary>
    /// <param name="Id">What it does; see <see cref="IslandEventManager.ApplyGenericReward"/>.</param>
    /// <param name="Min">The least amount.</param>
    /// <param name="Max">The greatest amount.</param>
    /// <param name="Target">Whom it affects; see <see cref="VillagerTargetParser"/>.</param>
    public sealed record IslandActionDefinition(string Id, float Min = 0, float Max = 0, string Target = "")
    {
        /// <summary>Sets the value instead of adding to it.</summary>
        public bool Absolute { get; init; }

        /// <summary>The cause recorded with a change of health or a sickness.</summary>
        public string DeathReason { get; init; } = "";

        /// <summary>Marks an action that the game does not carry out.</summary>
        public bool DeepLink { get; init; }

        /// <summary>The member named after a prefix of the id, whatever its case; null when the id has another form.</summary>
        internal T? NamedAfter<T>(string prefix, T unmatched)
            where T : struct, Enum =>
            Id.StartsWith(prefix, StringComparison.Ordinal) ? VillagerTargetParser.Named(Id[prefix.Length..], unmatched) : null;
    }
}
