namespace Tessel.Game;

/// <summary>The library's banner, which appears over the game once it has loaded.</summary>
public interface IBannerView
{
    void setPosition(BannerPosition position);
    void load(BannerAdListener listener);

    /// <param name="autopause">A hidden banner stops asking for ads.</param>
    void setVisibility(bool show, bool autopause = false);

    bool isLoaded();

    /// <summary>In screen pixels.</summary>
    int getSuggestHeight();

    void destroy();
}
