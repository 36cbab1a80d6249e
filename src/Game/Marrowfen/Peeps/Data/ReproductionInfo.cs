/*
 * Tracks a villager's pregnancy from conception until it is reset, together with the father's
 * traits kept for the babies. CanBreed answers whether a pregnancy may start, MakePregnant records
 * it, and ResetPregnant clears it, also when HealthStatus.SetDead ends the villager's life. The
 * two checks need both the village and the villager bound, and answer false without them.
 */
using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>A villager's pregnancy, with what the babies inherit, and its auto-breed switch.</summary>
public sealed class ReproductionInfo : PeepDataElement
{
    /// <summary>The player lets this villager find a partner on its own.</summary>
    [JsonProperty]
    public bool IsAutoBreedEnabled { get; private set; }

    /// <summary>
    /// A save with this set but without PregnantTime is reported by PeepData.FindLostVital as
    /// missing a vital value.
    /// </summary>
    [JsonProperty]
    public bool IsPregnant { get; private set; }

    /// <summary>The mother's own simulation clock at conception, in world seconds.</summary>
    [JsonProperty]
    public double PregnantTime { get; private set; }

    [JsonProperty]
    public int NumBabies { get; private set; }

    [JsonProperty]
    public string FatherLastName { get; private set; } = "";

    [JsonProperty]
    public Skills.Type FatherSkill { get; private set; }

    [JsonProperty]
    public int FatherSkillValue { get; private set; }

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (ReproductionInfo)other;
        IsAutoBreedEnabled = source.IsAutoBreedEnabled;
        IsPregnant = source.IsPregnant;
        PregnantTime = source.PregnantTime;
        NumBabies = source.NumBabies;
        FatherLastName = source.FatherLastName;
        FatherSkill = source.FatherSkill;
        FatherSkillValue = source.FatherSkillValue;
    }

    public bool IsBreedingAge() =>
        Village is not null && Peep is not null && Peep.HealthStatus.GetAge() >= Village.GameSettings.Wellbeing.AgeCanBreed;

    /// <summary>Gender is not tested: the callers pair a man and a woman.</summary>
    public bool CanBreed() =>
        Village is not null
        && Village.Peeps.GetVacancy() >= 1
        && IsBreedingAge()
        && Peep is { HealthStatus: { Health: >= 1, IsSick: false, IsCursed: false } }
        && !IsPregnant;

    /// <summary>
    /// Returns false and changes nothing while the record is not bound, since the mother's clock is
    /// needed. CanBreed is not consulted here, and a second call replaces the values of the first.
    /// </summary>
    public bool MakePregnant(Peep malePeep, int numBabies, Skills.Type topSkill, int skillValue)
    {
        if (Peep is null)
        {
            return false;
        }

        IsPregnant = true;
        NumBabies = numBabies;
        // Taken from the clock her age is measured on, which can lag behind the village's.
        PregnantTime = Peep.Activity.LastSimTime;
        FatherLastName = malePeep.Identity.LastName;
        FatherSkill = topSkill;
        FatherSkillValue = skillValue;
        NotifyModified();
        Peep.Log.Add($"Got pregnant with {numBabies} babies from {FatherLastName} with skill: {topSkill} ({skillValue})");
        return true;
    }

    /// <summary>
    /// Leaves the auto-breed switch alone. It raises OnModified even when there was no pregnancy,
    /// so a death notifies once here and again in SetDead.
    /// </summary>
    public void ResetPregnant()
    {
        FatherLastName = "";
        PregnantTime = 0;
        NumBabies = 0;
        IsPregnant = false;
        FatherSkill = Skills.Type.None;
        FatherSkillValue = 0;
        NotifyModified();
        Peep?.Log.Add("Reset pregnant");
    }

    public void SetAutoBreeding(bool autoBreeding)
    {
        if (autoBreeding == IsAutoBreedEnabled)
        {
            return;
        }

        IsAutoBreedEnabled = autoBreeding;
        NotifyModified();
        Peep?.Log.Add($"Auto breeding set {autoBreeding}");
    }
}
