/*
 * Answers signed S3 GetObject requests on loopback from a dictionary in memory. The constructor
 * starts a listener and one background loop, ServeAsync, which takes requests one at a time, lets
 * Answer choose the reply, notes it in Heard and sends it. Answer checks the signature first, so
 * method and key count only for a request that is properly signed. The caller shares Objects and
 * Heard with that loop, and Dispose ends the loop by closing the listener.
 */
using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Tests.Shared;

namespace Game.Tests.Modules;

/// <summary>
/// A small S3-compatible server on loopback: path-style GetObject of one bucket, with the service's own NoSuchKey and
/// signature refusals. It checks every request's version 4 signature against the one key pair and region it was given.
/// </summary>
internal sealed class LoopbackS3 : IDisposable
{
    private readonly HttpListener _listener;
    private readonly Task _serving;

    public LoopbackS3(string bucket, string accessKey, string secretKey, string region)
    {
        (Bucket, AccessKey, SecretKey, Region) = (bucket, accessKey, secretKey, region);
        _listener = LoopbackListener.Start(out var root);
        Endpoint = root.ToString();
        // Started last, because the loop uses _listener at once and Answer reads the bucket, keys
        // and region.
        _serving = Task.Run(ServeAsync);
    }

    public string Bucket { get; }
    public string AccessKey { get; }
    public string SecretKey { get; }
    public string Region { get; }
    public string Endpoint { get; }

    /// <summary>
    /// Looked up by the path after the bucket, without a leading slash and in the escaped form that
    /// Uri.AbsolutePath gives.
    /// </summary>
    public Dictionary<string, byte[]> Objects { get; } = [];

    /// <summary>Method, path and the status answered, in order.</summary>
    public List<string> Heard { get; } = [];

    public void Dispose()
    {
        // Closing makes the pending GetContextAsync throw, which ServeAsync takes as its signal to
        // return.
        _listener.Close();
        // If the loop ended with some other exception, Wait rethrows it here inside an
        // AggregateException.
        _serving.Wait(TimeSpan.FromSeconds(5));
    }


    /// <summary>
    /// The digits must be lower case: the hash of the canonical request is signed as text, and the
    /// final signature is compared ordinally.
    /// </summary>
    private static string Hex(byte[] bytes) => Convert.ToHexStringLower(bytes);

    private static byte[] Hmac(byte[] key, string text) => HMACSHA256.HashData(key, Encoding.UTF8.GetBytes(text));

    private static string Error(string code, string message, string key) =>
        $"""<?xml version="1.0" encoding="UTF-8"?><Error><Code>{code}</Code><Message>{message}</Message><Key>{key}</Key><RequestId>4442587FB7D0A2F9</RequestId></Error>""";

    private async Task ServeAsync()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext context;
            try
            {
                context = await _listener.GetContextAsync();
            }
            catch (Exception exception) when (exception is HttpListenerException or ObjectDisposedException)
            {
                return;
            }

            var (status, body, type) = Answer(context.Request);
            // Noted before the response goes out, so a client that has its answer finds the entry
            // already there.
            lock (Heard)
            {
                Heard.Add($"{context.Request.HttpMethod} {context.Request.Url!.AbsolutePath} {status}");
            }

            context.Response.StatusCode = status;
            context.Response.ContentType = type;
            context.Response.AddHeader("x-amz-request-id", "4442587FB7D0A2F9");
            context.Response.Close(body, willBlock: true);
        }
    }

    private (int Status, byte[] Body, string Type) Answer(HttpListenerRequest request)
    {
        var path = request.Url!.AbsolutePath;
        // The 2 stands for the slashes on both sides of the bucket: with bucket "art",
        // "/art/a.png" is cut at 5 and leaves "a.png". Another bucket gives an empty key, which
        // ends as 405 and not as NoSuchKey.
        var key = path.StartsWith($"/{Bucket}/", StringComparison.Ordinal) ? path[(Bucket.Length + 2)..] : "";
        if (!IsSignedByTheKeyPair(request))
        {
            return (403, Encoding.UTF8.GetBytes(Error("SignatureDoesNotMatch", "The request signature we calculated does not match.", key)),
                "application/xml");
        }

        if (request.HttpMethod != "GET" || key.Length == 0)
        {
            return (405, Encoding.UTF8.GetBytes(Error("MethodNotAllowed", "Only GetObject is served here.", key)), "application/xml");
        }

        return Objects.TryGetValue(key, out var contents)
            ? (200, contents, "image/png")
            : (404, Encoding.UTF8.GetBytes(Error("NoSuchKey", "The specified key does not exist.", key)), "application/xml");
    }

    private bool IsSignedByTheKeyPair(HttpListenerRequest request)
    {
        // AWS4-HMAC-SHA256 Credential=KEY/DATE/REGION/s3/aws4_request, SignedHeaders=a;b, Signature=HEX
        var authorization = request.Headers["Authorization"] ?? "";
        // Splitting at the first '=' only keeps any later one in the value. Without the header no
        // field is found, and the request is refused.
        var fields = authorization.Replace("AWS4-HMAC-SHA256 ", "").Split(", ")
            .Select(field => field.Split('=', 2)).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        if (!fields.TryGetValue("Credential", out var credential) || !fields.TryGetValue("SignedHeaders", out var signed)
            || !fields.TryGetValue("Signature", out var signature) || request.Headers["x-amz-date"] is not { } stamp)
        {
            return false;
        }

        var day = stamp[..8];
        if (credential != $"{AccessKey}/{day}/{Region}/s3/aws4_request")
        {
            return false;
        }

        var names = signed.Split(';');
        // The raw URL keeps the path as the client spelled it, which is the spelling it signed.
        var raw = request.RawUrl!.Split('?', 2);
        // Parameters are sorted and a bare name gains its '=', so "b=2&a" becomes "a=&b=2".
        var query = raw.Length == 2
            ? string.Join('&', raw[1].Split('&').Select(pair => pair.Contains('=') ? pair : pair + "=").Order(StringComparer.Ordinal))
            : "";
        // Each header line brings its own line break and Join adds one more, which yields the
        // empty line required before the list of signed names.
        var canonical = string.Join('\n',
            request.HttpMethod,
            raw[0],
            query,
            string.Concat(names.Select(name => $"{name}:{(request.Headers[name] ?? "").Trim()}\n")),
            signed,
            request.Headers["x-amz-content-sha256"] ?? "");
        var toSign = $"AWS4-HMAC-SHA256\n{stamp}\n{day}/{Region}/s3/aws4_request\n{Hex(SHA256.HashData(Encoding.UTF8.GetBytes(canonical)))}";
        // Each result is the key of the next step, as raw bytes and in this fixed order.
        var signingKey = Hmac(Hmac(Hmac(Hmac(Encoding.UTF8.GetBytes("AWS4" + SecretKey), day), Region), "s3"), "aws4_request");
        return string.Equals(Hex(Hmac(signingKey, toSign)), signature, StringComparison.Ordinal)
            && DateTime.TryParseExact(stamp, "yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
    }
}
