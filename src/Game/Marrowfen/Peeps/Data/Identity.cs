/*
 * Holds a villager's names, gender, necklace and walking-speed factor. Init and CopyFrom fill them
 * without raising OnModified, while the setters raise it, and only when a value differs from the
 * one held.
 */
using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

public sealed class Identity : PeepDataElement
{
    [JsonProperty]
    public string FirstName { get; private set; } = "";

    [JsonProperty]
    public string LastName { get; private set; } = "";

    [JsonProperty]
    public Gender Gender { get; private set; }

    /// <summary>The id of the necklace worn; empty for none.</summary>
    [JsonProperty]
    public string Necklace { get; private set; } = "";

    /// <summary>A personal factor on walking speed, from 0.95 to 1.05.</summary>
    [JsonProperty]
    public float SpeedVariance { get; private set; } = 1;

    /// <summary>
    /// The trim drops the space left behind when the last name is empty.
    /// </summary>
    public string FullName => $"{FirstName} {LastName}".TrimEnd();

    public override void Init(PeepDataInit initParams)
    {
        FirstName = initParams.FirstName;
        LastName = initParams.LastName;
        Gender = initParams.Gender;
        // A roll of 0 gives 1 - 0.05 = 0.95 and a roll of 0.5 gives exactly 1. The factor is
        // rolled once here and then saved, so the villager keeps its pace.
        SpeedVariance = 1 + (Rng.Value - 0.5f) / 10;
    }

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (Identity)other;
        FirstName = source.FirstName;
        LastName = source.LastName;
        Necklace = source.Necklace;
        Gender = source.Gender;
        SpeedVariance = source.SpeedVariance;
    }

    public void SetName(string firstName, string lastName)
    {
        if (firstName == FirstName && lastName == LastName)
        {
            return;
        }

        FirstName = firstName;
        LastName = lastName;
        NotifyModified();
    }

    public void SetNecklace(string id)
    {
        if (id == Necklace)
        {
            return;
        }

        Necklace = id;
        NotifyModified();
    }
}
