/*
 * Reads the language folders and writes archives, data files and screen texts below the output
 * folder, replacing files of the same name. Pack runs the whole job: WriteArchive makes one zip
 * for each kind of document with an entry for each playable language, and WriteJson writes single
 * files. Documents supplies most of the texts, while config.json is passed on unchanged.
 */
using System.Text;
using ICSharpCode.SharpZipLib.Checksum;
using ICSharpCode.SharpZipLib.Zip;

namespace Tessel.Content;

/// <summary>Turns a content folder into the game's built-in resources.</summary>
public static class Packer
{
    /// <summary>
    /// Writes each resource under its path, followed by an extension. A language without levels gets no archive entries.
    /// </summary>
    public static void Pack(string contentFolder, string outputFolder)
    {
        var languages = LanguageFolder.All(contentFolder);
        // Only the archives use this list; a language without levels still gets its screen texts
        // and its line in LocalizationConfig.
        var playable = languages.Where(language => language.Levels.Count > 0).ToList();

        WriteArchive(ContentArchive.Chapters, Documents.Chapters);
        WriteArchive(ContentArchive.Levels, Documents.Levels);
        WriteArchive(ContentArchive.SpecialWords, Documents.SpecialWords);
        WriteArchive(ContentArchive.BonusWords, Documents.BonusWords);
        WriteJson("Data/word_meanings", Documents.Meanings(languages.Single(language => language.IsEnglish)));
        WriteJson("Data/gy_config", File.ReadAllText(Path.Combine(contentFolder, "config.json")));
        // Maps each code to the English name, which is also the folder name under Localization, so
        // the two must stay in step.
        WriteJson("LocalizationConfig", Documents.Json(languages.ToDictionary(each => each.Code, each => each.EnglishName)));
        foreach (var language in languages)
        {
            foreach (var file in language.Texts.GroupBy(text => text.File))
                WriteJson($"Localization/{language.EnglishName}/{file.Key}", Documents.Texts(language, file));
        }

        void WriteJson(string resource, string json) => File.WriteAllText(Prepare(resource + ".json"), json);

        void WriteArchive(ContentArchive archive, Func<LanguageFolder, string> document)
        {
            // Password and Zip64 mode are set before the first entry, because they shape the
            // entries that follow. Disposing the stream writes the zip's central directory,
            // without which the archive is incomplete.
            using var zip = new ZipOutputStream(File.Create(Prepare(archive.Resource + ".zip")));
            zip.Password = ContentArchive.Password;
            zip.UseZip64 = UseZip64.Off;
            foreach (var language in playable) AddEntry(zip, archive.EntryName(language.Language), document(language));
        }

        string Prepare(string file)
        {
            var path = Path.Combine(outputFolder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return path;
        }
    }

    static void AddEntry(ZipOutputStream zip, string name, string text)
    {
        // With the size and checksum in its header, a reader can skip an entry without inflating it.
        var bytes = Encoding.UTF8.GetBytes(text);
        // Size and checksum are taken from the encoded bytes, not the characters: "Zürich" has 6
        // letters but 7 bytes.
        var checksum = new Crc32();
        checksum.Update(bytes);
        zip.PutNextEntry(new ZipEntry(name) { Size = bytes.Length, Crc = checksum.Value });
        zip.Write(bytes);
        zip.CloseEntry();
    }
}
