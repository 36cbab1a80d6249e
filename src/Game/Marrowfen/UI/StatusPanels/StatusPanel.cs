/*
 * Looks up the TSubject component on the object handed to UpdatePanel, keeps it as the subject and
 * passes it to the derived class's Draw. Derived classes call Redraw when what they show changes
 * while the subject stays the same.
 */
using Marrowfen.BaseInteractiveObjects;

namespace Marrowfen.UI.StatusPanels;

/// <summary>A panel about one kind of component of the selected object.</summary>
public abstract class StatusPanel<TSubject> : Component, IStatusPanel
    where TSubject : Component
{
    public virtual bool IsDisplayValid => Subject is not null;

    /// <summary>Kept until another object is handed over.</summary>
    protected TSubject? Subject { get => field.OrNull(); private set; }

    public virtual void Show() => Owner.IsActive = true;

    public virtual void Hide() => Owner.IsActive = false;

    public void UpdatePanel(IInteractiveObject interactiveObject)
    {
        // An object without such a component changes nothing: the earlier subject and its drawing
        // stay.
        if ((interactiveObject as InteractiveObject)?.Owner.Get<TSubject>() is { } subject)
        {
            Subject = subject;
            Redraw();
        }
    }

    void IStatusPanel.UpdatePanel(string text)
    {
    }

    protected abstract void Draw(TSubject subject);

    protected void Redraw()
    {
        if (Subject is { } subject)
        {
            Draw(subject);
        }
    }
}
