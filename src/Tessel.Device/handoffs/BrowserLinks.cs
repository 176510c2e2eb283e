namespace Tessel.Device;

/// <summary>Opens links in the browser. Only web addresses are passed on: any other scheme could start any program.</summary>
sealed class BrowserLinks(IHandOffs system, Notices notices) : ILinks
{
    public string PackageName => "orvelle.puzzle";

    /// <summary>No phone app is, so the store is reached by its site.</summary>
    public bool IsInstalled(string packageName) => false;

    public void Open(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            notices.ShowIfRefused(system.OpenWebPage(page), "Notice_NoBrowser");
        else
            notices.Show("Notice_NoBrowser");
    }
}
