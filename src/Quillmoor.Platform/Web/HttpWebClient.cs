using System.Text;

namespace Quillmoor.Platform.Web;

/// <summary>Fetches over HTTPS, or plain HTTP from this machine, and gives up after 3 s or 64 KB.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int MostBytes = 64 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    // Replacement characters would let a damaged body pass for a good one.
    private static readonly UTF8Encoding Strict = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public async Task<string?> Get(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri)
            || !(uri.Scheme is "https" || uri is { Scheme: "http", IsLoopback: true }))
        {
            Log.Warning($"{address} was not fetched: it is not an HTTPS address.");
            return null;
        }

        // A redirect could lead to an address that the test above would have refused.
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = !uri.IsLoopback });
        (client.Timeout, client.MaxResponseContentBufferSize) = (Patience, MostBytes);
        try
        {
            return Strict.GetString(await client.GetByteArrayAsync(uri)).TrimStart('\uFEFF');
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Warning($"{address} could not be fetched: {exception.Message}");
            return null;
        }
        catch (DecoderFallbackException)
        {
            Log.Warning($"{address} is skipped: it is not UTF-8 text.");
            return null;
        }
    }
}
