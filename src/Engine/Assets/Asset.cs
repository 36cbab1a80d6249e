namespace Engine;

/// <summary>Authored data that is shared by reference and lives from its first use until the assets are unloaded.</summary>
public abstract class Asset
{
    private bool _isLoaded;

    public string Name { get; set; } = "";

    public override string ToString() => Name;

    internal bool Load()
    {
        if (_isLoaded)
        {
            return false;
        }

        _isLoaded = true;
        Log.Guard(OnLoad);
        return true;
    }

    internal void Unload() => Log.Guard(OnUnload);

    /// <summary>Runs once, when <see cref="Assets"/> first hands the asset out.</summary>
    protected virtual void OnLoad()
    {
    }

    /// <summary>Runs at a restart and at shutdown: the place to unsubscribe.</summary>
    protected virtual void OnUnload()
    {
    }
}
