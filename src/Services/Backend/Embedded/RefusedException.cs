namespace Services.Backend.Embedded;

/// <summary>Ends a call with an error answer and rolls its transaction back.</summary>
internal sealed class RefusedException(PlayFabErrorCode code, string message) : Exception(message)
{
    public PlayFabErrorCode Code { get; } = code;

    public static RefusedException Invalid(string message) => new(PlayFabErrorCode.InvalidParams, message);
}
