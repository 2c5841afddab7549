namespace Tumbletrack.Game;

/// <summary>The luck draw's ball machine, with the bar that shows the next draw's price.</summary>
public sealed class LuckDropBoxCamera : Script
{
    public static readonly Vector3 CoinbarSize = new(168f, 69f, 1f);

    public ClipPlayer? _animation;

    /// <summary>The ball that drops out.</summary>
    public BallScript? _finalBall;

    public Node _coinbar = null!;
    public Renderer _coinBarMesh = null!;

    /// <summary>The prices after one, two, and more draws.</summary>
    public Texture[] _coinBarTexture = [];

    public void Play()
    {
        _finalBall?.RandomColor();
        Stop();
        _animation?.Play();
    }

    public void Stop() => _animation?.Stop();

    /// <summary>Nothing follows the drop here: the page times the prize itself.</summary>
    public void End()
    {
    }

    public void ShowCoinbar(bool show, int countDrop)
    {
        if (show) _coinBarMesh.Material.Texture = _coinBarTexture[countDrop is 1 or 2 ? countDrop - 1 : 2];
        _coinbar.LocalScale = show ? CoinbarSize : Vector3.UnitZ;
    }
}
