namespace Tessel.Game;

/// <summary>All the meanings of one word.</summary>
public sealed class PartOfSpeechMeanings
{
    public PartOfSpeechMeaningItem[] meaningItems = [];

    /// <summary>The meanings, numbered, each followed by a blank line.</summary>
    public string Description => field ??= string.Concat(meaningItems
        .SelectMany(item => item.MeaningList, (item, meaning) => $".({item.PartOfSpeech}) {meaning}\n\n")
        .Select((line, index) => index + 1 + line));
}
