using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What a path names, looked up without opening it (opening a named pipe would wait for a writer).</summary>
public enum FileKindOf { Missing, PlainFile, Folder, Other }

public static class FileKind
{
    /// <summary>The kind of what <paramref name="path"/> names, links followed.</summary>
    public static FileKindOf Of(string path)
    {
        if (Directory.Exists(path)) return FileKindOf.Folder;
        if (!File.Exists(path)) return FileKindOf.Missing;
        return IsPlain(path) ? FileKindOf.PlainFile : FileKindOf.Other;
    }

    const int AtFdCwd = -100;
    const uint StatxType = 1;
    const int ModeOffset = 28;
    const ushort TypeMask = 0xF000, Regular = 0x8000;

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    static extern int Statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] buffer);

    static bool IsPlain(string path)
    {
        // Only Linux tells the type this way; elsewhere an existing non-folder counts as a file.
        if (!OperatingSystem.IsLinux()) return true;
        var buffer = new byte[256];
        try
        {
            if (Statx(AtFdCwd, path, 0, StatxType, buffer) != 0) return true;
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return true;
        }
        var mode = BitConverter.ToUInt16(buffer, ModeOffset);
        return (mode & TypeMask) == Regular;
    }
}
