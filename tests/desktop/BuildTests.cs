using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;
using SkiaSharp;

namespace Tessel.Tests;

/// <summary>What the builds for other systems hold, where they cannot be run.</summary>
public class BuildTests
{
    const int IconResource = 3;

    // The processor types of Mach-O files.
    const uint Intel = 0x01000007, Arm = 0x0100000C;

    [BuildTheory("osx-x64", "osx-arm64")]
    [InlineData("osx-x64", Intel)]
    [InlineData("osx-arm64", Arm)]
    public void A_macOS_build_holds_the_program_and_its_native_libraries_for_its_processor(string runtime, uint processor)
    {
        foreach (var file in new[] { "Tessel.Desktop", "libSDL3.dylib", "libSkiaSharp.dylib", "libcoreclr.dylib" })
            Assert.Contains(processor, Processors(Path.Combine(Builds.Folder(runtime), file)));
        Assert.True(File.Exists(Path.Combine(Builds.Folder(runtime), "resources/Data/levels_word.zip")), "The levels are missing.");
    }

    [BuildTheory("win-x64")]
    [InlineData(16)]
    [InlineData(32)]
    [InlineData(48)]
    [InlineData(256)]
    public void The_Windows_program_carries_the_game_icon(int side)
    {
        var image = Icons(Path.Combine(Builds.Folder("win-x64"), "Tessel.Desktop.exe"))
            .Single(image => SKBitmap.DecodeBounds(image).Size == new SKSizeI(side, side));
        using var carried = SKBitmap.Decode(image);
        using var picture = AppIcon.Picture.Square(side);
        using var drawn = SKBitmap.Decode(picture.Encode(SKEncodedImageFormat.Png, 100));

        Assert.InRange(RealGame.Difference(carried.Pixels, drawn.Pixels), 0, 1);
    }

    /// <summary>A build names its sources from the checkout's root, so that the folder it was built in is in none of its files.</summary>
    [BuildTheory("win-x64", "linux-x64", "osx-x64", "osx-arm64")]
    [InlineData("win-x64")]
    [InlineData("linux-x64")]
    [InlineData("osx-x64")]
    [InlineData("osx-arm64")]
    public void No_file_of_a_build_holds_the_folder_that_it_was_built_in(string runtime)
    {
        var checkout = Encoding.UTF8.GetBytes(Checkout.Folder.TrimEnd(Path.DirectorySeparatorChar) + Path.DirectorySeparatorChar);
        var holding = Directory.EnumerateFiles(Builds.Folder(runtime), "*", SearchOption.AllDirectories)
            .Where(file => File.ReadAllBytes(file).AsSpan().IndexOf(checkout) >= 0)
            .Select(file => Path.GetRelativePath(Builds.Folder(runtime), file)).ToList();

        Assert.True(holding.Count == 0, $"These name {Checkout.Folder}: {string.Join(", ", holding)}");
    }

    /// <summary>The processors that a Mach-O file holds code for: one, or several in a universal file.</summary>
    static List<uint> Processors(string path)
    {
        var file = File.ReadAllBytes(path);
        var magic = BinaryPrimitives.ReadUInt32BigEndian(file);
        if (magic == 0xCFFAEDFE) return [BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(4))];
        Assert.Equal(0xCAFEBABE, magic);
        var count = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4));
        const int entry = 20;
        return [.. Enumerable.Range(0, count).Select(i => BinaryPrimitives.ReadUInt32BigEndian(file.AsSpan(8 + i * entry)))];
    }

    /// <summary>The images of the icons in a Windows program's resources, each in the form it is stored in.</summary>
    static IEnumerable<byte[]> Icons(string program)
    {
        using var reader = new PEReader(File.OpenRead(program));
        var directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        Assert.True(reader.PEHeaders.TryGetDirectoryOffset(directory, out var start), "The program has no resources.");
        var file = File.ReadAllBytes(program);
        var resources = file.AsSpan(start, directory.Size).ToArray();

        // Three levels of tables, by type, by name and by language, lead to each resource's place and size.
        foreach (var (type, names) in Entries(resources, 0))
        {
            if (type != IconResource) continue;
            foreach (var (_, languages) in Entries(resources, names))
            foreach (var (_, leaf) in Entries(resources, languages))
            {
                var address = BinaryPrimitives.ReadInt32LittleEndian(resources.AsSpan(leaf));
                var size = BinaryPrimitives.ReadInt32LittleEndian(resources.AsSpan(leaf + 4));
                yield return resources.AsSpan(address - directory.RelativeVirtualAddress, size).ToArray();
            }
        }
    }

    /// <summary>The entries of a resource table: each one's id, and where its own table or its leaf lies.</summary>
    static List<(int Id, int At)> Entries(byte[] resources, int table)
    {
        var span = resources.AsSpan(table);
        var count = BinaryPrimitives.ReadUInt16LittleEndian(span[12..]) + BinaryPrimitives.ReadUInt16LittleEndian(span[14..]);
        return
        [
            .. Enumerable.Range(0, count).Select(i => (
                BinaryPrimitives.ReadInt32LittleEndian(resources.AsSpan(table + 16 + i * 8)),
                BinaryPrimitives.ReadInt32LittleEndian(resources.AsSpan(table + 20 + i * 8)) & 0x7FFFFFFF)),
        ];
    }
}
