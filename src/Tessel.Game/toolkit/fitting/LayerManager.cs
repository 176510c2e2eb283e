/*
 * Names layer numbers, taking the invisible one from Node's own constant.
 */
namespace Tessel.Game;

public static class LayerManager
{
    public const int Invisible = Node.HiddenLayer;
    public const int UI = 5;
}
