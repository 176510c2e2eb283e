using System.Runtime.InteropServices;

namespace Tessel.Engine;

/// <summary>
/// Where pixels live. The GNU C library keeps freed memory for the thread that asked for it, so with pictures painted by
/// many workers the process would grow by tens of megabytes that nothing uses.
/// </summary>
static class NativeHeap
{
    static readonly TrimFunction? Trim =
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) &&
        NativeLibrary.TryGetExport(libc, "malloc_trim", out var address)
            ? Marshal.GetDelegateForFunctionPointer<TrimFunction>(address)
            : null;

    delegate int TrimFunction(nuint keep);

    /// <summary>Hands freed memory back to the system, on a worker. Other C libraries need no asking.</summary>
    public static void Shrink()
    {
        if (Trim is { } trim) App.Current.StartWorker("Trimming", () => trim(0));
    }
}
