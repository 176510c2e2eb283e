/*
 * Lets a caller close a view without knowing its concrete type.
 */
namespace Tessel.Game;

public interface ICloseView
{
    void CloseView();
}
