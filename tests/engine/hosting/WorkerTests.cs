/*
 * Checks that work done off the frame's thread comes back to the frame in a predictable way.
 * Workers are started through the sandbox's app, and Step is then expected to wait for them and to
 * throw what they threw. Downloads go through a handler that fails with a chosen exception, so no
 * network is needed. There the request's error and the exception from Step are checked separately,
 * since a network failure must set only the first.
 */
namespace Tessel.Tests;

public sealed class WorkerTests : IDisposable
{
    readonly Sandbox box = new();

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_repeatable_run_ends_a_frame_only_when_its_workers_and_theirs_have_finished()
    {
        var finished = new System.Collections.Concurrent.ConcurrentQueue<string>();
        Task? inner = null;
        var outer = box.Host.App.StartWorker("Outer", () =>
        {
            // Started from within a worker, so the frame cannot know of it when it begins to wait.
            inner = box.Host.App.StartWorker("Inner", () => Slowly(finished, "inner"));
            Slowly(finished, "outer");
        });

        box.Host.Step();

        Assert.True(outer.IsCompletedSuccessfully && inner!.IsCompletedSuccessfully);
        // Sorted, because the two run side by side and either may finish first.
        Assert.Equal(["inner", "outer"], finished.Order());
    }

    [Fact]
    public void An_exception_on_a_worker_is_logged_thrown_from_the_frame_and_ends_its_task()
    {
        var work = box.Host.App.StartWorker<int>("Faulty", () => throw new InvalidDataException("Unreadable levels"));

        var thrown = Assert.Throws<InvalidDataException>(() => box.Host.Step());

        Assert.Equal("Unreadable levels", thrown.Message);
        Assert.Same(thrown, work.Exception?.InnerException);
        Assert.Contains(box.Host.Logged, line => line.Contains("Unreadable levels"));
        // The fault is thrown once: this frame must pass without an exception.
        box.Host.Step();
    }

    [Theory]
    [InlineData(typeof(HttpRequestException), false)]
    [InlineData(typeof(HttpIOException), false)] // the connection broke while the answer came in
    [InlineData(typeof(IOException), false)]
    [InlineData(typeof(DivideByZeroException), true)]
    public void A_download_that_the_network_fails_has_an_error_and_one_that_fails_otherwise_is_a_fault_too(Type kind, bool isFault)
    {
        // HttpIOException has no constructor that takes a message alone, which is what the
        // Activator call needs, so it is built by hand.
        var problem = kind == typeof(HttpIOException)
            ? new HttpIOException(HttpRequestError.ResponseEnded, "The answer ended early.")
            : (Exception)Activator.CreateInstance(kind, "The download failed.")!;
        using var failing = new Sandbox(http: new Failing(problem));
        // Get is given no sandbox, so the one with the failing handler has to exist before this
        // call.
        using var request = HttpRequest.Get("http://server.test/configuration.json");
        Assert.True(SpinWait.SpinUntil(() => request.IsDone, TimeSpan.FromSeconds(10)));

        var thrown = Record.Exception(() => failing.Host.Step());

        Assert.Equal(problem.Message, request.Error);
        // Record.Exception gives null when the frame throws nothing, which is expected for the
        // three kinds of network failure.
        Assert.Equal(isFault ? problem : null, thrown);
    }

    sealed class Failing(Exception problem) : HttpMessageHandler
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel) =>
            Task.FromException<HttpResponseMessage>(problem);
    }

    // Long enough that a frame that did not wait would end first.
    static void Slowly(System.Collections.Concurrent.ConcurrentQueue<string> finished, string name)
    {
        // The name is added after the sleep, so a name in the queue shows that its worker got to
        // the end.
        Thread.Sleep(50);
        finished.Enqueue(name);
    }
}
