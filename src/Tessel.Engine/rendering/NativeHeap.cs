using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>
/// Where pixels live. The GNU C library keeps freed memory for the thread that asked for it, so with pictures painted by
/// many workers the process would grow by tens of megabytes that nothing uses.
/// </summary>
static class NativeHeap
{
    /// <summary>The size from which a block has memory of its own: a full-screen picture, a card's, not a pane's.</summary>
    const int Large = 1 << 20;

    /// <summary>
    /// The number by which the C library's <c>mallopt</c> knows its map threshold: the size from which a block is mapped
    /// apart rather than taken from the heap.
    /// </summary>
    const int MapThreshold = -3;

    static readonly nint Libc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;
    static readonly TrimFunction? Trim = Find<TrimFunction>("malloc_trim");
    static readonly OptionFunction? SetOption = Find<OptionFunction>("mallopt");

    delegate int TrimFunction(nuint keep);

    delegate int OptionFunction(int option, int value);

    /// <summary>
    /// Gives each large picture, such as a landscape or the backdrop that moving frosted panes are filled through, memory of
    /// its own, which goes back to the system as soon as the picture goes. Once it has freed one, the C library would
    /// otherwise take the blocks of pictures up to its size from its heap, and keep there what they leave: some thirty
    /// megabytes on the board after the screen change that brings it.
    /// </summary>
    public static void KeepLargeApart() => SetOption?.Invoke(MapThreshold, Large);

    /// <summary>Hands freed memory back to the system, on a worker. Other C libraries need no asking.</summary>
    public static void Shrink()
    {
        if (Trim is { } trim) App.Current.StartWorker("Trimming", () => trim(0));
    }

    static T? Find<T>(string name) where T : Delegate =>
        Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var address) ? Marshal.GetDelegateForFunctionPointer<T>(address) : null;
}
