namespace Tumbletrack.Game;

/// <summary>The price on the revive offer.</summary>
public sealed class ConfirmBoxChild_Replay : Script
{
    public ScreenPicture _texture = null!;

    /// <summary>For the first revive, and for later ones.</summary>
    public Texture[] _textures = [];
    public NumObjectScript _num = null!;

    public void UpdateConfirmBoxChild()
    {
        if (GameData.RePlayTime > 0) _texture.Texture = _textures[1];
        _num.setValue(GameData.GetReplayGold());
    }
}
