using System.Runtime.CompilerServices;
using System.Text;

namespace Tessel.Tests;

public class FontTests
{
    /// <summary>Whatever a player reads comes out in the faces that the game comes with, on any system.</summary>
    [Fact]
    public void The_faces_that_the_game_comes_with_hold_every_character_of_every_language()
    {
        var content = Path.Combine(Repository(), "content");
        var read = Directory.EnumerateFiles(content, "*.txt", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) is not ("bonus.txt" or "accepted.txt"))
            .SelectMany(file => File.ReadAllText(file).EnumerateRunes())
            .Where(rune => !Rune.IsControl(rune) && !Rune.IsWhiteSpace(rune))
            .Select(rune => rune.Value).ToHashSet();

        var missing = read.Where(character => !Fonts.IsShipped(Fonts.Face(FontWeight.Bold, character)))
            .Select(character => $"U+{character:X4} {char.ConvertFromUtf32(character)}").Order().ToList();

        Assert.Contains("Inter", Fonts.Shipped.Select(face => face.FamilyName));
        Assert.Contains('ゴ', read);
        Assert.True(missing.Count == 0, $"{missing.Count} characters are in no face of the game's own: {string.Join(", ", missing)}");
    }

    static string Repository([CallerFilePath] string here = "") => Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", ".."));
}
