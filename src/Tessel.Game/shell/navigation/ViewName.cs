/*
 * Labels each view with a string; SettingBtnAnim compares GameData.CurrentView with three of them
 * to place or withdraw the settings button.
 */
namespace Tessel.Game;

/// <summary>The values of <see cref="GameData.CurrentView"/>.</summary>
public static class ViewName
{
    public const string Home = "HomeView";
    public const string Play = "GamePlayView";
    public const string Complete = "GameCompleteView";
    public const string Chapters = "SelectChapterView";
    public const string Levels = "SelectLevelView";
    public const string Calendar = "Calendar";
}
