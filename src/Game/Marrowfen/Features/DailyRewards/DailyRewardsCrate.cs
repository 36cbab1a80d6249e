namespace Marrowfen.Features.DailyRewards;

/// <summary>The crate that washes up once a day. What is seen and clicked of it is its first child.</summary>
public sealed class DailyRewardsCrate : SceneRepository<DailyRewardsCrate>
{
    public bool IsShown => Owner.Children[0].IsActive;

    public void SetEnabled(bool isEnabled) => Owner.Children[0].IsActive = isEnabled;
}
