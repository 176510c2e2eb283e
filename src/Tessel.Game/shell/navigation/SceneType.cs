namespace Tessel.Game;

/// <summary>The screens. The values index the navigator's scene objects and the top bar's button sets.</summary>
public enum SceneType
{
    Home,

    /// <summary>Used by no screen; the play screen is <see cref="ClueGamePlay"/>.</summary>
    GamePlay,

    GameComplete,
    LevelSelect,
    ChapterSelect,
    Calendar,
    ClueGamePlay,

    /// <summary>Has no screen; the shop is a popup.</summary>
    IAP,

    /// <summary>Where the very first switch comes from.</summary>
    Undefined,
}
