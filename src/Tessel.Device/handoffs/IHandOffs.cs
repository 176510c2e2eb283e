namespace Tessel.Device;

/// <summary>
/// What the device passes to the programs of the machine it runs on. Each is called on the main thread, returns at once,
/// and answers later whether a program took it.
/// </summary>
public interface IHandOffs
{
    /// <param name="page">An http or https address.</param>
    Task<bool> OpenWebPage(Uri page);

    /// <param name="draft">The file address of an .eml file.</param>
    Task<bool> OpenMailDraft(Uri draft);

    Task<bool> ShowNotification(string title, string text);
}
