using System.Text.Json;

namespace Tessel.Game;

/// <summary>Maps JSON to and from the plain records whose field names are the documents' keys.</summary>
static class JsonRecords
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) => JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart('\uFEFF'), Options)
        ?? throw new JsonException("The document is null.");

    /// <summary>For text from outside the game: null when it is not such a record.</summary>
    public static T? TryRead<T>(string text) where T : class
    {
        try
        {
            return Read<T>(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);
}
