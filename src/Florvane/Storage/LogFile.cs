using System.Text;

namespace Florvane;

/// <summary>The log, for any thread. A full file becomes the one old file; what the player should know also goes to the console.</summary>
public sealed class LogFile(string path) : IDisposable
{
    public const int LargestSize = 512 * 1024;
    const int LongestLine = 32 * 1024, MostFaultsShown = 50;

    readonly HashSet<string> faultsShown = [];
    readonly Lock gate = new();
    FileStream? file;

    public void Write(LogLevel level, string text)
    {
        if (text.Length > LongestLine) text = text[..LongestLine];
        lock (gate)
        {
            // A fault in a frame step comes back in every frame.
            if (level == LogLevel.Notice || (level == LogLevel.Fault && faultsShown.Count < MostFaultsShown && faultsShown.Add(text)))
                Console.Error.WriteLine(text);
            Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {text}\n"));
        }
    }

    public void Dispose()
    {
        lock (gate) Close();
    }

    void Append(byte[] line)
    {
        try
        {
            if (Open().Position + line.Length > LargestSize)
            {
                Close();
                File.Move(path, Path.ChangeExtension(path, "old.log"), overwrite: true);
            }
            Open().Write(line);
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            // A full disk costs the line, not the game.
            Close();
        }
    }

    FileStream Open() => file ??= new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);

    void Close()
    {
        file?.Dispose();
        file = null;
    }
}
