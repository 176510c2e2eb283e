namespace Tessel.Game;

/// <summary>The kinds of button sound.</summary>
public enum UIAFX { buy_click, close_click, ui_click, play_click, next_click }
