namespace Tessel.Game;

/// <summary>The list of languages. A tap only marks one; closing the popup, in whatever way, switches to it.</summary>
public sealed class LanguageDilogController : PopupController
{
    /// <summary>How far the list scrolls; its template is sized so that it ends there.</summary>
    public const float LastOffset = 2256;

    const int RowsAboveMark = 2;

    public static readonly Color defaultColor = Color.Rgb(0x474f54);

    static readonly RunLocal<LanguageDilogController> Slot = new();

    public static LanguageDilogController Instance => Slot.Value;

    /// <summary>The marked <see cref="LanguageType"/>, which also indexes the marks and the labels.</summary>
    public int languageType { get; private set; }

    public required ScrollView List { get; init; }
    public required GridLayout gridLayoutGroup { get; init; }
    public required Node[] selectImagesObj { get; init; }
    public required Label[] langiageText { get; init; }

    public Node Grid => gridLayoutGroup.Node;

    public void SelectLanguage(int newLanguage)
    {
        ShowMark(false);
        languageType = newLanguage;
        ShowMark(true);
        // Most players take longer to close the popup than the reading takes.
        ReadMarkedLevels();
    }

    protected override void Wake()
    {
        base.Wake();
        Slot.Value = this;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SelectLanguage((int)LanguageService.Instance.CurrentLanguage);
        var rowStep = gridLayoutGroup.CellSize.Y + gridLayoutGroup.Spacing.Y;
        List.Offset = Math.Clamp(rowStep * (languageType - RowsAboveMark), 0, LastOffset);
    }

    /// <summary>A language's levels take several frames to read, so they are read on a worker, as at start.</summary>
    protected override Task? PrepareClose() => ReadMarkedLevels();

    protected override void ViewWillClose() => LanguageService.Instance.CurrentLanguage = (LanguageType)languageType;

    Task? ReadMarkedLevels() => (LanguageType)languageType is var marked && marked != LanguageService.Instance.CurrentLanguage
        ? LevelData.Prefetch(marked)
        : null;

    void ShowMark(bool marked)
    {
        langiageText[languageType].Color = marked ? Color.White : defaultColor;
        selectImagesObj[languageType].SetActive(marked);
    }
}
