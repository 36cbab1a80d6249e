using Amazon;
using Amazon.S3;
using Amazon.S3.Model;

namespace Services.Hosting;

/// <summary>An S3 bucket. The client is made on first use, so a missing credential fails a call and not the start-up.</summary>
internal sealed class S3Storage(string bucket, Func<IAmazonS3> connect) : IObjectStorage, IDisposable
{
    private readonly Lazy<IAmazonS3> _client = new(connect);

    /// <summary>The service's home region, where a bucket lives unless the settings name another.</summary>
    public const string DefaultRegion = "us-east-1";

    /// <summary>
    /// Credentials come from the standard AWS settings of the environment and the shared profile; the endpoint from
    /// AWS_ENDPOINT_URL_S3 or else AWS_ENDPOINT_URL, and the region from AWS_REGION or AWS_DEFAULT_REGION.
    /// </summary>
    public static S3Storage FromEnvironment(string bucket) => new(bucket, () =>
    {
        var region = Setting("AWS_REGION") ?? Setting("AWS_DEFAULT_REGION") ?? DefaultRegion;
        var config = new AmazonS3Config();
        if ((Setting("AWS_ENDPOINT_URL_S3") ?? Setting("AWS_ENDPOINT_URL")) is { } endpoint)
        {
            // A server of one's own answers at one address, with no host name for each bucket.
            config.ServiceURL = endpoint;
            config.AuthenticationRegion = region;
            config.ForcePathStyle = true;
        }
        else
        {
            config.RegionEndpoint = RegionEndpoint.GetBySystemName(region);
        }

        return new AmazonS3Client(config);
    });

    public Task<byte[]> GetAsync(string key) => Task.Run(async () =>
    {
        using var response = await _client.Value.GetObjectAsync(bucket, key);
        using var contents = new MemoryStream();
        await response.ResponseStream.CopyToAsync(contents);
        return contents.ToArray();
    });

    public Task<string> PutAsync(string key, byte[] contents, string contentType) => Task.Run(async () =>
    {
        using var body = new MemoryStream(contents);
        var request = new PutObjectRequest { BucketName = bucket, Key = key, ContentType = contentType, InputStream = body };
        return (await _client.Value.PutObjectAsync(request)).HttpStatusCode.ToString();
    });

    public void Dispose()
    {
        if (_client.IsValueCreated)
        {
            _client.Value.Dispose();
        }
    }

    private static string? Setting(string name) => Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : null;
}
