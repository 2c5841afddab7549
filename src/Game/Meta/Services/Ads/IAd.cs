namespace Tumbletrack.Game;

/// <summary>One place for advertisements.</summary>
public interface IAd : IDisposable
{
    bool IsReady { get; }

    void Load();

    void Show();

    void Hide();
}
