namespace Tumbletrack.Engine;

/// <summary>The clocks, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    public const float StepSeconds = 0.02f;

    /// <summary>Game time since the previous frame; inside a physics step, the step's length.</summary>
    public static float Delta => State.InStep ? StepSeconds : State.Delta;

    public static float RealDelta => State.RealDelta;

    /// <summary>Game time; inside a physics step, the step's time.</summary>
    public static float Time => (float)(State.InStep ? State.Physics : State.Game);

    public static float PhysicsTime => (float)State.Physics;

    public static float RealTime => (float)State.Real;

    public static float SinceSceneLoad => (float)(State.Game - State.SceneStart);

    /// <summary>Survives scene loads. At 0, frames go on with a delta of 0.</summary>
    public static float Scale
    {
        get => State.Scale;
        set => State.Scale = MathF.Max(0f, value);
    }

    /// <summary>Starts at 1 and rises by exactly 1.</summary>
    public static int Frame => State.Frame;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => World.Current.Options.WallClock();

    private static TimeKeeper State => World.Current.Time;
}

internal sealed class TimeKeeper
{
    /// <summary>A longer stall is not made up for.</summary>
    private const float LongestFrame = 0.1f;

    public double Real { get; private set; }
    public double Game { get; private set; }
    public double Physics { get; private set; }
    public double SceneStart { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public float Scale { get; set; } = 1f;
    public int Frame { get; private set; }
    public bool InStep { get; private set; }

    /// <summary>How far game time has come from the latest step towards the next, from 0 to 1.</summary>
    public float StepProgress => Maths.Clamp01((float)((Game - Physics) / Clock.StepSeconds));

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        Real += seconds;
        Delta = MathF.Min(seconds, LongestFrame) * Scale;
        Game += Delta;
    }

    /// <summary>Enters the next physics step if one is due, and otherwise leaves the last.</summary>
    public bool NextStep()
    {
        InStep = Scale > 0f && Physics + Clock.StepSeconds <= Game;
        if (InStep) Physics += Clock.StepSeconds;
        return InStep;
    }

    public void NoteSceneLoaded() => SceneStart = Game;
}
