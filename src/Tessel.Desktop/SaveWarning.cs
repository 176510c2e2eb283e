namespace Tessel.Desktop;

/// <summary>A strip over the game that stays for as long as progress cannot be saved, in the player's language.</summary>
sealed class SaveWarning(Label text) : Component
{
    (SaveFailure, LanguageType)? shown;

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
        var store = App.Current.Preferences;
        var failure = store.Failure;
        text.Node.Parent!.SetActive(failure != SaveFailure.None);
        if (failure == SaveFailure.None) return;

        // Looked up only when it changes: this runs every frame.
        var language = LanguageService.Instance.CurrentLanguage;
        if (shown == (failure, language)) return;
        shown = (failure, language);
        var key = failure == SaveFailure.FolderTaken ? "SaveWarning_FolderTaken" : "SaveWarning_CannotWrite";
        text.Text = string.Format(LanguageService.Instance.GetStringByKey(key, store.Problem ?? ""), store.Folder);
    }
}
