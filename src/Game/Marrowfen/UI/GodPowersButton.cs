/*
 * Opens the god powers panel when its button is selected.
 */
namespace Marrowfen.UI;

public sealed class GodPowersButton : TutorialHighlight
{
    public void OnButtonSelected() => GodPowersPanel.Instance.Show();
}
