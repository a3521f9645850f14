namespace ArcadeEleven.Tests.Platform;

/// <summary>A fresh folder under the system temp folder, removed with everything in it.</summary>
sealed class TempFolder : IDisposable
{
    public TempFolder() => Directory.CreateDirectory(Root);

    public string Root { get; } = Path.Combine(Path.GetTempPath(), "arcade-eleven-tests", Guid.NewGuid().ToString("N"));

    public string File(params string[] parts) => Path.Combine([Root, .. parts]);

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
