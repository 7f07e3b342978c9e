namespace Florvane.Engine;

/// <summary>The two ways in which a store changes its files. Tests override them to pull the plug.</summary>
public class Disk
{
    /// <summary>Returns once the bytes are on the disk itself.</summary>
    public virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = File.OpenHandle(path, FileMode.Create, FileAccess.Write);
        RandomAccess.Write(file, bytes, 0);
        RandomAccess.FlushToDisk(file);
    }

    public virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    /// <summary>Whether an exception is the file system's refusal rather than a bug.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
