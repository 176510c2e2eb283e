/*
 * Turns a settings file into a GameSettings, or fails with a StartupException that names the file.
 * Read parses with the strict Format, then lets Flaw check the ranges and addresses that the
 * property types cannot express. Settings left out of the file keep the defaults of the record.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.Game;

/// <summary>Reads <see cref="GameSettings"/> from JSON with comments. A slip is refused, never quietly passed over.</summary>
public static class SettingsFile
{
    const int ShortestScreenSide = 320;
    const int LongestScreenSide = 8192;

    /// <summary>
    /// An unknown name is an error instead of being ignored, and a null for a non-nullable string
    /// fails here, so Flaw need not expect one.
    /// </summary>
    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
    };

    /// <exception cref="StartupException">The file is missing or malformed.</exception>
    public static GameSettings Read(string path)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Format) ?? throw new JsonException();
            return Flaw(settings) is { } flaw ? throw new StartupException($"In the settings file {path}, {flaw}.") : settings;
        }
        catch (JsonException slip)
        {
            // LineNumber counts from zero, hence the added one. A path of "$.screenWidth" yields
            // "screenWidth"; "$" alone names no setting and adds nothing.
            var near = slip.Path is ['$', '.', .. var name] ? $", near \"{name}\"" : "";
            throw new StartupException($"The settings file {path} has a mistake on line {slip.LineNumber + 1 ?? 1}{near}.", slip);
        }
        catch (Exception error) when (error.IsFileFailure() || error is ArgumentException)
        {
            throw new StartupException($"The settings file {path} cannot be read.", error);
        }
    }

    static string? Flaw(GameSettings settings)
    {
        if (!IsScreenSide(settings.ScreenWidth) || !IsScreenSide(settings.ScreenHeight))
            return $"screenWidth and screenHeight must be from {ShortestScreenSide} to {LongestScreenSide}";
        return AddressFlaw("gameServer", settings.GameServer)
            ?? AddressFlaw("policyHost", settings.PolicyHost)
            ?? AddressFlaw("storePage", settings.StorePage);
    }

    static bool IsScreenSide(int pixels) => pixels is >= ShortestScreenSide and <= LongestScreenSide;

    /// <summary>
    /// An address without a scheme is refused, and so is one with another scheme, such as ftp. Uri
    /// gives the scheme in lower case, so capitals in the file do no harm.
    /// </summary>
    static string? AddressFlaw(string name, string address) =>
        address == "" || Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? null
            : $"{name} must be empty or an address that begins with http:// or https://";
}
