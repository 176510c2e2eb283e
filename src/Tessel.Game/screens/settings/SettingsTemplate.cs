/*
 * Builds the settings popup from the top down and wires its controls to one SettingView. Build
 * works out the height from the number of buttons, then adds the switch rows, the view with its
 * controller, the buttons and the policy link. The rows come before the view, which requires their
 * switches, and the clicks are wired after it, since they call its methods.
 */
namespace Tessel.Game;

/// <summary>The settings popup: a well of switches, a column of buttons, and the link to the privacy policy.</summary>
public static class SettingsTemplate
{
    const string Texts = "settings";
    const float Width = 900, RowWidth = 788, SwitchHeight = 136, ButtonHeight = 128, ButtonStep = 156, Margin = 48;
    /// <summary>
    /// A margin above and below the well of three rows: 96 + 408 = 504.
    /// </summary>
    const float ButtonsTop = 2 * Margin + 3 * SwitchHeight, LinkRoom = 132;

    /// <param name="offersLanguage">
    /// Only where no board is under way: its finds would be written to the other language's progress.
    /// </param>
    public static Node Build(bool offersLanguage)
    {
        // Below the header this comes to 504 + 3 * 156 + 132 = 1104 with the language button, and
        // 948 without it.
        var height = PopupFrame.HeaderHeight + ButtonsTop + (offersLanguage ? 3 : 2) * ButtonStep + LinkRoom;
        var frame = new PopupFrame("SettingsPopup", new(Width, height), Palette.Violet);
        frame.Title.Localized(Texts, "Settings_Title");

        var well = frame.Content.Child("Switches").Pinned(Anchor.Top, y: -Margin).Sized(RowWidth, 3 * SwitchHeight);
        well.Card(Palette.Mist);
        var (sound, soundSwitch) = SwitchRow(well, 0, "Sound", Icons.Sound);
        var (music, musicSwitch) = SwitchRow(well, 1, "Music", Icons.Music);
        var (reminders, remindersSwitch) = SwitchRow(well, 2, "Reminders", Icons.Bell);

        var view = frame.Content.Add(new SettingView
        {
            soundBtn = soundSwitch,
            musicBtn = musicSwitch,
            NotificationBtn = remindersSwitch,
            settingViewController = frame.Root.Add(new SettingViewController { Frame = frame }),
        });
        sound.Clicked += view.ChangeSound;
        music.Clicked += view.ChangeMusic;
        reminders.Clicked += view.ChangeNotification;

        var buttons = frame.Content.Child("Buttons").Pinned(Anchor.Top, y: -ButtonsTop);
        // NextButton stacks by the number already there, so without this one Support moves up to
        // the first place and leaves no hole.
        if (offersLanguage) NextButton(buttons, "Language", Icons.Globe, Palette.Blue).OnClick(view.OpenLanguageDialog);
        NextButton(buttons, "Support", Icons.Mail, Palette.Blue).OnClick(view.GetSupport);
        NextButton(buttons, "Shop", Icons.Shop, Palette.Green).OnClick(view.OpenShop);
        PolicyLink(frame.Content).Clicked += view.OnPrivacyPolicyClick;
        return frame.Root;
    }

    /// <summary>
    /// The name serves as the node's name and, after "Settings_", as the key of its text, so
    /// renaming a row also changes the text it looks up. Index 2 puts the row at -272.
    /// </summary>
    static (Button, UISwitchButton) SwitchRow(Node well, int index, string name, Sprite icon)
    {
        var row = well.Child(name).Pinned(Anchor.Top, y: -index * SwitchHeight).Sized(RowWidth, SwitchHeight);
        // Drawn at the top edge of the second and third rows, so lines appear between rows but not
        // above the first.
        if (index > 0) row.Child("Rule").At(Anchor.Top).Sized(RowWidth - 64, 3).Image(Sprite.Plain, Palette.Hairline);
        row.Child("Icon").At(Anchor.Left, x: 72).Sized(64).Image(icon, Palette.Violet);
        row.Child("Name").Stretched(132, 0, 240, 0).Label(TextStyle.Strong with { Alignment = Anchor.Left })
            .Localized(Texts, "Settings_" + name);

        var look = row.Child("Switch").At(Anchor.Right, x: -127).Switch();
        look.onText.Localized(Texts, "Settings_On");
        look.offText.Localized(Texts, "Settings_Off");

        // The button sits on the row, not on the switch, and its click changes the setting; the
        // switch is returned too, because SettingView has to redraw it.
        return (row.Pressable(look.Node), look);
    }

    static KitButton NextButton(Node column, string name, Sprite icon, Color color)
    {
        // Must be read before Child adds the new node: the first button gets 0, the second -156.
        // Counting afterwards would push them all one step down.
        var y = -column.Children.Count * ButtonStep;
        var button = column.Child(name).Pinned(Anchor.Top, y: y).Sized(RowWidth, ButtonHeight).PillButton(color);
        // The label keeps 120 free on both sides, which leaves room for the icon at the left and
        // keeps the text centred.
        button.WithIcon(icon, Anchor.Left).Label.Localized(Texts, "Settings_" + name).Node.Stretched(120, 0, 120, Surfaces.Lip);
        return button;
    }

    static Button PolicyLink(Node content)
    {
        var link = content.Child("Policy").At(Anchor.Bottom, y: 78).Sized(620, 84);
        var face = link.Child("Face").Stretched();
        face.Image(Surfaces.Ring(3), Palette.Hairline);
        face.Child("Icon").At(Anchor.Left, x: 52).Sized(46).Image(Icons.Shield, Palette.SoftInk);
        face.Child("Title").Stretched(88, 0, 60, 0).Label(TextStyle.Strong with { Size = 36, Color = Palette.SoftInk })
            .Localized(Texts, "Settings_Policy");
        // The link itself takes the tap and Face is what it shows, so Build can wire the returned
        // button like the others.
        return link.Pressable(face);
    }
}
