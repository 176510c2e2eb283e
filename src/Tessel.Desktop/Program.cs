/*
 * Turns a launch into an exit code: 0 after a clean game or a request for help, 1 with the reason
 * on standard error otherwise.
 */
namespace Tessel.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        // Declared outside the try so that the catch can pass on the data folder; still null if
        // parsing failed.
        LaunchOptions? options = null;
        try
        {
            if ((options = LaunchOptions.Parse(args)) is null) return 0;
            return DesktopHost.Play(options) is { } problem ? Fail(problem) : 0;
        }
        catch (StartupException refusal)
        {
            Fail(refusal.Message);
            RefusalWindow.Show(refusal, options?.DataFolderPath);
            return 1;
        }
    }

    static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
