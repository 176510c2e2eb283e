namespace Tessel.Headless;

/// <summary>A level at the moment it was completed.</summary>
/// <param name="IsFirstTime">A level of the chapters that had not been completed before.</param>
sealed record FinishedLevel(WordLevel Level, bool IsDaily, bool IsFirstTime, int BonusWords);
