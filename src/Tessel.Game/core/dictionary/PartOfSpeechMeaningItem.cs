namespace Tessel.Game;

/// <summary>What a word means as one part of speech.</summary>
public sealed class PartOfSpeechMeaningItem
{
    public string PartOfSpeech = "";
    public string[] MeaningList = [];
}
