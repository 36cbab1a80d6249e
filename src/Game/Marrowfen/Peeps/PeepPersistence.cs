namespace Marrowfen.Peeps;

/// <summary>Binds a villager to its saved record and commits the record on every change.</summary>
public sealed class PeepPersistence : Component
{
    private PeepData? _data;
    private Peep? _peep;

    /// <summary>Raised once the record is bound. Components subscribe to the record's own events from here.</summary>
    public event Action? OnInitted;

    public bool IsBound => _data is not null;

    public PeepData Data => _data ?? throw new InvalidOperationException($"{Owner.Name} has no record bound yet.");

    /// <summary>The record's id as text; empty while none is bound.</summary>
    public string RecordId { get; private set; } = "";

    public void InitializeFromSaveRecord(PeepData peepData, Peep peep, Village village)
    {
        (_data, _peep) = (peepData, peep);
        RecordId = $"{peepData.RecordId}";
        peepData.SetPeepReference(peep);
        peepData.SetVillageReference(village);
        peep.Setup();
        peepData.Appearance.Loaded();
        peepData.OnModified += peepData.Commit;
        OnInitted?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (_data is not null)
        {
            _data.OnModified -= _data.Commit;
            _data.ForgetPeep(_peep!);
        }
    }
}
