/*
 * Checks that the content checker finds each kind of fault and names it in its message. A test
 * damages a small sample of English and German content, through Edit or Write, and then calls
 * Faults, which runs the checker on both languages. The sample is far smaller than real content,
 * so "too few" messages are there even when nothing is damaged, and tests look for particular
 * messages or filter those out.
 */
using Tessel.Content;
using Tessel.Game;

namespace Tessel.Tests;

/// <summary>
/// xUnit makes a new instance for each test and each row of a theory, and disposes it afterwards,
/// so damage done by one cannot reach the next.
/// </summary>
public sealed class CheckerTests : IDisposable
{
    readonly SampleContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_sound_sample_is_faulted_for_its_size_alone()
    {
        // Assert.All also passes on an empty list; the two exact messages below make sure that the
        // checker has run on both languages.
        Assert.All(Faults(), fault => Assert.Contains("too few", fault));
        Assert.Contains("en: too few levels: 6 of 2320.", Faults());
        Assert.Contains("de: too few levels fit for the daily puzzle: 0 of 100.", Faults());
    }

    /// <summary>
    /// Each row replaces one piece of text in one file and gives part of the message expected. In
    /// levels.txt a word is followed by row, column and direction, a for across and d for down.
    /// Moving net from 0,2 to 0,1 puts its n on the u of sun, hence the clash at (0, 1); moving map
    /// to 1,3 joins it to the e at (1, 2), which reads 'emap'. A star marks a word that has to
    /// stand apart, while the others have to connect. Blank lines part the series.
    /// </summary>
    [Theory]
    [InlineData("de/clues.txt", "gift:", "maß:", "de: the answer 'maß' has a character")]
    [InlineData("de/clues.txt", "gift:", "ox:", "'ox' does not have 3 to 8 letters")]
    [InlineData("de/clues.txt", "gift:", "cat:", "'cat' is an answer twice")]
    [InlineData("de/clues.txt", "It barks", "It purrs", "'cat' and 'dog' share a clue")]
    [InlineData("de/clues.txt", "It purrs", "A wildCat, tamed", "the clue of 'cat' gives away 'cat'")]
    [InlineData("en/clues.txt", "Make bread", "Do some baking", "the clue of 'bake' gives away 'baking'")]
    [InlineData("en/clues.txt", "Bath", "What you might sit in at the end of a long and tiring working day", "'tub' is longer")]
    [InlineData("en/clues.txt", "tub: Bath", "tub Bath", "clues.txt, line 3: expected")]
    [InlineData("en/clues.txt", "tub: Bath\n", "", "en: level 1: 'tub' has no clue")]
    [InlineData("en/clues.txt", "It purrs", "It <b>purrs</b>", "the clue of 'cat' holds markup")]
    [InlineData("de/clues.txt", "[hard]\n", "", "de: no answer is marked hard")]
    [InlineData("en/clues.txt", "It purrs", "A pet of 3 letters", "the clue of 'cat' tells the letters of the word")]
    [InlineData("en/clues.txt", "It purrs", "Three-letter pet", "the clue of 'cat' tells the letters of the word")]
    [InlineData("de/clues.txt", "It purrs", "Haustier mit 3 Buchstaben", "the clue of 'cat' tells the letters of the word")]
    [InlineData("de/clues.txt", "Bath", "T_B", "the clue of 'tub' tells the letters of the word")]
    [InlineData("de/clues.txt", "Bath", "_ _ _", "the clue of 'tub' tells the letters of the word")]
    [InlineData("de/clues.txt", "It barks", "Anagramm von Gott", "the clue of 'dog' tells the letters of the word")]
    [InlineData("de/bonus.txt", "act", "tact", "'tact' cannot be spelled")]
    [InlineData("de/bonus.txt", "gift\n", "", "'gift' is missing from the bonus words")]
    [InlineData("en/meanings.txt", "but: conj. yet", "", "'but' has no meaning")]
    [InlineData("en/meanings.txt", "plural of cat", "plural of kat", "'kat' has no meaning of its own")]
    [InlineData("en/meanings.txt", "but: conj. yet", "but: cj. yet", "a meaning of 'but' has the unknown part of speech 'cj.'")]
    [InlineData("de/levels.txt", "net 0,2 d", "net 0,1 d", "de: level 3: 'net' clashes at (0, 1)")]
    [InlineData("de/levels.txt", "map 2,2 a", "map 1,3 a", "level 2: the run 'emap' at (1, 2) is not an answer")]
    [InlineData("de/levels.txt", "map 2,2 a", "map 4,0 a", "level 2: 'map' is not connected")]
    [InlineData("de/levels.txt", "map 2,2 a", "dog 0,0 d", "level 2: 'dog' is there twice")]
    [InlineData("de/levels.txt", "sun 0,0 a | net 0,2", "sun 1,0 a | net 1,2", "level 3: it is not trimmed")]
    [InlineData("en/levels.txt", "*owl 4,0", "*owl 4,10", "level 5: it is larger than")]
    [InlineData("en/levels.txt", "*owl 4,0", "*owl 8,8", "level 5: it straggles")]
    [InlineData("en/levels.txt", "egg 0,1 d | *owl 4,0 a", "*egg 0,1 d", "level 5: the star word 'egg' crosses")]
    [InlineData("en/levels.txt", "*owl", "owl", "level 5: 'owl' is not connected")]
    [InlineData("de/levels.txt", "net 0,2", "*net 0,2", "level 3: the star word 'net' comes too early")]
    [InlineData("de/levels.txt", "hen 0,0", "*hen 0,0", "level 5: it has more than one star word")]
    [InlineData("de/levels.txt", "cat 0,0 a | tub 0,2", "egg 0,0 a | gem 0,2", "level 1: the tutorial needs three different")]
    [InlineData("de/levels.txt", "tub 0,2 d", "bake 2,2 a | tub 0,2 d", "level 1: the tutorial needs 'cat' and 'bake' to cross")]
    [InlineData("de/levels.txt", " | map 2,2 a", "", "level 2: it has 2 words instead of 3 to 4")]
    [InlineData("de/levels.txt", "fox 0,0 a | oak 0,1", "fox 2,0 a | gift 0,0", "level 6: 'gift' is not short and easy")]
    [InlineData("de/levels.txt", "fox 0,0", "dog 0,0", "level 6: 'dog' returns too soon after level 2")]
    [InlineData("de/levels.txt", "4: ", "5: ", "level 4 comes next")]
    [InlineData("de/levels.txt", "\n\n3: sun 0,0 a | net 0,2 d", "\n3: sun 0,0 a | net 0,2 d\n", "'GROW' has 1 levels")]
    [InlineData("de/names.txt", "GROW", "DAWN", "the name 'DAWN' is used twice")]
    [InlineData("de/names.txt", "Dawn:", "Dawn and daybreak:", "the chapter name 'Dawn and daybreak' is longer than 14")]
    [InlineData("de/names.txt", "GROW", "GROWTHS!!", "the series 'GROWTHS!!' needs a name of 1 to 8 characters")]
    [InlineData("de/names.txt", ", GROW", "", "names.txt has 2 series, but levels.txt has 3")]
    [InlineData("de/names.txt", ", GLÜHEN", "\nNoon: SUN", "the chapter 'Dawn' cannot have 2 series")]
    [InlineData("de/texts/home.txt", "PLAY = Play", "", "de: texts/home.txt lacks the key 'PLAY'")]
    [InlineData("de/texts/home.txt", "PLAY =", "Play =", "has the key 'Play', which English lacks")]
    [InlineData("de/texts/home.txt", "{0}", "{1}", "other placeholders in 'Level'")]
    [InlineData("de/texts/home.txt", "{0}", "{0}}", "other placeholders in 'Level'")]
    public void A_fault_is_found_and_named(string file, string before, string after, string expected)
    {
        content.Edit(file, before, after);

        // One edit can cause several faults, so it is enough that one message contains the
        // expected text.
        Assert.Contains(Faults(), fault => fault.Contains(expected));
    }

    [Fact]
    public void Every_language_needs_the_text_files_of_English_and_a_key_belongs_to_one_of_them()
    {
        // This one file causes two faults: PLAY is already a key in the English home.txt, and
        // German has no shop.txt.
        content.Write("en/texts/shop.txt", "PLAY = Buy");
        content.Write("de/texts/laden.txt", "BUY = Kaufen");

        // The comparison is exact and in order, English before German as Faults lists them, so a
        // further fault, such as one for the key BUY in the extra file, would fail the test.
        Assert.Equal(
            [
                "en: the key 'PLAY' is there twice, in texts/home.txt and texts/shop.txt.",
                "de: English has no texts/laden.txt.",
                "de: texts/shop.txt is missing.",
            ],
            Faults().Where(fault => !fault.Contains("too few")));
    }

    [Fact]
    public void A_long_run_of_like_levels_without_stars_is_faulted()
    {
        // 101 equal levels of two words break several rules at once. Level 4 is the first with
        // three like levels before it, levels 5 to 44 hold no star where about ten of 40 are due,
        // and the last level is there so that something comes after level 100.
        var levels = Enumerable.Range(1, 101).Select(order => $"{order}: cat 0,0 a | tub 0,2 d\n");
        content.Write("de/levels.txt", string.Concat(levels));

        // The first set has to be contained in the second, so the other faults of such monotonous
        // content do not matter.
        Assert.Superset(
            new HashSet<string>
            {
                "de: level 4: it has as many words as each of the 3 before it.",
                "de: level 50: it has 2 words instead of 5 to 7.",
                "de: levels 5 to 44 have 0 star words, not about one in four.",
                "de: the words get no harder after level 100.",
            },
            Faults().ToHashSet());
    }

    /// <summary>
    /// English is checked against itself and German against English, which serves as the reference
    /// for text files, keys and placeholders. The checker runs anew on each call, so edits have to
    /// come before it.
    /// </summary>
    List<string> Faults() =>
    [
        .. Checker.Faults(content[LanguageType.EN], content[LanguageType.EN]),
        .. Checker.Faults(content[LanguageType.DE], content[LanguageType.EN]),
    ];
}
