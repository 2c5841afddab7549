namespace Tumbletrack.Game;

/// <summary>The portrait screen that every layout is drawn for, and how it fits the real one.</summary>
public static class DesignScreen
{
    public const int Width = 640;
    public const int Height = 960;

    /// <summary>The real screen is wider than 2:3.</summary>
    public static bool IsWider => Screen.Height * Width < Screen.Width * Height;

    /// <summary>Real pixels per design pixel when the whole design is in view.</summary>
    public static float Scale => IsWider ? Screen.Height / (float)Height : Screen.Width / (float)Width;
}
