namespace Tessel.Desktop;

static class Program
{
    static int Main(string[] args)
    {
        try
        {
            if (LaunchOptions.Parse(args) is not { } options) return 0;
            return DesktopHost.Play(options) is { } problem ? Fail(problem) : 0;
        }
        catch (StartupException refusal)
        {
            return Fail(refusal.Message);
        }
    }

    static int Fail(string sentence)
    {
        Console.Error.WriteLine(sentence);
        return 1;
    }
}
