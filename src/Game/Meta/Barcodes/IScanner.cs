namespace Tumbletrack.Game;

/// <summary>How the scan screen should look, and which kinds of code it reads (-1 for all).</summary>
public sealed record ScanRequest(bool ShowInterface, string Title, int SymbolSet, bool Landscape);

/// <summary>A barcode reader.</summary>
public interface IScanner
{
    /// <summary>Carries whatever was read, unchecked. A cancelled scan raises nothing.</summary>
    event Action<string>? Scanned;

    void Prepare();

    void Launch(ScanRequest request);
}
