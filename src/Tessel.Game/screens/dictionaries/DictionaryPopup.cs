namespace Tessel.Game;

/// <summary>What the popups about words share: a slower dimming, and a close that is taken at any moment.</summary>
public abstract class DictionaryPopup : PopupController
{
    protected override float AppearSeconds => 0.5f;
    protected override bool ClosesWhileAppearing => true;

    /// <summary>The description of the word's meanings; null when the table has none.</summary>
    protected static string? MeaningOf(string word) =>
        WordDictionary.Instance.AllWordDictionary.GetValueOrDefault(word.ToLowerInvariant())?.Description;

    protected static string Apology => LanguageService.Instance.GetStringByKey(
        "Dictionary_Apology", "Sorry,there was a unknown problem.Please try again later.");

    /// <summary>Takes away what an earlier opening left; hidden first, as destruction waits for the frame's end.</summary>
    protected static void RemoveChildren(Node parent)
    {
        foreach (var child in parent.Children)
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    protected override void OnDisable()
    {
        Frame.Appear.SetActive(false);
        Frame.Disappear.SetActive(false);
    }
}
