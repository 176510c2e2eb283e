using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tessel.Engine;

/// <summary>What has a name in a folder. Only a plain file holds what the game saved.</summary>
enum FileKind
{
    Missing,
    PlainFile,
    Folder,

    /// <summary>
    /// A name that leads elsewhere: a symbolic link, or, where the name itself is asked for, a file with other names
    /// too, whose content is as much a file outside the folder as in it.
    /// </summary>
    Link,

    /// <summary>A pipe, a socket or a device: opening one can wait for ever, and reading one need never end.</summary>
    Other,
}

/// <summary>
/// Asks the system what a name is without opening it, which .NET does not offer. On Windows a folder holds only files,
/// folders and links; Linux is asked directly. Elsewhere anything that is neither a folder nor a link counts as a file.
/// </summary>
static partial class FileKinds
{
    const int CurrentFolder = -100, DontFollow = 0x100, OfHandle = 0x1000;
    const uint TypeAndIdentity = 0x1 | 0x4 | 0x100;
    const int ReadOnly = 0, NoControllingTerminal = 0x100, DontWait = 0x800, CloseOnStart = 0x80000;

    /// <param name="followLink">Whether a link stands for what it points to, as it does when the name is opened.</param>
    public static FileKind Of(string path, bool followLink)
    {
        if (OperatingSystem.IsLinux())
            return Statx(CurrentFolder, path, followLink ? 0 : DontFollow, TypeAndIdentity, out var facts) != 0
                ? FileKind.Missing
                : facts is { Kind: FileKind.PlainFile, Names: > 1 } && !followLink
                    ? FileKind.Link
                    : facts.Kind;

        var info = new FileInfo(path);
        if (!followLink && info.LinkTarget != null) return FileKind.Link;
        return Directory.Exists(path) ? FileKind.Folder : info.Exists ? FileKind.PlainFile : FileKind.Missing;
    }

    /// <summary>Opens a plain file for reading, or returns null if the name turns out to be something else.</summary>
    /// <exception cref="IOException">It cannot be opened.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read.</exception>
    public static FileStream? OpenPlain(string path)
    {
        if (!OperatingSystem.IsLinux()) return new(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        // Without waiting, in case something else took the name since it was looked at.
        var handle = new SafeFileHandle(Open(path, ReadOnly | DontWait | NoControllingTerminal | CloseOnStart), ownsHandle: true);
        if (handle.IsInvalid)
        {
            var error = Marshal.GetLastPInvokeError();
            handle.Dispose();
            throw error is 1 or 13
                ? new UnauthorizedAccessException($"{path} may not be read.")
                : new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.", error);
        }

        if (Statx((int)handle.DangerousGetHandle(), "", OfHandle, TypeAndIdentity, out var facts) == 0 &&
            facts.Kind == FileKind.PlainFile)
            return new(handle, FileAccess.Read);
        handle.Dispose();
        return null;
    }

    /// <summary>Tells one file from another, on Linux; null where the system is not asked, or the name is missing.</summary>
    public static (ulong Device, ulong Number)? Identity(string path) =>
        OperatingSystem.IsLinux() && Statx(CurrentFolder, path, 0, TypeAndIdentity, out var facts) == 0 ? facts.Identity : null;

    /// <inheritdoc cref="Identity(string)"/>
    public static (ulong Device, ulong Number)? Identity(SafeFileHandle handle) =>
        OperatingSystem.IsLinux() && Statx((int)handle.DangerousGetHandle(), "", OfHandle, TypeAndIdentity, out var facts) == 0
            ? facts.Identity
            : null;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint wanted, out Facts facts);

    /// <summary>The system's answer, of which only the type, the number of names and the identity are read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct Facts
    {
        [FieldOffset(16)] uint names;
        [FieldOffset(28)] ushort mode;
        [FieldOffset(32)] ulong number;
        [FieldOffset(136)] uint deviceMajor;
        [FieldOffset(140)] uint deviceMinor;

        public readonly FileKind Kind => (mode & 0xF000) switch
        {
            0x8000 => FileKind.PlainFile,
            0x4000 => FileKind.Folder,
            0xA000 => FileKind.Link,
            _ => FileKind.Other,
        };

        /// <summary>How many names in all folders lead to the file.</summary>
        public readonly uint Names => names;

        public readonly (ulong, ulong) Identity => (((ulong)deviceMajor << 32) | deviceMinor, number);
    }
}
