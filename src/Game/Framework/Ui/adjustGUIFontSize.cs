namespace Tumbletrack.Game;

/// <summary>Sizes the text on its object with the screen.</summary>
public sealed class adjustGUIFontSize : Script
{
    /// <summary>The size on the reference screen.</summary>
    private const int BaseFontSize = 24;

    public int _defaultScreenWidth = 960;
    public int _defaultScreenHeight = 360;

    protected override void OnFrame()
    {
        var isWider = _defaultScreenWidth * Screen.Height < Screen.Width * _defaultScreenHeight;
        Node.Get<ScreenText>()?.FontSize = isWider
            ? Screen.Height * BaseFontSize / _defaultScreenHeight
            : Screen.Width * BaseFontSize / _defaultScreenWidth;
    }
}
