using Modules;

namespace Marrowfen.InteractiveObjects;

/// <summary>Restores an object's data variables from its record and commits every later change.</summary>
public sealed class InteractiveObjectPersistence : Component
{
    private InteractiveObjectData? _data;

    /// <summary>Raised once, when the variables hold their saved values.</summary>
    public event Action? OnInitted;

    public IReadOnlyList<BaseData> DataVariables { get; init; } = [];

    public BaseData? GetDataVariable(string name) => DataVariables.FirstOrDefault(variable => variable.Name == name);

    /// <summary>
    /// Writes the variables into the saved record of an object whose village has been left, where no persistence watches it.
    /// Nothing is written where the record holds their values already.
    /// </summary>
    public static void SaveLeftBehind(PoolId pool, string objectId, params IEnumerable<BaseData> variables)
    {
        var record = FindLeftBehind(pool, objectId);
        if (record is null)
        {
            Log.Error($"What {objectId} was paid for is lost: its village has been left and it has no saved record");
            return;
        }

        // A record that holds the values already is not written again: its lane keeps whatever a newer build wrote into it.
        var changed = variables.Where(variable => variable.IsLeftUnsaved
            ? record.Data.ContainsKey(variable.Name)
            : !record.Data.TryGetValue(variable.Name, out var saved) || !Equals(saved, variable.GetValueAsObject())).ToList();
        if (changed.Count == 0)
        {
            return;
        }

        foreach (var variable in changed)
        {
            if (variable.IsLeftUnsaved)
            {
                record.Data.Remove(variable.Name);
            }
            else
            {
                record.Data[variable.Name] = variable.GetValueAsObject();
            }
        }

        record.Commit();
        ModuleManager.GetModule<UserDataModule>()?.RequestSaveASAP();
    }

    /// <summary>The saved record of an object whose village has been left; none where it was never saved.</summary>
    public static InteractiveObjectData? FindLeftBehind(PoolId pool, string objectId) =>
        SavePoolManager.Existing?.GetPool(pool)?.GetAllRecords().OfType<InteractiveObjectData>()
            .FirstOrDefault(saved => saved.ID == objectId);

    public void Init(string objectId, InteractiveObjectData? record)
    {
        foreach (var variable in DataVariables)
        {
            variable.ResetToDefault();
        }

        _data = record is null ? CreateNewData(objectId) : SetDataFromSavedData(record);
        foreach (var variable in DataVariables)
        {
            variable.OnModified += HandleDataVariableModified;
        }

        OnInitted?.Invoke();
    }

    protected override void OnDestroy()
    {
        foreach (var variable in DataVariables)
        {
            variable.OnModified -= HandleDataVariableModified;
        }
    }

    private InteractiveObjectData SetDataFromSavedData(InteractiveObjectData record)
    {
        foreach (var (name, value) in record.Data.ToList())
        {
            if (GetDataVariable(name) is not { } variable)
            {
                Log.Error($"Could not find a data variable with the name '{name}' on object '{Owner.Name}'.");
            }
            else if (!variable.HasFlag(DataFlags.DoNotSave) && !variable.HasFlag(DataFlags.ReadOnly)
                && !TryRestore(variable, value))
            {
                // The player is told, and the record is mended so that it is not told again.
                record.Data[name] = variable.GetValueAsObject();
                record.Commit();
                if (Village.Instance is { } village)
                {
                    ModuleManager.GetModule<UserDataModule>()?.ReportDamaged(village.InteractiveObjectsSavePoolId.ToString());
                }
            }
        }

        return record;
    }

    private bool TryRestore(BaseData variable, object? value)
    {
        try
        {
            if (variable.Accepts(value))
            {
                variable.SetValueFromObject(value);
                return true;
            }
        }
        catch (InvalidCastException)
        {
        }

        Log.Error($"Skipping the saved value '{value}' of '{variable.Name}' on object '{Owner.Name}': "
            + "it has the wrong type, or is a value the game never writes.");
        return false;
    }

    private InteractiveObjectData? CreateNewData(string objectId)
    {
        var pool = Village.Instance is { } village
            ? SavePoolManager.Existing?.GetPool(village.InteractiveObjectsSavePoolId)
            : null;
        if (pool?.CreateRecord() is not InteractiveObjectData record)
        {
            return null;
        }

        record.ID = objectId;
        foreach (var variable in DataVariables.Where(each => !each.HasFlag(DataFlags.DoNotSave) && !each.IsLeftUnsaved))
        {
            record.Data[variable.Name] = variable.GetValueAsObject();
        }

        record.Commit();
        return record;
    }

    private void HandleDataVariableModified(string name, object? value)
    {
        var variable = GetDataVariable(name)!;
        if (_data is null || variable.HasFlag(DataFlags.DoNotSave)
            || (_data.Data.TryGetValue(name, out var saved) && Equals(saved, value)))
        {
            return;
        }

        if (variable.IsLeftUnsaved)
        {
            if (_data.Data.Remove(name))
            {
                _data.Commit();
            }

            return;
        }

        _data.Data[name] = value;
        _data.Commit();
    }
}
