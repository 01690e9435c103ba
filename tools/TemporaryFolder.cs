/*
 * Makes a new folder with a unique name and deletes it with all its contents on disposal.
 */
namespace Worldferry.Tools;

public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("worldferry-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
