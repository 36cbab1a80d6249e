namespace Marrowfen.Effects.Binders;

/// <summary>Makes part of the scene follow data variables while it is enabled.</summary>
public abstract class DataBinder : Component
{
    protected virtual IEnumerable<BaseData> Inputs => [];

    protected abstract void Refresh();

    /// <summary>Runs on enabling, and again a frame after the start, by when saved values have been restored.</summary>
    protected virtual void ShowStartState() => Refresh();

    protected override void OnEnable()
    {
        Listen(true);
        ShowStartState();
    }

    protected override void OnStart() => StartRoutine(ShowStartStateNextFrame());

    protected override void OnDisable() => Listen(false);

    protected void Listen(bool listening)
    {
        foreach (var input in Inputs)
        {
            input.OnModified -= HandleModified;
            if (listening)
            {
                input.OnModified += HandleModified;
            }
        }
    }

    private void HandleModified(string name, object? value) => Refresh();

    private IEnumerable<Wait> ShowStartStateNextFrame()
    {
        yield return Wait.Frame;
        ShowStartState();
    }
}
