namespace Tessel.Game;

/// <summary>A popup on the stack. Closing and leaving the stack call each other, so a second close must be harmless.</summary>
public interface IPopupView
{
    /// <summary>False while the popup would ignore a close; the back key then leaves it on the stack.</summary>
    bool CanClose => true;

    void CloseView();
}
