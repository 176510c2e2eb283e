namespace Tessel.Game;

/// <summary>The root that every screen is built on.</summary>
public static class ScreenTemplate
{
    /// <summary>A transparent, inactive canvas. Add the screen's <see cref="ScreenController{T}"/> to it.</summary>
    public static Node Root(string name)
    {
        var root = Kit.Canvas(name, DrawOrder.Screen);
        root.Group(opacity: 0);
        root.SetActive(false);
        return root;
    }
}
