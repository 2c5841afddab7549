namespace Tumbletrack.Game;

/// <summary>A volume shown as a row of lit segments.</summary>
public sealed class SettingBoxBar : Script
{
    /// <summary>The segments, left to right.</summary>
    public ScreenPicture[] guiTextures = [];

    /// <summary>Its first entry is a lit segment.</summary>
    public Texture[] frontTexture = [];

    /// <summary>Its first entry is an unlit segment.</summary>
    public Texture[] backTexture = [];

    public int _value = 1;

    public void Init(int value)
    {
        _value = value;
        UpdateBar();
    }

    public void AddValue(int _num) => Init((int)Math.Clamp((long)_value + _num, 0L, guiTextures.Length));

    public void Add() => AddValue(1);

    public void Sub() => AddValue(-1);

    public void UpdateBar()
    {
        for (var i = 0; i < guiTextures.Length; i++) guiTextures[i].Texture = i < _value ? frontTexture[0] : backTexture[0];
    }
}
