using Marrowfen.Features.Necklaces;

namespace Marrowfen.Peeps;

/// <summary>What a villager's necklace does for it. Not saved: rebuilt from the necklace whenever the record is bound.</summary>
public sealed class PeepModifiers
{
    private const int NoFloor = -1;

    /// <summary>Indexed by <see cref="PeepModifierType"/>.</summary>
    private readonly float[] _values = new float[Enum.GetValues<PeepModifierType>().Length];

    public PeepModifiers() => Reset();

    /// <summary>Years added before old age begins to tell.</summary>
    public float ExtraLife => this[PeepModifierType.ExtraLife];

    public float LifeMod => this[PeepModifierType.LifeMod];

    /// <summary>Above 0, the age the villager is said to have whatever its birth time.</summary>
    public float ForeverAge => this[PeepModifierType.ForeverAge];

    public float WalkSpeed => this[PeepModifierType.WalkSpeed];

    /// <summary>A factor on the random share of an animation's length.</summary>
    public float WorkSpeed => this[PeepModifierType.WorkSpeed];

    public float VovevodurChance => this[PeepModifierType.VovevodurChance];

    /// <summary>Percent chance of one more skill point per lesson.</summary>
    public float LearnBonus => this[PeepModifierType.LearnBonus];

    /// <summary>Percent chance of extra food when farming.</summary>
    public float BonusFood => this[PeepModifierType.BonusFood];

    /// <summary>Percent chance of extra tech points when researching.</summary>
    public float BonusTech => this[PeepModifierType.BonusTech];

    public float HeadScale => this[PeepModifierType.HeadScale];

    private float this[PeepModifierType type] => _values[(int)type];

    public void Reset()
    {
        for (var i = 0; i < _values.Length; i++)
        {
            _values[i] = DefaultOf((PeepModifierType)i);
        }
    }

    /// <summary>The frozen age and the skill floors are replaced; every other kind adds up.</summary>
    public void ApplyModifier(PeepModifierType peepModifierType, float mod)
    {
        if (Enum.IsDefined(peepModifierType))
        {
            _values[(int)peepModifierType] = IsReplacing(peepModifierType) ? mod : this[peepModifierType] + mod;
        }
    }

    public void ApplyNecklace(NecklaceDefinition necklace)
    {
        foreach (var modifier in necklace.Modifiers)
        {
            ApplyModifier(modifier.Mod, modifier.Amount);
        }
    }

    /// <summary>The least value the skill counts as, or -1 for none.</summary>
    public int GetModifierForSkillType(Skills.Type skillType) =>
        skillType is >= Skills.Type.Breeding and <= Skills.Type.Spirituality
            ? (int)this[PeepModifierType.BreedingSkill + (skillType - Skills.Type.Breeding)]
            : NoFloor;

    private static bool IsReplacing(PeepModifierType type) =>
        type is PeepModifierType.ForeverAge or (>= PeepModifierType.BreedingSkill and <= PeepModifierType.SpiritualitySkill);

    private static float DefaultOf(PeepModifierType type) => type switch
    {
        PeepModifierType.ExtraLife or PeepModifierType.LearnBonus => 0,
        PeepModifierType.BonusFood or PeepModifierType.BonusTech => 0,
        _ => IsReplacing(type) ? NoFloor : 1,
    };
}
