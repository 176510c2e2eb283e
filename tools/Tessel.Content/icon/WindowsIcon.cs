using SkiaSharp;

namespace Tessel.Content;

/// <summary>The game's icon as an .ico file, which the Windows program carries, drawn from the same vector picture.</summary>
static class WindowsIcon
{
    /// <summary>What Explorer, the taskbar and the title bar ask for at the usual display scales.</summary>
    static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 256];

    public static void Write(string path)
    {
        var images = Sides.Select(side =>
        {
            using var picture = AppIcon.Picture.Square(side);
            using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
            return png.ToArray();
        }).ToList();

        // A directory of six bytes, one entry of sixteen for each size, then the images, each a PNG.
        using var file = new MemoryStream();
        using (var writer = new BinaryWriter(file, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)images.Count);
            var offset = 6 + 16 * images.Count;
            foreach (var (side, image) in Sides.Zip(images))
            {
                writer.Write((byte)(side % 256));
                writer.Write((byte)(side % 256));
                writer.Write((byte)0);
                writer.Write((byte)0);
                writer.Write((ushort)1);
                writer.Write((ushort)32);
                writer.Write(image.Length);
                writer.Write(offset);
                offset += image.Length;
            }
            images.ForEach(writer.Write);
        }

        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        File.WriteAllBytes(temporary, file.ToArray());
        File.Move(temporary, path, overwrite: true);
    }
}
