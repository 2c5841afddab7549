namespace Tumbletrack.Engine;

/// <summary>
/// A scene's fog, sky and light. A scene sets <see cref="Current"/> as it is built; a whole load first restores the defaults.
/// </summary>
public sealed record Atmosphere
{
    public static Atmosphere Current
    {
        get => World.Current.DrawList.Atmosphere;
        set => World.Current.DrawList.Atmosphere = value;
    }

    /// <summary>Linear, by depth in front of the camera. What lies wholly beyond its end is not drawn.</summary>
    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.Black;
    public float FogStart { get; set; } = 20f;
    public float FogEnd { get; set; } = 40f;

    /// <summary>Shown by cameras that clear to the sky.</summary>
    public Sky? Sky { get; set; }

    /// <summary>The way the key light travels.</summary>
    public Vector3 KeyDirection { get; set; } = new(0.42f, -0.62f, 0.66f);

    /// <summary>
    /// Whether the key light turns with the camera's heading, so that a winding track is always lit from behind the player.
    /// </summary>
    public bool KeyFollowsCamera { get; set; } = true;

    public Color KeyColor { get; set; } = new(0.58f, 0.52f, 0.40f);

    /// <summary>What a surface that faces up gets besides the key light.</summary>
    public Color AmbientColor { get; set; } = new(0.63f, 0.63f, 0.68f);

    /// <summary>What a surface that faces down gets.</summary>
    public Color FillColor { get; set; } = new(0.48f, 0.48f, 0.64f);

    public Color RimColor { get; set; } = new(0.26f, 0.24f, 0.30f);
}
