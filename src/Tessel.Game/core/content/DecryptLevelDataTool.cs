using System.Text;
using ICSharpCode.SharpZipLib.Zip;

namespace Tessel.Game;

/// <summary>Reads one entry of a password-protected ZIP archive as text.</summary>
public static class DecryptLevelDataTool
{
    /// <param name="inputStream">The archive. It is closed by the call.</param>
    /// <param name="curLanguageType">The entry's full name, compared case-sensitively.</param>
    /// <param name="Key">The password.</param>
    /// <returns>The entry's text, or null when there is no such entry.</returns>
    /// <exception cref="InvalidDataException">The password is wrong or the archive is damaged.</exception>
    public static string? DecryptFile(Stream inputStream, string curLanguageType, string Key)
    {
        try
        {
            using var zip = new ZipInputStream(inputStream) { Password = Key };
            while (zip.GetNextEntry() is { } entry)
            {
                if (entry.Name != curLanguageType) continue;

                using var data = new MemoryStream();
                zip.CopyTo(data);
                return Encoding.UTF8.GetString(data.GetBuffer(), 0, (int)data.Length);
            }
            return null;
        }
        catch (Exception cause)
        {
            throw new InvalidDataException("文件读取发生错误", cause);
        }
    }
}
