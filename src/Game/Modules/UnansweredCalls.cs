using Services;

namespace Modules;

/// <summary>
/// The backend calls under way that take something from the player, and the balance fetches after which a purchase's goods
/// are handed over. The backend takes its price whether or not the answer is heard, and only the answer hands over the goods.
/// </summary>
internal sealed class UnansweredCalls
{
    private readonly List<PendingAnswer> _calls = [];

    public static UnansweredCalls Current => Runtime.Service<UnansweredCalls>();

    private static AnswerQueue Answers => Runtime.Service<ServiceSet>().Answers;

    public void Add(PendingAnswer call)
    {
        _calls.RemoveAll(earlier => !Answers.IsPending(earlier));
        _calls.Add(call);
    }

    public bool IsWaiting => _calls.Count > 0;

    /// <summary>Blocks for their answers, and for the calls that those make in turn, because no frame may follow.</summary>
    /// <param name="limit">Real time left for waiting, which the answers use up.</param>
    public void AwaitAnswers(ref TimeSpan limit)
    {
        while (_calls.Count > 0 && limit > TimeSpan.Zero)
        {
            var call = _calls[0];
            _calls.RemoveAt(0);
            var left = limit;
            Log.Guard(() => Answers.TryDeliverNow(call, ref left));
            limit = left;
        }
    }
}
