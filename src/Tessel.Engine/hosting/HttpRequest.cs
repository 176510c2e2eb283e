using System.Text;

namespace Tessel.Engine;

/// <summary>
/// An HTTP GET for a timed routine to poll: <c>while (!request.IsDone) yield return Wait.NextFrame;</c>. A request that
/// fails in a way that no network explains is a fault of the run as well as an <see cref="Error"/>.
/// </summary>
public sealed class HttpRequest : IDisposable
{
    const int LargestAnswer = 4 << 20;

    readonly CancellationTokenSource cancel = new();
    readonly App app = App.Current;
    readonly Task work;

    HttpRequest(string url, HttpMessageHandler? handler) => work = Send(url, handler);

    public bool IsDone => work.IsCompleted;

    /// <summary>Why there was no answer, or the status line of an answer that is no success; else null.</summary>
    public string? Error { get; private set; }

    /// <summary>The response headers, with the status line under "STATUS"; empty without an answer.</summary>
    public Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes);

    public static HttpRequest Get(string url) => new(url, App.Current.Options.Http);

    /// <summary>Gives up on a request that is still under way.</summary>
    public void Dispose() => cancel.Cancel();

    async Task Send(string url, HttpMessageHandler? handler)
    {
        try
        {
            // Off the main thread from the start, since the first request of a run sets up the whole network stack. This
            // is not a worker: it waits for the network, which may never answer, so a repeatable run cannot wait for it at
            // the end of a frame. A repeatable run answers with a handler of its own, at once, on the main thread.
            if (handler is null) await Task.Yield();
            using var client = handler is null ? new HttpClient() : new HttpClient(handler, disposeHandler: false);
            client.MaxResponseContentBufferSize = LargestAnswer;
            using var response = await client.GetAsync(url, cancel.Token).ConfigureAwait(false);
            Bytes = await response.Content.ReadAsByteArrayAsync(cancel.Token).ConfigureAwait(false);
            foreach (var (name, values) in response.Headers.Concat(response.Content.Headers)) Headers[name] = string.Join(", ", values);
            Headers["STATUS"] = $"HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}";
            if (!response.IsSuccessStatusCode) Error = Headers["STATUS"];
        }
        catch (Exception problem) when (problem is HttpRequestException or IOException or OperationCanceledException
            or InvalidOperationException or UriFormatException or NotSupportedException)
        {
            Error = problem.Message;
        }
        catch (Exception problem)
        {
            Error = problem.Message;
            app.ReportFault(problem);
        }
    }
}
