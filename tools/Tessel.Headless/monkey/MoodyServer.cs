using System.Net;

namespace Tessel.Headless;

/// <summary>Stands in for the game server, and answers as well or as badly as it is told to.</summary>
sealed class MoodyServer : HttpMessageHandler
{
    public const string Address = "http://server.test";

    public enum Mood { Helpful, Unreachable, Silent, Failing, Garbled }

    public Mood Now { get; set; }

    /// <summary>What it sends when it is helpful.</summary>
    public string Configuration { get; set; } = "";

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var answer = request.RequestUri!.AbsolutePath.EndsWith(".json") ? Configuration : "yes";
        if (Now == Mood.Silent) await Task.Delay(Timeout.Infinite, cancel).ConfigureAwait(false);
        return Now switch
        {
            Mood.Unreachable => throw new HttpRequestException("The server cannot be reached."),
            Mood.Failing => new(HttpStatusCode.InternalServerError),
            _ => new() { Content = new StringContent(Now == Mood.Garbled ? answer[..(answer.Length / 2)] : answer) },
        };
    }
}
