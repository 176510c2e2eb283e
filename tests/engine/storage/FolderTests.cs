/*
 * Tests on real files how the engine claims a data folder, writes under that claim, keeps a
 * bounded log and finds resources. xUnit makes a new instance for a test case, so a case gets its
 * own TempFolder. In the lock tests DataFolder.Open takes the lock, the disk is changed behind its
 * back, and AtomicFile.WriteText through the held folder must then either take the lock again or
 * throw.
 */
using System.Diagnostics;

namespace Tessel.Tests;

public sealed class FolderTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        // The first holder is still open while Refusal tries, so the refusal comes from the lock.
        // The Open after the block succeeds because disposing released it.
        using (DataFolder.Open(folder["new/data"]))
            Assert.Contains("already running", Refusal("new/data"));
        DataFolder.Open(folder["new/data"]).Dispose();
    }

    /// <param name="inTheLocksPlace">What the folder brings back under the lock's name: a copy of a lock holds no one's.</param>
    [Theory]
    [InlineData("nothing")]
    [InlineData("a copy")]
    [InlineData("a pipe")]
    public void A_data_folder_that_comes_back_without_its_lock_is_taken_again_by_its_game(string inTheLocksPlace)
    {
        using var first = DataFolder.Open(folder["data"] + Path.DirectorySeparatorChar);
        var copy = Signature(folder["data/lock"]);
        Directory.Delete(first.Path, recursive: true);
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteText(first, folder["data/saved"], "lost"));

        Directory.CreateDirectory(first.Path);
        if (inTheLocksPlace == "a copy") File.WriteAllText(folder["data/lock"], copy);
        // There is no mkfifo on Windows, so there this case repeats "nothing".
        if (inTheLocksPlace == "a pipe" && !OperatingSystem.IsWindows()) Process.Start("mkfifo", folder["data/lock"]).WaitForExit();
        // The write has to notice that the lock is missing or no one's and take it anew; the
        // refusal below shows that it is held again.
        AtomicFile.WriteText(first, folder["data/saved"], "kept");

        Assert.Equal("kept", File.ReadAllText(folder["data/saved"]));
        Assert.Contains("already running", Refusal("data"));
    }

    [Fact]
    public void A_data_folder_that_another_game_made_again_and_left_is_that_game_s()
    {
        using var first = DataFolder.Open(folder["data"]);
        var own = Signature(folder["data/lock"]);
        Directory.Delete(first.Path, recursive: true);

        // The other game, in a process of its own, made the folder, signed its lock, saved and ended.
        Directory.CreateDirectory(first.Path);
        // Reversed, the signature keeps its length and characters but no longer matches the one
        // this process wrote.
        File.WriteAllText(folder["data/lock"], new string(own.Reverse().ToArray()));
        File.WriteAllText(folder["data/saved"], "the other game's");

        if (OperatingSystem.IsLinux()) Assert.Throws<FolderTakenException>(() => AtomicFile.WriteText(first, folder["data/saved"], "older"));
        Assert.Equal("the other game's", File.ReadAllText(folder["data/saved"]));
    }

    // Read by another process, as this one holds the lock and so may not open it again.
    static string Signature(string lockFile)
    {
        if (OperatingSystem.IsWindows()) return "";
        using var cat = Process.Start(new ProcessStartInfo("cat", [lockFile]) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, as a child whose output pipe is full cannot exit.
        var signature = cat.StandardOutput.ReadToEnd();
        cat.WaitForExit();
        return signature;
    }

    [Fact]
    public void A_volume_taken_away_under_the_game_is_not_written_in_its_place()
    {
        using var volume = Volume.Mount(folder["volume"], kilobytes: 1024);
        // Where no volume can be mounted, the test ends here and passes.
        if (volume is null) return;
        using var held = DataFolder.Open(folder["volume"]);
        AtomicFile.WriteText(held, folder["volume/saved"], "on the volume");

        volume.Unmount();

        // The mount point remains as an empty folder, so the path still exists and a write that
        // went by the path alone would succeed.
        Assert.ThrowsAny<IOException>(() => AtomicFile.WriteText(held, folder["volume/saved"], "in its place"));
        new BoundedFile(folder["volume/log"], held).Append("in its place");
        Assert.Empty(Directory.GetFileSystemEntries(folder["volume"]));
    }

    [Fact]
    public void A_lock_that_is_a_second_name_of_a_file_elsewhere_is_set_aside_and_the_file_left_as_it_was()
    {
        if (OperatingSystem.IsWindows()) return;
        Directory.CreateDirectory(folder["data"]);
        File.WriteAllText(folder["outside"], "precious");
        // Without -s, ln makes a hard link: signing the lock in place would overwrite "precious".
        Process.Start("ln", [folder["outside"], folder["data/lock"]]).WaitForExit();

        using (DataFolder.Open(folder["data"]))
            Assert.Equal("precious", File.ReadAllText(folder["outside"]));
        Assert.Equal("precious", File.ReadAllText(folder["data/lock.damaged-1"]));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_is_explained()
    {
        File.WriteAllText(folder["file"], "");
        Assert.Contains("cannot be written", Refusal("file/data"));
    }

    [Fact]
    public void A_bounded_file_keeps_its_newest_lines_and_never_throws()
    {
        var log = new BoundedFile(folder["log"], held: null, maxBytes: 8);
        // A line takes 4 bytes with its newline, so two fill the 8. 104 and 105 end up in log.old,
        // 106 in log, and 100 to 103 are gone.
        for (var line = 100; line <= 106; line++) log.Append($"{line}");
        new BoundedFile(folder["missing/log"], held: null).Append("lost");

        Assert.Equal("104\n105\n106\n", File.ReadAllText(folder["log.old"]) + File.ReadAllText(folder["log"]));
    }

    [Fact]
    public void Resources_are_found_without_their_extension()
    {
        Directory.CreateDirectory(folder["Data"]);
        // Sorted by whole file name, "a-b.txt" would precede "a.bytes", as '-' comes before '.';
        // sorted by bare name, "a" comes first. Z leads because the order is ordinal.
        foreach (var name in new[] { "a-b.txt", "a.bytes", "Z.txt" }) File.WriteAllText(folder[$"Data/{name}"], name);
        var resources = new ResourceFolder(folder.Path);

        Assert.Equal("a.bytes", resources.Text("Data/a"));
        Assert.Null(resources.Bytes("Other/a"));
        Assert.Equal(["Z", "a", "a-b"], resources.TextsIn("Data").Select(resource => resource.Name));
    }

    string Refusal(string name) => Assert.Throws<StartupException>(() => DataFolder.Open(folder[name])).Message;
}
