namespace Tumbletrack.Game;

/// <summary>Scrolls a renderer's texture, from the moment the hero runs.</summary>
public sealed class UVScroller : Script
{
    /// <summary>The one on this object unless set.</summary>
    public Renderer? meshRenderer;

    public float uscrollSpeed = 0.1f;
    public float vscrollSpeed;

    /// <summary>Which material to scroll. A renderer has just one, which both -1 and 0 mean.</summary>
    public int num = -1;

    public bool play;

    protected override void OnStart()
    {
        meshRenderer ??= Node.Get<Renderer>();
        if (ActorScript.identity() is { move: true }) play = true;
    }

    protected override void OnFrame()
    {
        if (!play || num > 0) return;

        var time = Clock.SinceSceneLoad;
        meshRenderer?.Material.Offset = new(Maths.Repeat(time * uscrollSpeed, 1f), Maths.Repeat(time * vscrollSpeed, 1f));
    }

    public void Play() => play = true;

    public void Stop() => play = false;
}
