namespace Tessel.Game;

/// <summary>Questions about the level in play that several parts of the board ask.</summary>
public static class BoardRules
{
    public static WordLevel Level => GameInfoHolder.Instance.currentLevel;

    public static bool IsDaily => GameData.curGameMode != GameMode.Normal;

    /// <summary>1 on a light landscape, 0 on a dark one.</summary>
    public static int SceneColor => ColorConfig.Instance.getSceneColor(GameInfoHolder.Instance.currentSeries.bgimg);

    public static bool IsLightScene => SceneColor == 1;

    /// <summary>Only a level that has never been completed has stars and bonus words.</summary>
    public static bool IsNew(WordLevel level) =>
        level.order == GameData.Instance.UnlockLevel && !GameData.Instance.HasCompletedAllLevels;
}
