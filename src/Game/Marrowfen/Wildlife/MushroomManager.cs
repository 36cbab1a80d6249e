namespace Marrowfen.Wildlife;

// TODO: grow mushrooms and count the ones that are picked.
public sealed class MushroomManager : Singleton<MushroomManager>
{
    public void MushroomCollected()
    {
    }
}
