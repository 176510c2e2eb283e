namespace Tessel.Tests;

/// <summary>A Wine of its own, in a temporary folder, for the Windows build of the game.</summary>
public sealed class Wine : IDisposable
{
    /// <summary>Where Debian's package wine64 puts the program, which is not on the PATH.</summary>
    public const string Program = "/usr/lib/wine/wine64";

    const string Server = "/usr/lib/wine/wineserver64";

    readonly VirtualDesktop desktop;
    readonly TempFolder folder = new();

    /// <summary>Makes the Windows folders that every Windows program expects, which takes some seconds.</summary>
    public Wine(VirtualDesktop desktop)
    {
        this.desktop = desktop;
        desktop.Run("env", [.. Environment, Program, "wineboot", "--init"]);
    }

    /// <summary>The build that the scripts publish for Windows.</summary>
    public static string Build => Path.Combine(Builds.Folder("win-x64"), "Tessel.Desktop.exe");

    /// <summary>Why the Windows build cannot be tried here, if it cannot.</summary>
    public static string? Missing =>
        File.Exists(Program) ? Builds.Missing("win-x64") : "It needs Wine, from Debian's package wine64, which is not installed.";

    /// <summary>%LOCALAPPDATA% of the Windows user, seen from here.</summary>
    public string LocalAppData => Path.Combine(folder.Path, "drive_c/users", System.Environment.UserName, "AppData/Local");

    /// <summary>
    /// NAME=VALUE settings for a program run under this Wine. Without the last, the .NET runtime's protection of its
    /// compiled code fails under Wine.
    /// </summary>
    public string[] Environment => [$"WINEPREFIX={folder.Path}", "WINEDEBUG=-all", "DOTNET_EnableWriteXorExecute=0"];

    /// <summary>The name under which a Windows program finds a file of this machine.</summary>
    public static string WindowsPath(string path) => "Z:" + path.Replace('/', '\\');

    public void Dispose()
    {
        // Ends what this Wine left running, and nothing of any other.
        desktop.Run("env", [.. Environment, Server, "--kill"]);
        folder.Dispose();
    }
}
