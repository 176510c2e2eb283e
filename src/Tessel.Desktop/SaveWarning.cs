namespace Tessel.Desktop;

/// <summary>A strip over the game that stays for as long as progress cannot be saved.</summary>
sealed class SaveWarning(Label text) : Component
{
    public static Node Build()
    {
        var root = new Node(nameof(SaveWarning)).Ordered(short.MaxValue);
        root.Add(new Canvas());
        var strip = root.Child("Strip").Pinned(Anchor.Top, y: -170).Sized(1000, 150);
        strip.Image(Sprite.Rounded(32), Color.Rgb(0xB3261E, 0.95f));
        root.Add(new SaveWarning(strip.Child("Text").Stretched(24).Add(new Label { FontSize = 36 })));
        return root;
    }

    protected override void Update()
    {
        var problem = App.Current.Preferences.Problem;
        text.Text = problem ?? "";
        text.Node.Parent!.SetActive(problem != null);
    }
}
