namespace ConfigUtility;

/// <summary>
/// Asks the library a question on its UI thread, for the main thread. A missing question is one that cannot be asked
/// yet; it answers false, and so does one that throws.
/// </summary>
sealed class UiThreadQueries(IAdLibrary library)
{
    // One event serves every query, because the main thread can only be waiting for one.
    readonly ManualResetEventSlim _mre = new(initialState: true);

    public bool Ask(Func<bool>? question)
    {
        if (question is null) return false;
        var answer = false;
        _mre.Reset();
        library.RunOnUiThread(() =>
        {
            answer = AnswerTo(question);
            _mre.Set();
        });
        _mre.Wait();
        return answer;
    }

    /// <summary>A routine that looks for the answer once a frame, beginning with this one.</summary>
    public IEnumerator<Wait> Poll(Func<bool>? question, Action<bool>? callback)
    {
        var answer = new TaskCompletionSource<bool>();
        if (question is null) answer.SetResult(false);
        else library.RunOnUiThread(() => answer.SetResult(AnswerTo(question)));

        if (callback is null) yield break;
        while (!answer.Task.IsCompleted) yield return Wait.NextFrame;
        callback(answer.Task.Result);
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
}
