namespace Tessel.Engine;

/// <summary>The screen that the running game sees, in pixels.</summary>
public static class Screen
{
    public static Vector2 Size => App.Current.ScreenSize;
    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
