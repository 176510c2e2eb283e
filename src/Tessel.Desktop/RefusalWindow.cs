using SDL;
using static SDL.SDL3;

namespace Tessel.Desktop;

/// <summary>Says in a window of the system's why the game cannot start, where <see cref="RefusalText"/> has words for it.</summary>
static unsafe class RefusalWindow
{
    /// <summary>Returns once the player has closed it, or at once where no window can be shown or none is wanted.</summary>
    /// <param name="dataFolder">Where the player's saves are, if the command line could be read.</param>
    public static void Show(StartupException refusal, string? dataFolder)
    {
        var resources = new ResourceFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
        if (RefusalText.Of(refusal, dataFolder, resources) is var (title, message))
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
