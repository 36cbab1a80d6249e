namespace Content.Definitions;

/// <summary>Where the game sends its players, on a domain that is reserved for examples.</summary>
public static class Addresses
{
    public const string Privacy = "https://marrowfen.example/privacy";
    public const string StorePage = "https://marrowfen.example/store?id=example.marrowfen";
    public const string Survey = "https://marrowfen.example/survey";
    public const string DeveloperMail = "developers@marrowfen.example";
}
