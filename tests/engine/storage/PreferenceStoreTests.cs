/*
 * Tests the preference store through its files: the current copy, the previous one that a save
 * leaves behind, the .tmp file it writes first, and the numbered .damaged files. Open makes a
 * store on the test's folder and collects its reports; SaveCoins opens, sets and disposes, which
 * writes the file before it returns. Tests arrange the files between two stores and check what the
 * next one reads.
 */
using System.Collections.Concurrent;

namespace Tessel.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    readonly TempFolder folder = new();
    /// <summary>
    /// Concurrent, as a store also saves without being asked and may report from another thread.
    /// </summary>
    readonly ConcurrentQueue<string> reports = new();

    string Current => folder["preferences.json"];
    string Previous => folder["preferences.previous.json"];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Values_come_back_exactly_and_a_key_has_one_type()
    {
        using (var store = Open())
        {
            store.SetString("Coins", "many");
            // Setting an int under the key of a string replaces the string, so GetString below
            // falls back to its default. "coins" is another key, as case counts.
            store.SetInt("Coins", int.MinValue);
            store.SetFloat("coins", 0.1f);
            store.SetFloat("endless", float.PositiveInfinity);
            store.SetString("ja_語 \"x\"", "ёж\n\\");
            store.SetInt("gone", 1);
            store.DeleteKey("gone");
        }

        using var again = Open();
        Assert.Equal(int.MinValue, again.GetInt("Coins"));
        Assert.Equal("none", again.GetString("Coins", "none"));
        Assert.Equal(0.1f, again.GetFloat("coins"));
        Assert.Equal(float.PositiveInfinity, again.GetFloat("endless"));
        Assert.Equal("ёж\n\\", again.GetString("ja_語 \"x\""));
        Assert.False(again.HasKey("gone"));
        Assert.Empty(reports);
    }

    [Fact]
    public void A_snapshot_reaches_the_disk_unasked_and_holds_no_later_change()
    {
        using var store = Open();
        store.SetInt("Coins", 1);
        store.SaveIfChanged();
        // Set after the snapshot but possibly before it is written; the file must still say 1.
        store.SetInt("Coins", 2);

        Eventually.True(() => File.Exists(Current));
        var saved = File.ReadAllText(Current).Replace(" ", "").ReplaceLineEndings("");
        Assert.Equal("""{"int":{"Coins":1},"float":{},"string":{}}""", saved);
    }

    [Fact]
    public void Setting_an_equal_value_writes_nothing()
    {
        SaveCoins(5);
        SaveCoins(5);
        // A save that replaces a file leaves the old one as the previous copy, so its absence
        // shows that the second save wrote nothing.
        Assert.False(File.Exists(Previous));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"int": {"Coins": 2""")]
    [InlineData("\0\0\u00ff garbage")]
    [InlineData("null")]
    [InlineData("""{"int": {"Coins": "two"}}""")]
    [InlineData("""{"int": {"Coins": 99999999999}}""")]
    public void A_damaged_file_is_set_aside_and_the_previous_copy_is_used_each_time(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        // Current holds 2 and Previous 1. The second round shows that recovering did not use up
        // the previous copy and that the next damaged file gets a new number.
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(Current, damage);
            using var store = Open();
            Assert.Equal(1, store.GetInt("Coins"));
            Assert.Equal(damage, File.ReadAllText($"{Current}.damaged-{time}"));
        }

        Assert.Contains(reports, report => report.Contains("damaged"));
    }

    [Fact]
    public void With_both_copies_damaged_the_game_starts_afresh_and_keeps_them()
    {
        File.WriteAllText(Current, "{one");
        File.WriteAllText(Previous, "{two");
        SaveCoins(1);
        // Two saves, so that both names are written again while the damaged files stay.
        SaveCoins(2);

        Assert.Equal(["{one", "{two"], Directory.GetFiles(folder.Path, "*.damaged-*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_kill_in_the_middle_of_a_save_leaves_the_last_whole_copy()
    {
        SaveCoins(1);
        File.Move(Current, Previous);
        File.WriteAllText(Current + ".tmp", """{"int": {"Coi""");

        using var store = Open();
        Assert.Equal(1, store.GetInt("Coins"));
    }

    [Fact]
    public void A_failing_save_is_reported_once_and_retried_until_it_works()
    {
        using var store = Open();
        // A folder under the temporary name makes the save fail until it is deleted.
        var obstacle = Directory.CreateDirectory(Current + ".tmp");
        store.SetInt("Coins", 7);
        store.Flush();
        store.Flush();
        Assert.Contains(folder.Path, store.Problem);
        Assert.Single(reports);

        obstacle.Delete();
        // Nothing is set or flushed after the obstacle goes, so the store itself must try again.
        Eventually.True(() => store.Problem == null);
        Assert.Contains("\"Coins\": 7", File.ReadAllText(Current));
    }

    PreferenceStore Open() => new(folder.Path, reports.Enqueue);

    void SaveCoins(int coins)
    {
        using var store = Open();
        store.SetInt("Coins", coins);
    }
}
