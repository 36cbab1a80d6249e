namespace Marrowfen.Wildlife;

/// <summary>A pet that can go out of sight, into its hut or under the waves.</summary>
public interface IHideablePet
{
    void SetVisible(bool isVisible);
}
