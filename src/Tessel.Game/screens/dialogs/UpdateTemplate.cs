namespace Tessel.Game;

/// <summary>The update dialog: the game's icon with a download badge. Its texts come from the configuration.</summary>
public static class UpdateTemplate
{
    public static Node Build()
    {
        var frame = new PopupFrame("UpdatePopup", new(920, 1000), Palette.Blue);

        var picture = frame.Content.Child("Picture").At(Anchor.Top, y: -200).Sized(290);
        picture.Card(Palette.Night, radius: 68);
        picture.Child("Icon").Sized(224).Image(AppIcon.Picture);
        var badge = picture.Child("Badge").At(132, -116).Sized(124);
        badge.Pill(Color.White);
        badge.Child("Disc").Stretched(9).Pill(Palette.Green);
        badge.Child("Arrow").Sized(64).Image(Icons.Download);

        var button = frame.Content.Child("Update").At(Anchor.Bottom, y: 124).Sized(640, 136).PillButton(Palette.Orange);
        var dialog = frame.Root.Add(new UpdateDialogController
        {
            Frame = frame,
            contentText = frame.Content.Child("Message").Stretched(70, 390, 70, 222).Label(TextStyle.Body),
            buttonText = button.Label,
        });

        // The server's texts may be of any length; they are cut short rather than shrunk until no one can read them.
        foreach (var label in new[] { frame.Title, dialog.contentText, dialog.buttonText })
            label.CutsShortBelow = TextStyle.SmallestSize;
        button.OnClick(dialog.OnUpdateBtnClick);
        return frame.Root;
    }
}
