using System.CommandLine;

namespace Tessel.Content;

static class Program
{
    static int Main(string[] args)
    {
        var content = new Option<string>("--content") { DefaultValueFactory = _ => "content", Recursive = true };
        var folder = new Argument<string>("DIR");
        var pack = new Command("pack", "Writes the built-in resources to DIR.") { folder };
        pack.SetAction(given => Packer.Pack(given.GetValue(content)!, given.GetValue(folder)!));
        return new RootCommand { content, pack }.Parse(args).Invoke();
    }
}
