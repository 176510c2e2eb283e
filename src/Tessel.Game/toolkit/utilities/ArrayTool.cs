/*
 * Shuffles an array in place, settling one slot per pass from the end.
 */
namespace GUIToolkit.Array;

public static class ArrayTool
{
    public static void Shuffle<T>(T[] array)
    {
        for (var n = array.Length; n > 1; n--)
        {
            var j = Rand.Int(0, n);
            (array[n - 1], array[j]) = (array[j], array[n - 1]);
        }
    }
}
