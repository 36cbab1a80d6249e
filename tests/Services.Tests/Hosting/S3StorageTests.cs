/*
 * Drives S3Storage through the real Amazon client against a local HttpListener instead of the
 * public service. For each operation the test starts the call without awaiting it, lets Answer
 * receive the request and send a chosen reply, and then awaits the result. Awaiting the call first
 * would hang, since the same method plays the server.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Amazon.Runtime;
using Amazon.S3;
using Services.Hosting;

namespace Services.Tests.Hosting;

public sealed class S3StorageTests
{
    [Fact]
    public async Task ObjectsArePutAndGotThroughTheRealClientAndAMissingOneFaults()
    {
        var address = $"http://127.0.0.1:{FreePort()}/";
        using var server = new HttpListener { Prefixes = { address } };
        server.Start();
        // Path style puts the bucket in the path, as in /art/a.png, and not in the host name,
        // which must stay the loopback address. Without retries one call makes one request, which
        // matches the one request that Answer serves.
        var config = new AmazonS3Config { ServiceURL = address, ForcePathStyle = true, MaxErrorRetry = 0 };
        using var storage = new S3Storage("art", () => new AmazonS3Client(new AnonymousAWSCredentials(), config));

        var upload = storage.PutAsync("a.png", "pixels"u8.ToArray(), "image/png");
        var (put, body) = await Answer(server, HttpStatusCode.OK);
        Assert.Equal(("PUT /art/a.png image/png", "OK"), (put, await upload));
        // Looks for the text inside the body because the client may frame an upload with chunk
        // headers and checksums.
        Assert.Contains("pixels", body);

        var download = storage.GetAsync("a.png");
        // A GET has no content type, so the recorded text ends in a space.
        Assert.Equal("GET /art/a.png ", (await Answer(server, HttpStatusCode.OK, "pixels")).Request);
        Assert.Equal("pixels"u8.ToArray(), await download);

        var missing = storage.GetAsync("b.png");
        await Answer(server, HttpStatusCode.NotFound, "<Error><Code>NoSuchKey</Code></Error>");
        await Assert.ThrowsAnyAsync<AmazonS3Exception>(() => missing);
    }

    private static async Task<(string Request, string Body)> Answer(HttpListener server, HttpStatusCode status, string reply = "")
    {
        // The limit makes the test fail when no request comes, instead of hanging.
        var context = await server.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(30));
        var request = context.Request;
        var heard = ($"{request.HttpMethod} {request.RawUrl} {request.ContentType}",
            await new StreamReader(request.InputStream).ReadToEndAsync());
        context.Response.StatusCode = (int)status;
        context.Response.Close(Encoding.UTF8.GetBytes(reply), willBlock: true);
        return heard;
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port. The probe is closed on return, so the
        // listener can then take that port.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
