namespace ConfigUtility;

/// <summary>What banners, interstitials and videos all report. Handlers run on the library's thread.</summary>
public interface IAdListener
{
    event EventHandler? OnSuccess;
    event EventHandler? OnFailure;
    event EventHandler? OnClick;
}
