using System.IO;
using System.Net.Http;

namespace Tarsel.Platform;

/// <summary>Asks the consent service at an address of the player's choice, and nobody when there is none.</summary>
public sealed class HttpConsentService(Uri? address) : IConsentService
{
    private const int MAX_ANSWER_BYTES = 64 * 1024;

    // The start of the game waits for the answer.
    private static readonly TimeSpan _timeout = TimeSpan.FromSeconds(1.5);

    public string? Get(string path)
    {
        if (address == null)
        {
            return null;
        }

        try
        {
            using var client = new HttpClient { Timeout = _timeout, MaxResponseContentBufferSize = MAX_ANSWER_BYTES };
            using var answer = client.GetAsync(new Uri(address, path)).GetAwaiter().GetResult();
            using var text = new StreamReader(answer.EnsureSuccessStatusCode().Content.ReadAsStream());
            return text.ReadToEnd();
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            Log.Warning("The consent service gave no answer: {0}", exception.Message);
            return null;
        }
    }
}
