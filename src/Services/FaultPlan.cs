namespace Services;

public enum Fault
{
    None,

    /// <summary>The operation fails and has no effect.</summary>
    Refused,

    /// <summary>The backend carries the call out, but the caller is told that it failed. Other services refuse.</summary>
    AnswerLost,
}

/// <summary>
/// The latency and failures injected into the services. A backend operation is named after its call
/// ("UpdateUserData"); each other service lists its own names as constants.
/// </summary>
public sealed class FaultPlan
{
    private readonly Dictionary<string, (Fault Fault, int Times)> _planned = [];

    /// <summary>Raised with the name of each operation as it starts, whatever its fate.</summary>
    public event Action<string>? OperationStarted;

    public TimeSpan Latency { get; set; }

    /// <summary>Decides for the operations that have no planned failure.</summary>
    public Func<string, Fault>? Otherwise { get; set; }

    public void Fail(string operation, int times = int.MaxValue, Fault fault = Fault.Refused) =>
        _planned[operation] = (fault, times);

    public void Heal()
    {
        _planned.Clear();
        Otherwise = null;
        Latency = TimeSpan.Zero;
    }

    internal Fault Start(string operation)
    {
        OperationStarted?.Invoke(operation);
        if (_planned.TryGetValue(operation, out var plan) && plan.Times > 0)
        {
            _planned[operation] = (plan.Fault, plan.Times - 1);
            return plan.Fault;
        }

        return Otherwise?.Invoke(operation) ?? Fault.None;
    }
}
