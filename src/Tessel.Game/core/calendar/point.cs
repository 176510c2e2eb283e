namespace Tessel.Game;

#pragma warning disable CS8981 // The compiler reserves the right to make a keyword of any lower-case name.

/// <summary>A month: the year in <paramref name="x"/> and its number in <paramref name="y"/>.</summary>
public readonly record struct point(int x, int y)
{
    public static bool operator <(point a, point b) => a.x < b.x || (a.x == b.x && a.y < b.y);

    public static bool operator >(point a, point b) => b < a;
}
