/*
 * Pairs a kind with a secret, through factory methods that refuse a null or empty secret. The kind
 * is part of the identity, so the same text used as a device id and as a platform profile makes
 * two different credentials.
 */
namespace Services.Backend.Embedded;

/// <summary>Something that identifies an account. Each belongs to at most one account.</summary>
internal readonly record struct Credential(string Kind, string Secret)
{
    public const string PlatformKind = "platform";

    public static Credential Device(string? deviceId) => Checked("device", deviceId);

    public static Credential Platform(string? profile) => Checked(PlatformKind, profile);

    public static Credential Generic(string? service, string? id) => Checked($"generic/{service}", id);

    private static Credential Checked(string kind, string? secret) =>
        string.IsNullOrEmpty(secret) ? throw RefusedException.Invalid($"The {kind} credential is not valid.") : new(kind, secret);
}
