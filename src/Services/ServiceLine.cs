namespace Services;

/// <summary>The distance between the game and a service: every answer comes later, and may be a failure.</summary>
internal sealed class ServiceLine(AnswerQueue answers, FaultPlan faults)
{
    private int _connection;

    /// <summary>The game is restarting: each service forgets whoever was listening.</summary>
    public event Action? Disconnected;

    public event Action<string>? Warned;

    public AnswerQueue Answers => answers;
    public FaultPlan Faults => faults;

    /// <summary>Starts an operation; <paramref name="answer"/> is later told whether it got through.</summary>
    public void Ask(string operation, Action<bool> answer)
    {
        var gotThrough = faults.Start(operation) == Fault.None;
        Later(() => answer(gotThrough));
    }

    public Task<bool> AskAsync(string operation)
    {
        var answer = new TaskCompletionSource<bool>();
        Ask(operation, answer.SetResult);
        return answer.Task;
    }

    public void Later(Action answer, TimeSpan delay = default) => answers.Post(answer, faults.Latency + delay);

    /// <summary>The callback to give a presenter: it counts once, answers later, and is void after a restart.</summary>
    public Action<T> Reply<T>(Action<T> answer)
    {
        int? connection = _connection;
        return choice =>
        {
            if (connection == _connection)
            {
                connection = null;
                Later(() => answer(choice));
            }
        };
    }

    /// <summary>Queued like an answer, so that a warning from opening the services waits for the game's log.</summary>
    public void Warn(string message) => answers.Post(() => Warned?.Invoke(message));

    public void Disconnect()
    {
        _connection++;
        answers.DropPending();
        Disconnected?.Invoke();
    }
}
