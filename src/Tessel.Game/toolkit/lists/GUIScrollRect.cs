namespace Tessel.Game;

/// <summary>The game's plain scroll view.</summary>
public sealed class GUIScrollRect : ScrollView;
