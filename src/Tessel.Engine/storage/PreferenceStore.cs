namespace Tessel.Engine;

/// <summary>
/// Ints, floats and strings by key, kept across runs. It belongs to the main thread; only whole snapshots reach the
/// disk, so changes made between two calls of <see cref="SaveIfChanged"/> survive a kill together or not at all. The
/// game's other files of progress are written through it too, so that they are retried and reported as the progress is.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(0.5);

    readonly string folder;
    readonly Action<string> report;
    readonly PreferenceFile file;
    readonly Dictionary<string, object> values;
    readonly Lock writing = new();
    readonly SemaphoreSlim wakeWriter = new(0);

    // By path, the newest content of each file that is still to be written; only under the lock of writing.
    readonly Dictionary<string, byte[]> unwritten = [];
    readonly DataFolder? held;
    Thread? writer;
    KeyValuePair<string, object>[]? unsaved;
    volatile string? problem;
    volatile SaveFailure failure;
    volatile bool disposed;
    bool changed;

    /// <param name="report">Told of recoveries and failures, on any thread.</param>
    /// <param name="held">This game's hold on the folder, where other games could reach it.</param>
    /// <exception cref="StartupException">A saved file is there but cannot be read.</exception>
    public PreferenceStore(string folder, Action<string> report, DataFolder? held = null)
    {
        (this.folder, this.report, this.held) = (folder, report, held);
        file = new(folder, report, held);
        values = file.Load(out changed);
    }

    /// <summary>
    /// An int as the preferences in a folder hold it, or null; for a game that cannot start, and so must neither wait
    /// for, move nor write anything there.
    /// </summary>
    public static int? SavedInt(string folder, string key) => PreferenceFile.SavedInt(folder, key);

    /// <summary>The path that the saved progress was set aside as, when no copy of it could be read at the start.</summary>
    public string? LostAs => file.LostAs;

    /// <inheritdoc cref="PreferenceFile.LostInt(string)"/>
    public int? LostInt(string key) => file.LostInt(key);

    /// <summary>One plain sentence for the player while saving fails; the store keeps trying.</summary>
    public string? Problem => problem;

    /// <summary>What <see cref="Problem"/> is about, for a host that says it in the player's language.</summary>
    public SaveFailure Failure => failure;

    /// <summary>The folder that the preferences are saved in.</summary>
    public string Folder => folder;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) => Get(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0) => Get(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, defaultValue);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= values.Remove(key);

    public void Clear()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Takes a snapshot now and writes it in the background, unless a newer one overtakes it.</summary>
    public void SaveIfChanged()
    {
        if (TakeSnapshot()) WakeWriter();
    }

    /// <summary>
    /// Replaces a whole file in the folder, now. If that fails, it is written in the background as soon as it can be,
    /// unless newer content for it comes first, and <see cref="Problem"/> says so meanwhile.
    /// </summary>
    public void Write(string path, byte[] content)
    {
        lock (writing)
        {
            if (disposed) return;
            unwritten[path] = content;
            if (WriteFiles() is { } error) Fail(error);
        }
        if (problem != null) WakeWriter();
    }

    /// <summary>Returns when everything is on disk, or <see cref="Problem"/> says that it is not.</summary>
    public void Flush()
    {
        SaveIfChanged();
        WriteUnsaved();
    }

    public void Dispose()
    {
        Flush();
        disposed = true;
        wakeWriter.Release();
        writer?.Join();
    }

    T Get<T>(string key, T defaultValue) => values.GetValueOrDefault(key) is T value ? value : defaultValue;

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value)) return;
        values[key] = value;
        changed = true;
    }

    bool TakeSnapshot()
    {
        // Once disposed, the folder may belong to another game.
        if (!changed || disposed) return false;
        changed = false;
        Volatile.Write(ref unsaved, [.. values]);
        return true;
    }

    void WriteUntilDisposed()
    {
        while (!disposed)
        {
            WriteUnsaved();
            wakeWriter.Wait(problem == null ? Timeout.InfiniteTimeSpan : RetryInterval);
        }
    }

    void WakeWriter()
    {
        if (writer == null)
        {
            // A thread of its own: a save must not queue behind pictures and sounds on the pool.
            writer = new(WriteUntilDisposed) { IsBackground = true, Name = "Preferences" };
            writer.Start();
        }

        wakeWriter.Release();
    }

    void WriteUnsaved()
    {
        lock (writing)
        {
            var snapshot = Volatile.Read(ref unsaved);
            if (disposed || (snapshot is null && unwritten.Count == 0 && problem == null)) return;
            var error = snapshot is null ? null : SaveSnapshot(snapshot);
            var fileError = WriteFiles();
            error ??= fileError;
            if (error != null) Fail(error);
            else if (problem != null)
            {
                report("Progress is being saved again.");
                (failure, problem) = (SaveFailure.None, null);
            }
        }
    }

    Exception? SaveSnapshot(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Save(snapshot);
            Interlocked.CompareExchange(ref unsaved, null, snapshot);
            return null;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return error;
        }
    }

    // Each is tried, whichever fails; the first failure is returned.
    Exception? WriteFiles()
    {
        Exception? first = null;
        foreach (var (path, content) in unwritten.ToArray())
        {
            try
            {
                AtomicFile.Write(held, path, content);
                unwritten.Remove(path);
            }
            catch (Exception error) when (error.IsFileFailure())
            {
                first ??= error;
            }
        }
        return first;
    }

    void Fail(Exception error)
    {
        var (kind, sentence) = error is FolderTakenException
            ? (SaveFailure.FolderTaken,
                $"This game no longer saves its progress, because another game has taken over the folder {folder}.")
            : (SaveFailure.CannotWrite, $"Progress cannot be saved, because the folder {folder} cannot be written.");
        if (problem != sentence) report($"{sentence} {error.Message}");
        (failure, problem) = (kind, sentence);
    }
}
