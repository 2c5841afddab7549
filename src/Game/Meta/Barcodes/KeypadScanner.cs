namespace Tumbletrack.Game;

/// <summary>The desktop's scanner: a panel that takes the code as typed digits.</summary>
public sealed class KeypadScanner : IScanner
{
    public event Action<string>? Scanned;

    public void Prepare() => Log.Info("Scanner: ready");

    public void Launch(ScanRequest request) =>
        ServicePanel.Open<ScanPanel>(ScanPanel.TemplatePath)?.Begin(request.Title, code => Scanned?.Invoke(code));
}
