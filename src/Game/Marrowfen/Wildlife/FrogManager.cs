namespace Marrowfen.Wildlife;

// TODO: the frog infestation.
public sealed class FrogManager : Component
{
    public int FrogCount => 0;

    public void RemoveFrog(object frog)
    {
    }
}
