namespace Tessel.Engine;

/// <summary>Tells the file system's refusals, which a game must live with, from programming errors.</summary>
public static class FileFailure
{
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;
}
