using SkiaSharp;

namespace Tessel.Tests;

/// <summary>
/// A headless game on a copy of a real one's saves. It makes each move first, which tells where things lie in the real
/// window and what they look like there.
/// </summary>
public sealed class Twin : IDisposable
{
    /// <summary>The size of the real window.</summary>
    public const string Size = "540x960";

    /// <summary>Set in a save, it keeps the sale from opening by itself.</summary>
    public const string NoSale = "DontShowADEveryAgain";

    const float Scale = 0.5f;
    const int PatchSide = 40;

    // The mean difference of a colour channel that still counts as the same. Moving water accounts for 2 or 3.
    const double Alike = 6;

    static readonly SKRectI Whole = SKRectI.Create(540, 960);

    readonly Renderer renderer;

    /// <summary>A twin on a copy of the saves in a data folder.</summary>
    public Twin(string dataFolder) : this(new Setup { Now = RealGame.Now, Host = options => CopySaves(dataFolder, options) })
    {
    }

    public Twin(Setup setup)
    {
        Player = Player.AtHome(setup).Wait(2);
        renderer = new(Player.App);
    }

    public Player Player { get; }

    /// <summary>
    /// What a button looks like now; the result finds it in a picture of the real screen, where it lies here or at one
    /// of the other places given.
    /// </summary>
    public Func<SKBitmap, Vector2?> Button(string path, params Vector2[] elsewhere)
    {
        var point = Player.Reachable(path)!.ScreenCenter;
        using var picture = Draw();
        var patch = Patch(picture, point);
        Vector2[] places = [point, .. elsewhere];
        return screen => places.Where(place => RealGame.Difference(patch, Patch(screen, place)) < Alike)
            .Select(place => (Vector2?)place).FirstOrDefault();
    }

    /// <summary>What the middle of a button looks like now, a square of so many pixels: fewer tell a smaller change.</summary>
    public Func<SKBitmap, bool> Middle(string path, int side)
    {
        var point = Player.Reachable(path)!.ScreenCenter;
        using var picture = Draw();
        var patch = Patch(picture, point, side);
        return screen => RealGame.Difference(patch, Patch(screen, point, side)) < Alike;
    }

    /// <summary>
    /// What the selected word's keys look like on each slot, since the real tray is mixed differently. The result finds
    /// them, in the word's order, in a picture of the real screen.
    /// </summary>
    public Func<SKBitmap, Vector2[]?> Tray()
    {
        var keys = Player.WaitForBoard().Keys;
        var looks = new List<(int Key, Vector2 Point, SKColor[] Patch)>();
        for (var turn = 1; turn <= keys.Count; turn++)
        {
            foreach (var (i, key) in keys.Index()) key.Node.AnchoredPosition = keys[(i + turn) % keys.Count].Slot;
            using var picture = Draw();
            looks.AddRange(keys.Select((key, i) => (i, key.Node.ScreenCenter, Patch(picture, key.Node.ScreenCenter))));
        }

        var count = keys.Count;
        return screen =>
        {
            var found = new SortedDictionary<int, Vector2>();
            var matches = looks.Select(look => (look, Off: RealGame.Difference(look.Patch, Patch(screen, look.Point))));
            foreach (var (look, _) in matches.Where(match => match.Off < Alike).OrderBy(match => match.Off))
                if (!found.ContainsValue(look.Point)) found.TryAdd(look.Key, look.Point);
            return found.Count == count ? [.. found.Values] : null;
        };
    }

    public void Dispose()
    {
        renderer.Dispose();
        Player.Dispose();
    }

    static AppOptions CopySaves(string dataFolder, AppOptions options)
    {
        foreach (var file in Directory.GetFiles(dataFolder, "preferences*"))
            File.Copy(file, Path.Combine(options.DataFolder, Path.GetFileName(file)));

        // The sale may open at a start on a weekend evening, by a draw of the real game's that a twin cannot repeat.
        using var saved = new PreferenceStore(options.DataFolder, Assert.Fail);
        saved.SetInt(NoSale, 1);
        return options;
    }

    static SKColor[] Patch(SKBitmap picture, Vector2 point, int side = PatchSide)
    {
        using var patch = new SKBitmap();
        var corner = point * Scale - new Vector2(side / 2);
        picture.ExtractSubset(patch, SKRectI.Create((int)corner.X, (int)corner.Y, side, side));
        return patch.Pixels;
    }

    SKBitmap Draw()
    {
        Player.App.MakeCurrent();
        Eventually.True(() =>
        {
            renderer.Update(Whole);
            return !renderer.IsWaitingForPictures;
        });
        var picture = new SKBitmap(Whole.Width, Whole.Height);
        using var canvas = new SKCanvas(picture);
        renderer.Draw(canvas, Whole);
        return picture;
    }
}
