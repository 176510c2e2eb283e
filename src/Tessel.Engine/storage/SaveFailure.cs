namespace Tessel.Engine;

/// <summary>Why progress is not being saved.</summary>
public enum SaveFailure
{
    None,

    /// <summary>The data folder, or a file in it, cannot be written; saving is tried again and again.</summary>
    CannotWrite,

    /// <summary>The data folder was deleted and another game has made it again: this game saves no more.</summary>
    FolderTaken,
}
