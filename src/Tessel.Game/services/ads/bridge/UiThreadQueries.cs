namespace ConfigUtility;

/// <summary>
/// Asks the library a question on its UI thread, for the main thread. A missing question is one that cannot be asked
/// yet; it answers false, and so does one that throws, and one that the UI thread does not take up in time.
/// </summary>
sealed class UiThreadQueries(IAdLibrary library)
{
    /// <summary>As long as the start gives the UI thread to create the ads, after which it counts as not coming.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    // The main thread asks one question at a time, so only the last one that was given up on can still be waiting.
    PostedQuestion? givenUp;

    public bool Ask(Func<bool>? question)
    {
        // Until the UI thread has come back to the last question, another would wait in vain behind it.
        if (question is null || givenUp is { HasRun: false }) return false;

        var posted = new PostedQuestion(question);
        library.RunOnUiThread(posted.Run);
        if (posted.Await(Patience) is { } answer) return answer;

        Log.Warning("The ad library's thread did not answer in time, so the ad counts as not ready.");
        givenUp = posted;
        return false;
    }

    /// <summary>A routine that looks for the answer once a frame, beginning with this one.</summary>
    public IEnumerator<Wait> Poll(Func<bool>? question, Action<bool>? callback)
    {
        var answer = new TaskCompletionSource<bool>();
        if (question is null) answer.SetResult(false);
        else library.RunOnUiThread(() => answer.SetResult(AnswerTo(question)));

        if (callback is null) yield break;
        while (!answer.Task.IsCompleted) yield return Wait.NextFrame;
        callback(answer.Task.TryGetResult(out var ready) && ready);
    }

    static bool AnswerTo(Func<bool> question)
    {
        try
        {
            return question();
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return false;
        }
    }

    /// <summary>
    /// A question posted to the UI thread. Once the main thread has given up on it, it is never asked: a late "show"
    /// would bring an ad that the game has been told is not there.
    /// </summary>
    sealed class PostedQuestion(Func<bool> question)
    {
        const int Posted = 0, Asking = 1, Abandoned = 2;

        readonly ManualResetEventSlim answered = new();
        int state;
        bool answer;
        volatile bool hasRun;

        /// <summary>The UI thread has taken the question up and is done with it.</summary>
        public bool HasRun => hasRun;

        // On the UI thread.
        public void Run()
        {
            try
            {
                if (Interlocked.CompareExchange(ref state, Asking, Posted) != Posted) return;
                answer = AnswerTo(question);
                answered.Set();
            }
            finally
            {
                hasRun = true;
            }
        }

        /// <summary>The answer, or nothing when none came in time.</summary>
        public bool? Await(TimeSpan patience)
        {
            if (answered.Wait(patience)) return answer;
            if (Interlocked.CompareExchange(ref state, Abandoned, Posted) == Posted) return null;

            // The library is being asked this moment: it is given as long again to answer.
            return answered.Wait(patience) ? answer : null;
        }
    }
}
