namespace Tumbletrack.Game;

/// <summary>Rolls the credits upwards, again and again.</summary>
public sealed class TeamListScript : Script
{
    /// <summary>The local heights between which the list travels.</summary>
    public float start;

    public float end;

    /// <summary>Units a second.</summary>
    public float speed = 1f;

    public Node selfTransform = null!;
    public bool play;
    public bool finish;

    private float Height
    {
        get => selfTransform.LocalPosition.Y;
        set => selfTransform.LocalPosition = selfTransform.LocalPosition.WithY(value);
    }

    protected override void OnFrame()
    {
        if (!play || finish) return;

        Height += speed * Clock.Delta;
        if (Height > end) Height = start;
    }

    public void Play()
    {
        play = true;
        finish = false;
        Height = start;
    }

    public void Stop() => play = false;
}
