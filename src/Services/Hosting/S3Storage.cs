using Amazon;
using Amazon.S3;
using Amazon.S3.Model;

namespace Services.Hosting;

/// <summary>An S3 bucket. The client is made on first use, so a missing credential fails a call and not the start-up.</summary>
internal sealed class S3Storage(string bucket, Func<IAmazonS3> connect) : IObjectStorage, IDisposable
{
    private readonly Lazy<IAmazonS3> _client = new(connect);

    /// <summary>
    /// Credentials, region and endpoint are the standard AWS settings of the environment and the shared profile.
    /// </summary>
    public static S3Storage FromEnvironment(string bucket) => new(bucket, () =>
    {
        var config = new AmazonS3Config();
        if (config.ServiceURL is null)
        {
            config.RegionEndpoint ??= RegionEndpoint.USEast1;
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
}
