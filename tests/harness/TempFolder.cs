namespace Mirovale.Harness;

/// <summary>A folder that is deleted with its owner.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("mirovale-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
