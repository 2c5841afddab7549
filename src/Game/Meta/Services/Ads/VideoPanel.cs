namespace Tumbletrack.Game;

/// <summary>Stands in for a rewarded video: a countdown in real time that can be cancelled.</summary>
public sealed class VideoPanel : ServicePanel
{
    public const string TemplatePath = "Services/VideoPanel";
    public const float Seconds = 3f;

    public NumObjectScript countdown = null!;

    private float endTime;
    private Action<bool>? onEnded;

    /// <summary>The action learns whether the video was watched to its end.</summary>
    public void Begin(Action<bool> ended)
    {
        (endTime, onEnded) = (Clock.RealTime + Seconds, ended);
        countdown.setValue((int)Seconds);
    }

    protected override void Run()
    {
        var left = endTime - Clock.RealTime;
        if (left > 0f) countdown.setValue(Maths.CeilToInt(left));
        else End(watched: true);
    }

    protected override void Cancel() => End(watched: false);

    private void End(bool watched)
    {
        Close();
        onEnded?.Invoke(watched);
    }
}
