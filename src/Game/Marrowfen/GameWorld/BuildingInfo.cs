namespace Marrowfen.GameWorld;

/// <summary>A building site and the variables that say how far along it is.</summary>
public record BuildingInfo(string ObjectId, IntData StepVariable, IntData TotalStepsVariable)
{
    /// <summary>Judged from the saved record, so the village need not be loaded.</summary>
    public bool IsCompleteIn(ISavePool objectPool)
    {
        var total = objectPool.GetIntDataValue(ObjectId, TotalStepsVariable, 0);
        return total > 0 && objectPool.GetIntDataValue(ObjectId, StepVariable, 0) >= total;
    }
}

/// <summary>A building that makes room for more villagers once it is complete.</summary>
public sealed record MaxPopulationExtender(
    string ObjectId, IntData StepVariable, IntData TotalStepsVariable, int MaxPopulationModifier)
    : BuildingInfo(ObjectId, StepVariable, TotalStepsVariable);
