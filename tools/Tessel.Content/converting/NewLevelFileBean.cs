namespace Tessel.Content;

/// <summary>A levels document without series names and star words. The property names are its keys.</summary>
sealed record NewLevelFileBean(List<NewLevelData> LevelItems);

sealed record NewLevelData(string words, int rowLength, int columnLength, int order, List<NewWordPuzzleItem> PuzzleItems);

sealed record NewWordPuzzleItem(string puzzle, int row, int column, PuzzleDirection direction, string wordclue);
