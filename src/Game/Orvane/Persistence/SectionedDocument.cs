using Modules;
using Newtonsoft.Json;

namespace Orvane.Persistence;

/// <summary>One cloud document made of a section for each store. Any store's change queues the whole document.</summary>
public class SectionedDocument : ISaveable
{
    private readonly List<IPersistable> _persistables = [];
    private Action? _queueSave;

    /// <summary>Sections are written in registration order. A store that registers after loading is not watched.</summary>
    public void RegisterPersistable(IPersistable persistable) => _persistables.Add(persistable);

    /// <summary>Hands each store its section and saves their changes from then on.</summary>
    public void Load(UserDataModule? module, string key)
    {
        if (module is null)
        {
            return;
        }

        var dto = module.ReadDocument<DocumentDTO>(key);
        if (dto is not null)
        {
            _persistables.ForEach(store => store.LoadDataFromDTO(dto));
            if (dto.Problems.Count > 0)
            {
                module.KeepUnreadable(key, module.GetDataForKey(key), new AggregateException(dto.Problems));
            }
        }

        // Every store writes its section, and a document is deleted rather than emptied: one that is there and holds none lost them.
        if (dto is { Data.Count: 0 } || (dto is null && module.Keys.Contains(key) && module.GetDataForKey(key).Length == 0))
        {
            module.KeepUnreadable(key, module.GetDataForKey(key), new JsonException("The document holds no section."));
        }

        _queueSave = () => module.SetDataForKey(key, this);
        _persistables.ForEach(store => store.OnModified += _queueSave);
    }

    public void Cleanup() => _persistables.ForEach(store => store.OnModified -= _queueSave);

    public string ToJson()
    {
        var dto = new DocumentDTO();
        _persistables.ForEach(store => store.AddDataToDTO(dto));
        return GameJson.Serialize(dto);
    }
}
