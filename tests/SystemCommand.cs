using System.Diagnostics;

namespace Tessel.Tests;

/// <summary>Runs one of the system's own programs, whose complaints are not the test's.</summary>
public static class SystemCommand
{
    /// <summary>False when it fails, or is not there.</summary>
    public static bool Succeeds(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
