namespace Tumbletrack.Game;

/// <summary>Sends small pictures flying from the hero: a note into the progress bar, or points upwards.</summary>
public sealed class Effect2DController : Script
{
    public Camera _camera = null!;

    /// <summary>Its units are design pixels from the bottom left.</summary>
    public Node effectLayer = null!;
    public Node playerPosition = null!;
    public Node barPosition = null!;
    public Node soundNote = null!;
    public Node scoreNote = null!;

    public void PlaySoundNoteEffect() => Launch(soundNote, new(20f, 0f))?.init(barPosition);

    public void PlayScoreNoteEffect() => Launch(scoreNote, new(110f, 200f))?.init(Vector3.Up);

    private SoundNoteEffect? Launch(Node template, Vector2 offset)
    {
        if (template.Get<SoundNoteEffect>()?.CopyUnder(effectLayer) is not { } picture) return null;

        var at = _camera.WorldToScreen(playerPosition.Position);
        var designPerPixel = new Vector2(DesignScreen.Width, DesignScreen.Height) / new Vector2(Screen.Width, Screen.Height);
        picture.Node.LocalPosition = (at.XY * designPerPixel + offset).WithZ(at.Z);
        return picture;
    }
}
