namespace Services.Backend.Calls;

/// <summary>A request is named after its call, followed by "Request", and its members are the call's JSON members.</summary>
/// <typeparam name="TResult">What the answer's data is read into.</typeparam>
public interface IBackendRequest<TResult>
    where TResult : class;

/// <summary>The answer of a call that reports only that it was done.</summary>
public sealed record EmptyResult;
