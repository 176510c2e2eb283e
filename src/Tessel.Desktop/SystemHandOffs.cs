using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>Passes pages, drafts and reminders to the desktop's own programs, never through a shell.</summary>
sealed partial class SystemHandOffs : IHandOffs
{
    /// <summary>The opener may last as long as the program it started; unless it fails by then, it succeeded.</summary>
    static readonly TimeSpan OpenerPatience = TimeSpan.FromSeconds(5);

    public Task<bool> OpenWebPage(Uri page) => Open(page);

    public Task<bool> OpenMailDraft(Uri draft) => Open(draft);

    public Task<bool> ShowNotification(string title, string text) =>
        Task.FromResult(Succeeded(SDL_ShowNotification(title, text, 0, 0, 0) != 0, "A reminder could not be shown"));

    /// <summary>In the native library, but not yet in its bindings. Returns the notification's id, or 0.</summary>
    [LibraryImport("SDL3", StringMarshalling = StringMarshalling.Utf8)]
    private static partial uint SDL_ShowNotification(string title, string message, nint image, nint actions, int actionCount);

    // On Linux SDL reports success as soon as the opener has started, even if that then finds no program.
    static Task<bool> Open(Uri address) => OperatingSystem.IsLinux()
        ? RunOpener(address)
        : Task.FromResult(Succeeded(SDL_OpenURL(address.AbsoluteUri), $"{address} could not be opened"));

    static async Task<bool> RunOpener(Uri address)
    {
        try
        {
            using var opener = Process.Start("xdg-open", [address.AbsoluteUri]);
            await Task.WhenAny(opener.WaitForExitAsync(), Task.Delay(OpenerPatience));
            return !opener.HasExited || opener.ExitCode == 0;
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"{address} could not be opened: {problem.Message}");
            return false;
        }
    }

    static bool Succeeded(bool result, string otherwise)
    {
        if (!result) Log.Warning($"{otherwise}: {SDL_GetError()}");
        return result;
    }
}
