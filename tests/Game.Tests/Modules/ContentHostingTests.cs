using Engine.Graphics;
using Modules;

namespace Game.Tests.Modules;

public sealed class ContentHostingTests
{
    private const string AccessKey = "AKIAIOSFODNN7EXAMPLE";
    private const string SecretKey = "wJalrXUtnFEMI/K7MDENG/bPxRfiCYEXAMPLEKEY";

    private static readonly string[] Settings =
    [
        "AWS_ACCESS_KEY_ID", "AWS_SECRET_ACCESS_KEY", "AWS_SESSION_TOKEN", "AWS_PROFILE", "AWS_REGION", "AWS_DEFAULT_REGION",
        "AWS_ENDPOINT_URL", "AWS_ENDPOINT_URL_S3",
    ];

    [Theory]
    [InlineData("AWS_ENDPOINT_URL_S3", null)]
    [InlineData("AWS_ENDPOINT_URL", "eu-west-2")]
    public void DownloadTestReadsTheBucketAtTheEndpointOfTheSettingsAndAMissingKeyIsAnError(string endpoint, string? region)
    {
        using var s3 = new LoopbackS3("marrowfen-art", AccessKey, SecretKey, region ?? "us-east-1");
        var logo = new Texture(3, 2);
        logo.Write(0, 0, 3, 2, Enumerable.Repeat((byte)200, 3 * 2 * 4).ToArray());
        s3.Objects["logo.png"] = TextureCodec.EncodePng(logo);
        var before = Settings.ToDictionary(name => name, Environment.GetEnvironmentVariable);
        try
        {
            Array.ForEach(Settings, name => Environment.SetEnvironmentVariable(name, null));
            Environment.SetEnvironmentVariable("AWS_ACCESS_KEY_ID", AccessKey);
            Environment.SetEnvironmentVariable("AWS_SECRET_ACCESS_KEY", SecretKey);
            Environment.SetEnvironmentVariable("AWS_REGION", region);
            Environment.SetEnvironmentVariable(endpoint, s3.Endpoint);
            Download(s3);
        }
        finally
        {
            foreach (var (name, value) in before)
            {
                Environment.SetEnvironmentVariable(name, value);
            }
        }
    }

    // The client's calls take real time, which the game's fake clock knows nothing of.
    private static void Await(Playtest game, Func<bool> condition)
    {
        var deadline = DateTime.UtcNow + TimeSpan.FromSeconds(30);
        while (!condition() && DateTime.UtcNow < deadline)
        {
            game.RunFor(0.1);
            Thread.Sleep(10);
        }

        Assert.True(condition(), "Nothing came from the loopback server in 30 s.");
    }

    private static void Download(LoopbackS3 s3)
    {
        using var game = new Playtest(new() { Services = options => options with { HostingBucket = s3.Bucket } }).ToMainMenu();
        var copy = Path.Combine(Device.DataFolder, S3ContentHostingModule.DebugCopy);

        S3ContentHostingModule.S3DLStartTest();
        Await(game, () => File.Exists(copy));
        Assert.Equal((3, 2), TextureCodec.Decode(File.ReadAllBytes(copy)) is { } texture ? (texture.Width, texture.Height) : default);

        File.Delete(copy);
        s3.Objects.Clear();
        S3ContentHostingModule.S3DLStartTest();
        Await(game, () => s3.Heard.Count == 2);
        Await(game, () => game.Errors.Count > 0);

        game.ExpectError("The specified key does not exist");
        Assert.False(File.Exists(copy));
        Assert.Equal(["GET /marrowfen-art/logo.png 200", "GET /marrowfen-art/logo.png 404"], s3.Heard);
    }
}
