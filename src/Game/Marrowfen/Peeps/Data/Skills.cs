/*
 * Keeps one villager's skill values and its preferred skill as part of the saved record. SetSkill
 * and IncrementSkill both end in Store, which clamps the value, then raises the game event, marks
 * the record as modified and logs, but only on a real change. CopyFrom writes the values directly
 * and does none of that. The strongest-skill queries share one search over stored values, so a
 * necklace's floor counts in GetSkill but not in them.
 */
using Marrowfen.GameEvents;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Marrowfen.Peeps.Data;

/// <summary>A villager's eight skills, each from 0 to 100, and the one the player marked as preferred.</summary>
public sealed partial class Skills : PeepDataElement
{
    public const int MaxValue = 100;

    /// <summary>Saves hold an entry for <see cref="Type.Max"/> too. Ties go to the earlier entry.</summary>
    [JsonProperty("skills_mapping")]
    [JsonConverter(typeof(KnownSkillsMap))]
    private readonly Dictionary<Type, int> _values =
        Enum.GetValues<Type>().Where(type => type != Type.None).ToDictionary(type => type, _ => 0);

    /// <summary>
    /// The order is relied on: PeepModifiers finds a skill's floor by its distance from Breeding.
    /// Farming is 3 places on, and so is FarmingSkill from BreedingSkill.
    /// </summary>
    [JsonConverter(typeof(StringEnumConverter))]
    public enum Type
    {
        None,
        Breeding,
        Construction,
        Gathering,
        Farming,
        Healing,
        Research,
        Exploration,
        Spirituality,
        Max,
    }

    [JsonProperty("preferred_skill")]
    public Type PreferredSkill { get; private set; }

    public override void Init(PeepDataInit initParams)
    {
        // None has no entry in the dictionary, and storing it would add one.
        if (initParams.SkillType != Type.None)
        {
            SetSkill(initParams.SkillType, initParams.SkillValue);
        }

        PreferredSkill = initParams.PreferredSkill;
    }

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (Skills)other;
        foreach (var (type, value) in source._values)
        {
            _values[type] = value;
        }

        PreferredSkill = source.PreferredSkill;
    }

    /// <summary>The stored value, from which learning starts.</summary>
    public int GetUnmodifiedSkill(Type type) => _values.GetValueOrDefault(type);

    /// <summary>The value for decisions and displays: at least the floor that a worn necklace sets.</summary>
    public int GetSkill(Type type) => Math.Max(GetUnmodifiedSkill(type), Peep?.Modifiers.GetModifierForSkillType(type) ?? 0);

    /// <summary>
    /// When the exclusions cover each entry this is int.MinValue, and the matching type is None.
    /// </summary>
    public int GetMaxSkillValue(IReadOnlyList<Type>? exclude = null) => Strongest(exclude).Value;

    public Type GetStrongestSkill(IReadOnlyList<Type>? exclude = null) => Strongest(exclude).Type;

    public int GetTotalSkillValues()
    {
        var total = 0;
        foreach (var (_, value) in _values)
        {
            total += value;
        }

        return total;
    }

    public int SetSkill(Type type, int value) =>
        Store(type, value, value < GetUnmodifiedSkill(type) ? LogTone.Loss : LogTone.Gain);

    /// <summary>
    /// The sum is made as a long: near int.MaxValue an int would wrap to a negative number and be
    /// clamped to 0 instead of 100.
    /// </summary>
    public int IncrementSkill(Type type, int value) => Store(type, (long)GetUnmodifiedSkill(type) + value, LogTone.Gain);

    public void SetPreferredSkill(Type type)
    {
        if (type == PreferredSkill)
        {
            return;
        }

        PreferredSkill = type;
        NotifyModified();
        Peep?.Log.Add($"Preferred skill changed to {type}");
    }

    /// <summary>
    /// The search starts below 0 so that an untrained villager still yields a type: with zeros
    /// throughout and no exclusions the result is Breeding with 0.
    /// </summary>
    private (Type Type, int Value) Strongest(IReadOnlyList<Type>? exclude)
    {
        (Type Type, int Value) best = (Type.None, int.MinValue);
        foreach (var (type, value) in _values)
        {
            if (value > best.Value && exclude?.Contains(type) != true)
            {
                best = (type, value);
            }
        }

        return best;
    }

    /// <summary>
    /// Returns what was really stored: 95 plus a gain of 7 gives 100, and a further gain at 100
    /// raises no event and logs nothing.
    /// </summary>
    private int Store(Type type, long wanted, LogTone tone)
    {
        var previous = GetUnmodifiedSkill(type);
        var value = _values[type] = (int)Math.Clamp(wanted, 0, MaxValue);
        if (value != previous)
        {
            GameEventManager.Existing?.RaiseEvent(new PeepSkillAcquiredEvent(Peep, type, value));
            NotifyModified();
            Peep?.Log.Add(() => $" - Skill {type} changed from {previous} to {value}", tone);
        }

        return value;
    }
}
