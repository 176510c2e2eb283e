namespace Tessel.Device;

/// <summary>The one canvas on which the device draws over the game. Main thread only.</summary>
public static class DeviceOverlay
{
    /// <summary>Draw orders on the canvas.</summary>
    public const int BannerOrder = 1, SheetOrder = 2, NoticeOrder = 3;

    static readonly RunLocal<Node> Root = new(() =>
    {
        var canvas = Kit.Canvas("Device", order: 0);
        App.Current.Overlay.Add(canvas);
        return canvas;
    });

    static readonly RunLocal<List<(Node Sheet, Action OnBack, bool PausesGame)>> Sheets = new(() => []);

    public static Node Canvas => Root.Value;

    /// <summary>Lays a sheet over the whole screen. It takes the pointer and the back key until it is closed.</summary>
    public static void Open(Node sheet, Action onBack, bool pausesGame = true)
    {
        sheet.Stretched().Ordered(SheetOrder).Add(new PointerTarget());
        sheet.SetParent(Canvas);
        Sheets.Value.Add((sheet, onBack, pausesGame));
        HandOverInput();
    }

    /// <summary>Removes a sheet for good.</summary>
    public static void Close(Node sheet)
    {
        sheet.SetActive(false);
        sheet.Destroy();
        Sheets.Value.RemoveAll(open => open.Sheet == sheet);
        HandOverInput();
    }

    static void HandOverInput()
    {
        App.Current.BackHandler = Sheets.Value is [.., var top] ? top.OnBack : null;
        App.Current.IsCovered = Sheets.Value.Exists(open => open.PausesGame);
    }
}
