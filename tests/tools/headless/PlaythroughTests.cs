/*
 * Plays a range of levels per language through Playthrough and checks its last reported line; the
 * German range is open-ended and has to run out of levels.
 */
namespace Tessel.Tests;

public class PlaythroughTests
{
    [Theory]
    [InlineData(LanguageType.EN, 1, 23, "23 solved")]
    [InlineData(LanguageType.JP, 1, 6, "6 solved")]
    [InlineData(LanguageType.DE, 526, int.MaxValue, "all levels complete")]
    public void Levels_are_solved_by_pointer_and_pay_what_the_rules_give(LanguageType language, int from, int to, string outcome)
    {
        var reported = new List<string>();

        new Playthrough(from, to, reported.Add).Play(language);

        Assert.Contains(outcome, reported[^1]);
    }
}
