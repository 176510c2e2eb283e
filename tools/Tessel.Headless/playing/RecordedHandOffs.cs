namespace Tessel.Headless;

/// <summary>Stands in for the machine's programs, and notes what they were handed, oldest first.</summary>
public sealed class RecordedHandOffs : IHandOffs
{
    /// <summary>Off makes it a machine without a browser, a mail program or notifications.</summary>
    public bool Accepts { get; set; } = true;

    public List<string> WebPages { get; } = [];

    /// <summary>The paths of the files, as a program that is handed their addresses finds them.</summary>
    public List<string> MailDrafts { get; } = [];

    public List<(string Title, string Text)> Notifications { get; } = [];

    public Task<bool> OpenWebPage(Uri page) => Note(WebPages, page.AbsoluteUri);

    public Task<bool> OpenMailDraft(Uri draft) => Note(MailDrafts, new Uri(draft.AbsoluteUri).LocalPath);

    public Task<bool> ShowNotification(string title, string text) => Note(Notifications, (title, text));

    Task<bool> Note<T>(List<T> record, T item)
    {
        record.Add(item);
        return Task.FromResult(Accepts);
    }
}
