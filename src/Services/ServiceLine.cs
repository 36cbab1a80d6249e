namespace Services;

/// <summary>The distance between the game and a service: every answer comes later, and may be a failure.</summary>
internal sealed record ServiceLine(AnswerQueue Answers, FaultPlan Faults)
{
    /// <summary>Starts an operation; <paramref name="answer"/> is later told whether it got through.</summary>
    public void Ask(string operation, Action<bool> answer)
    {
        var gotThrough = Faults.Start(operation) == Fault.None;
        Later(() => answer(gotThrough));
    }

    public void Later(Action answer) => Answers.Post(answer, Faults.Latency);
}
