namespace Tumbletrack.Game;

/// <summary>A flip-book on its object's renderer, in step with the scene's clock.</summary>
public sealed class TexSequence : Script
{
    public Texture[] frames = [];
    public int framesPerSecond = 10;

    protected override void OnFrame()
    {
        if (frames.Length == 0) return;

        Node.Get<Renderer>()?.Material.Texture = frames[(int)Maths.Repeat(Clock.SinceSceneLoad * framesPerSecond, frames.Length)];
    }
}
