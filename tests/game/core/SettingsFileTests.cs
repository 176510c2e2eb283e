/*
 * Checks that the settings file is read with defaults for what it omits, and that a mistake in it
 * is refused with a message that points to the place. Apart from the shipped file, the tests write
 * their JSON to a temporary folder and read it back through SettingsFile.
 */
using System.Text.Json;

namespace Tessel.Tests;

public sealed class SettingsFileTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_shipped_file_states_every_setting_at_its_default()
    {
        var path = Path.Combine(RealGame.Folder, "settings.json");

        Assert.Equal(JsonSerializer.Serialize(new GameSettings()), JsonSerializer.Serialize(SettingsFile.Read(path)));
        // The comparison above would also pass if the file left a setting out, since the default
        // fills the gap, so each name is looked for in the text itself.
        Assert.All(
            JsonSerializer.SerializeToElement(new GameSettings(), JsonSerializerOptions.Web).EnumerateObject(),
            setting => Assert.Contains($"\"{setting.Name}\":", File.ReadAllText(path)));
    }

    [Fact]
    public void A_setting_left_out_keeps_its_default()
    {
        // Comments and a trailing comma are accepted too.
        var settings = Read("""{ "screenWidth": 1440, /* a tablet */ }""");
        Assert.Equal((1440, 1920), (settings.ScreenWidth, settings.ScreenHeight));
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("null", "line 1")]
    [InlineData("""{ "gameSever": "" }""", "gameSever")]
    [InlineData("""{ "supportMail": null }""", "supportMail")]
    [InlineData("""{ "screenHeight": 0 }""", "screenHeight")]
    [InlineData("""{ "policyHost": "file:///etc" }""", "policyHost")]
    public void A_slip_is_pointed_out(string json, string pointer) =>
        Assert.Contains(pointer, Assert.Throws<StartupException>(() => Read(json)).Message);

    GameSettings Read(string json)
    {
        File.WriteAllText(folder["settings.json"], json);
        return SettingsFile.Read(folder["settings.json"]);
    }
}
