using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

/// <summary>One of the seven parts of a villager's record.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class PeepDataElement
{
    /// <summary>Raised by every change that is meant to be saved.</summary>
    public event Action? OnModified;

    /// <summary>None until the record is bound to a villager in a scene.</summary>
    protected Peep? Peep { get; private set; }

    /// <summary>The record this part belongs to, whose other parts it may change even while no villager wears it.</summary>
    protected PeepData? Record { get; private set; }

    protected Village? Village { get; private set; }

    public virtual void Init(PeepDataInit initParams)
    {
    }

    /// <summary>Takes over the saved members of a part of the same kind, without saving or logging.</summary>
    public abstract void CopyFrom(PeepDataElement other);

    public void SetPeepReference(Peep peep) => Peep = peep;

    internal void SetRecord(PeepData record) => Record = record;

    public void SetVillageReference(Village village) => Village = village;

    /// <summary>Lets go of a villager's scene once it is destroyed, unless the record has been bound again since.</summary>
    public void ForgetPeep(Peep peep)
    {
        if (Peep == peep)
        {
            (Peep, Village) = (null, null);
        }
    }

    protected void NotifyModified() => OnModified?.Invoke();
}
