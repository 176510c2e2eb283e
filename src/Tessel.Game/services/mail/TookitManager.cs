namespace AppAndroidTookit;

/// <summary>Hands a mail to support, with one file attached, to the device's mail apps.</summary>
public sealed class TookitManager
{
    public string contactTarget { get; } = GameSettings.Current.SupportMail;

    /// <summary>Starts nothing when the file is missing.</summary>
    public static void ContactWithImage(string path, string[] to, string title, string text)
    {
        Log.Error("ContactWithImage: text:" + text);
        var exists = File.Exists(path);
        Log.Info("File exist : " + exists);
        Log.Info("File path : " + path);
        if (!exists) return;

        Log.Info("7.0 url");
        IMailApps.Current.Compose(to, title, text, path);
    }

    public void SendEmailWithImage(string title, string text, string path) =>
        ContactWithImage(path, contactTarget.Length > 0 ? [contactTarget] : [], title, text);
}
