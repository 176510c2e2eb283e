using MimeKit;

namespace Tessel.Device;

/// <summary>Writes a mail as a draft in the data folder and opens that with the system's mail program.</summary>
sealed class MailDrafts(App app, IHandOffs system, Notices notices) : IMailApps
{
    const string FileName = "Feedback.eml";

    public void Compose(IReadOnlyList<string> recipients, string subject, string body, string attachment)
    {
        // This header makes a mail program open the file for editing instead of as a mail received.
        using var draft = new MimeMessage(new[] { new Header("X-Unsent", "1") }.AsEnumerable());
        (draft.Subject, draft.Date) = (subject, app.Options.Time.GetLocalNow());
        foreach (var recipient in recipients)
            if (MailboxAddress.TryParse(recipient, out var address)) draft.To.Add(address);

        var path = Path.Combine(app.DataFolder, FileName);
        try
        {
            var parts = new BodyBuilder { TextBody = body };
            parts.Attachments.Add(attachment);
            draft.Body = parts.ToMessageBody();
            Save(draft, path);
        }
        catch (Exception problem) when (problem.IsFileFailure())
        {
            Log.Error($"The mail draft could not be written: {problem.Message}");
            notices.Show("Notice_NoDraft");
            return;
        }

        if (draft.To.Count == 0) notices.Show("Notice_NoRecipient");
        notices.ShowIfRefused(system.OpenMailDraft(FileAddress.Of(path)), "Notice_NoMailProgram");
    }

    void Save(MimeMessage draft, string path)
    {
        var format = FormatOptions.Default.Clone();
        format.NewLineFormat = NewLineFormat.Dos;
        using var bytes = new MemoryStream();
        draft.WriteTo(format, bytes);
        AtomicFile.Write(app.HeldFolder, path, bytes.ToArray());
    }
}
