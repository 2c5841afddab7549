namespace Tumbletrack.Game;

/// <summary>A ball of the luck draw, which takes a new colour whenever it appears.</summary>
public sealed class BallScript : Script
{
    public Renderer _render = null!;
    public Texture[] _textures = [];
    public bool _rotation = true;

    protected override void OnEnabled() => RandomColor();

    public void RandomColor()
    {
        _render.Material.Texture = _textures[Rng.Range(0, _textures.Length)];
        if (_rotation) Node.LocalEuler = new Vector3(0f, 180f, Rng.Range(0, 360));
    }
}
