namespace Marrowfen.UI;

// TODO: open the collections and show the badge.
public sealed class CollectionsButton : Component
{
    public void SetCollectionCount(int count)
    {
    }
}
