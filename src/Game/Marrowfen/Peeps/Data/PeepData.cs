using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Marrowfen.Peeps.Data;

/// <summary>Everything about one villager that outlives the scene.</summary>
/// <remarks>The parts have no setters: loading fills them in place, so the subscriptions made here survive it.</remarks>
[JsonObject(MemberSerialization.OptIn)]
public sealed class PeepData : SavePoolRecord
{
    private readonly PeepDataElement[] _parts;

    public PeepData()
    {
        _parts = [Identity, HealthStatus, ReproductionInfo, Preferences, Skills, Activity, Appearance];
        foreach (var part in _parts)
        {
            part.SetRecord(this);
            part.OnModified += () => OnModified?.Invoke();
        }
    }

    /// <summary>Raised for every change of any part, before the part's other listeners hear of it.</summary>
    public event Action? OnModified;

    [JsonProperty]
    public Identity Identity { get; } = new();

    [JsonProperty]
    public HealthStatus HealthStatus { get; } = new();

    [JsonProperty]
    public ReproductionInfo ReproductionInfo { get; } = new();

    [JsonProperty]
    public Preferences Preferences { get; } = new();

    [JsonProperty]
    public Skills Skills { get; } = new();

    [JsonProperty]
    public Activity Activity { get; } = new();

    [JsonProperty]
    public Appearance Appearance { get; } = new();

    // Read by their defaults, a missing health loads a living villager dead; a missing birth or last simulated moment sets their
    // age to the whole of world time or stops it; a pregnancy without its start is due at once with a baby born as old as the
    // world; a death without its time revives the villager at an age they never had. Pregnant and dead are asked as the reader
    // will take them, whatever form the text gives.
    internal override string? FindLostVital(JObject saved) =>
        new[] { "HealthStatus.Health", "HealthStatus.BirthTime", "Activity.LastSimTime" }
            .Append(Reads<bool>(saved, "ReproductionInfo.IsPregnant", pregnant => pregnant) ? "ReproductionInfo.PregnantTime" : "")
            .Append(Reads<int>(saved, "HealthStatus.Health", health => health <= 0) ? "HealthStatus.DeathTime" : "")
            .FirstOrDefault(path => path.Length > 0 && saved.SelectToken(path) is null);

    public void Init(PeepDataInit initParams) => Array.ForEach(_parts, part => part.Init(initParams));

    public void SetPeepReference(Peep peep) => Array.ForEach(_parts, part => part.SetPeepReference(peep));

    public void SetVillageReference(Village village) => Array.ForEach(_parts, part => part.SetVillageReference(village));

    /// <summary>The record outlives the scene, and would otherwise hold a village left behind with all its objects.</summary>
    public void ForgetPeep(Peep peep) => Array.ForEach(_parts, part => part.ForgetPeep(peep));

    /// <summary>Copies everything but the record id.</summary>
    public void CopyFrom(PeepData other)
    {
        for (var i = 0; i < _parts.Length; i++)
        {
            _parts[i].CopyFrom(other._parts[i]);
        }
    }

    private static bool Reads<T>(JObject saved, string path, Func<T, bool> test)
        where T : struct
    {
        try
        {
            return saved.SelectToken(path) is { Type: not JTokenType.Null } token && test(token.ToObject<T>());
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException
            or JsonException or ArgumentException)
        {
            return false;
        }
    }
}
