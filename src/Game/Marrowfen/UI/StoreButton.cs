/*
 * Opens the current village's store and hands back the task.
 */
namespace Marrowfen.UI;

public sealed class StoreButton : Component
{
    public Task OnButtonSelected() => Village.Current.OpenStore("");
}
