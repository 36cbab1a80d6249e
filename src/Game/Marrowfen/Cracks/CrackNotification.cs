namespace Marrowfen.Cracks;

/// <summary>Tells the player what a villager found in a crack.</summary>
public class CrackNotification(CrackRewardType rewardType, string rewardId, int amount) : INotification
{
    public CrackRewardType RewardType => rewardType;

    public string RewardId => rewardId;

    public int Amount => amount;

    public Type Type => GetType();

    public int Priority => 5;

    public bool IsDone { get; private set; }

    public void MarkDone() => IsDone = true;
}

/// <summary>Tells the player what the village's pet brought back.</summary>
public sealed class PetCrackNotification(CrackRewardType rewardType, string rewardId, int amount, CrackExploringPetType petType)
    : CrackNotification(rewardType, rewardId, amount)
{
    public CrackExploringPetType PetType => petType;
}

public enum CrackExploringPetType
{
    None,
    Lemur,
    Dolphin,
}
