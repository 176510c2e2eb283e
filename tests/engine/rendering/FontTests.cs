using System.Text;
using SkiaSharp;

namespace Tessel.Tests;

public class FontTests
{
    /// <summary>Whatever a player reads comes out in the faces that the game comes with, on any system.</summary>
    [ShippedFacesFact]
    public void The_faces_that_the_game_comes_with_hold_every_character_of_every_language()
    {
        var content = Path.Combine(Checkout.Folder, "content");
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

    /// <summary>The heavy styles weigh the same in every language, though the Japanese face is no heavier than bold.</summary>
    [ShippedFacesFact]
    public void Text_asked_heavier_than_bold_has_more_ink_than_bold_in_Japanese_as_in_Latin_letters()
    {
        var latin = Ink("WELL DONE!", FontWeight.ExtraBold) / Ink("WELL DONE!", FontWeight.Bold);
        var japanese = Ink("おみごと！", FontWeight.ExtraBold) / Ink("おみごと！", FontWeight.Bold);

        Assert.True(japanese > 1 + (latin - 1) / 2, $"ExtraBold has {japanese:0.000} times the ink of Bold in Japanese, {latin:0.000} in Latin letters.");
    }

    /// <summary>The white of a line of text on black, summed.</summary>
    static double Ink(string text, FontWeight weight)
    {
        using var box = new Sandbox();
        box.Canvas.Child("Text").Sized(1000, 200).Label(TextStyle.Button with { Weight = weight }, text);
        box.Host.Step();
        using var picture = Renderer.Snapshot(box.Host.App);
        using var pixels = SKBitmap.FromImage(picture);
        return pixels.Pixels.Sum(pixel => (double)pixel.Red);
    }
}
