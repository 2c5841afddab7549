namespace Tumbletrack.Game;

/// <summary>A countdown shown as a row of dots that go dark.</summary>
public sealed class ProccessBar : Script
{
    private const float FirstTickSeconds = 1f;
    private const float TickSeconds = 0.5f;
    private const int Lit = 0;
    private const int Dark = 1;

    /// <summary>The steps left.</summary>
    public float percent = 10f;

    public float maxValue = 10f;
    public float defultScaleX;

    /// <summary>Steps per tick.</summary>
    public float speed = 1f;

    /// <summary>A tick has run.</summary>
    public bool inited;

    /// <summary>The countdown is running.</summary>
    public bool start;

    public bool isEnd;

    /// <summary>The lit dot, then the dark one.</summary>
    public Texture[] textures = [];

    public ScreenPicture[] points = [];

    public void Init(bool _reStart)
    {
        if (_reStart) percent = maxValue;
        isEnd = false;
        Stop();
    }

    public void Play()
    {
        foreach (var point in points) point.Texture = textures[Lit];
        start = true;
        Timers.Every(FirstTickSeconds, TickSeconds, Proccess);
    }

    /// <summary>Goes on after <see cref="Stop"/>, with the dots as they were.</summary>
    public void Resume()
    {
        start = true;
        Timers.Every(TickSeconds, TickSeconds, Proccess);
    }

    public void Stop()
    {
        start = false;
        Timers.Cancel(Proccess);
    }

    /// <summary>Takes one tick's steps off at once.</summary>
    public void SpeedUp() => percent = Maths.Clamp(percent - speed, 0f, maxValue);

    /// <summary>One tick.</summary>
    public void Proccess()
    {
        if (!start) return;

        inited = true;
        SpeedUp();
        for (var i = 0; i < points.Length; i++) points[i].Texture = textures[percent > i ? Lit : Dark];
        if (percent > 0f) return;

        isEnd = true;
        Stop();
    }
}
