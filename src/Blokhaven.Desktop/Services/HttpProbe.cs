namespace Blokhaven.Desktop;

/// <summary>Asks a web server for a page, and reads no more than the status of its answer.</summary>
public sealed class HttpProbe : IWebProbe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    public Task<bool> Fetch(Uri address) => Task.Run(() => Ask(address));

    private static async Task<bool> Ask(Uri address)
    {
        try
        {
            using var client = new HttpClient { Timeout = Patience };
            using var answer = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return answer.IsSuccessStatusCode;
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            return false;
        }
    }
}
