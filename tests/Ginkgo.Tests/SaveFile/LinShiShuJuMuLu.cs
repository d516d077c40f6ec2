namespace Ginkgo.Tests.SaveFile;

/// <summary>A fresh app data folder for one test, removed afterwards.</summary>
public sealed class LinShiShuJuMuLu : IDisposable
{
    public string LuJing { get; } =
        Path.Combine(Path.GetTempPath(), "ginkgo-test-" + Guid.NewGuid().ToString("N"));

    public LinShiShuJuMuLu() => Directory.CreateDirectory(LuJing);

    public void Dispose()
    {
        try
        {
            Directory.Delete(LuJing, recursive: true);
        }
        catch (IOException)
        {
        }
    }
}
