namespace Tessel.Content;

/// <summary>A level file of the older layout. The property names are its keys; keys that are not needed are left out.</summary>
sealed record LevelSectionBean(List<SectionsItem> Sections);

sealed record SectionsItem(List<SetsItem> Sets);

sealed record SetsItem(List<LevelsItem> Levels);

/// <param name="r">Rows.</param>
/// <param name="c">Columns.</param>
/// <param name="w">The words, as "row|column|answer|clue|direction", with "#" between them.</param>
sealed record LevelsItem(int r, int c, string w);
