/*
 * Keeps a uniquely named temporary directory until disposal.
 */
namespace Florvane.Playtest;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("florvane-").FullName;

    public string this[string file] => System.IO.Path.Combine(Path, file);

    /// <summary>
    /// A second call throws, as the folder is gone.
    /// </summary>
    public void Dispose() => Directory.Delete(Path, recursive: true);
}
