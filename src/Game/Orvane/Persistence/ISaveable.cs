namespace Orvane.Persistence;

/// <summary>Anything stored under a cloud key. It is asked for its text when the batch is sent, not when it is queued.</summary>
public interface ISaveable
{
    string ToJson();
}
