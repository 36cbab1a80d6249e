namespace Marrowfen.Cracks;

// TODO: slide a toast in with the reward's icon and amount.
public sealed class CrackToast : Component
{
    public static void ShowCrackNotification(CrackNotification notification) =>
        Log.Info($"Found {notification.Amount} {notification.RewardId} in a crack");

    public static void ShowPetCrackNotification(PetCrackNotification notification) => ShowCrackNotification(notification);
}
