namespace Tumbletrack.Game;

/// <summary>Draws a flat picture over an object in the world.</summary>
public sealed class DrawnGUI : Script
{
    public Node? player;
    public Camera? camera;

    /// <summary>How far above the object the picture is centred, in world units.</summary>
    public float npcHeight;

    public string _text = "123";
    public Texture? _texture;
    public Node? _area;
    public bool defineSize;

    /// <summary>In design pixels.</summary>
    public Vector2 _size;

    public float rotAngle;

    /// <summary>Drawing is on.</summary>
    public bool start;

    /// <summary>Stop once the object has left by the bottom of the screen.</summary>
    public bool autoDelete = true;

    protected override void OnStart()
    {
        player = Scenes.FindByTag(Tags.MainCamera);
        camera = Camera.Main;
    }

    protected override void OnGui()
    {
        if (!start || GameData.Pause || GameData.GameOver || !camera.IsLive()) return;

        var point = camera.WorldToScreen(Node.Position + Vector3.Up * npcHeight);
        if (autoDelete && point.Y <= 0f)
            start = false;
        else if (_texture is not null)
            Gui.Picture(Rect.Centered(new Vector2(point.X, Screen.Height - point.Y), _size * Screen.Width / DesignScreen.Width), _texture);
    }
}
