using Newtonsoft.Json;

namespace Marrowfen.Peeps.Data;

public sealed class Activity : PeepDataElement
{
    /// <summary>The world second up to which the villager has been simulated. Its age is measured against this clock.</summary>
    [JsonProperty]
    public double LastSimTime { get; private set; }

    /// <summary>The id of the object the villager remembers as its work place; empty for none.</summary>
    [JsonProperty]
    public string LastInteractedObject { get; private set; } = "";

    public override void Init(PeepDataInit initParams) => LastSimTime = initParams.CurrentSimTime;

    public override void CopyFrom(PeepDataElement other)
    {
        var source = (Activity)other;
        LastSimTime = source.LastSimTime;
        LastInteractedObject = source.LastInteractedObject;
    }

    public void SetLastSimTime(double simTime)
    {
        LastSimTime = simTime;
        NotifyModified();
        Peep?.Log.Add(() => $"---- Set last sim time to {simTime}");
    }

    public void SetLastInteractedObject(string objectId)
    {
        LastInteractedObject = objectId;
        NotifyModified();
        Peep?.Log.Add(() => $"Set last interacted object to {objectId}");
    }
}
