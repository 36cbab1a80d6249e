namespace Marrowfen.UI.StatusPanels;

// TODO: show the regrowth and offer to hurry it.
public sealed class CraftingResourceStatusPanel : StatusPanel<Regenerative>
{
    public override bool IsDisplayValid => false;

    protected override void Draw(Regenerative subject)
    {
    }
}
