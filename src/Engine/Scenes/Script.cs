namespace Tumbletrack.Engine;

/// <summary>Declares where a script's hooks run among the others: lower first, 0 by default, equal ones by age.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class HookOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A component with game logic, called by the frame while it is running.</summary>
public abstract partial class Script : Component
{
    protected Script() => Traits = ScriptTraits.Of(GetType());

    public Timers Timers => new(this);

    public Routines Routines => new(this);

    internal ScriptTraits Traits { get; }

    internal bool HasStarted { get; set; }

    /// <summary>The hook lists that hold this script at present.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Null until the script first schedules a call.</summary>
    internal List<TimedCall>? TimedCalls { get; set; }

    internal sealed override int Order => Traits.Order;

    internal void Call(FrameHooks hook)
    {
        try
        {
            switch (hook)
            {
                case FrameHooks.Start: OnStart(); break;
                case FrameHooks.Step: OnStep(); break;
                case FrameHooks.Frame: OnFrame(); break;
                case FrameHooks.LateFrame: OnLateFrame(); break;
                case FrameHooks.Gui: World.Gui.BeginScript(); OnGui(); break;
                case FrameHooks.AppPause: OnAppPause(World.IsPaused); break;
                case FrameHooks.AppQuit: OnAppQuit(); break;
                case FrameHooks.SceneLoaded: OnSceneLoaded(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected sealed override void JoinFrame() => World.Scripts.Enlist(this);

    /// <summary>Runs once, after all creation hooks and before the script's first frame or step.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Runs in every physics step, <see cref="Clock.StepSeconds"/> of game time apart.</summary>
    protected virtual void OnStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after clips, timed calls and routines, and sees the poses that will be drawn.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>The immediate-mode GUI pass.</summary>
    protected virtual void OnGui()
    {
    }

    /// <summary>The window lost or regained the focus.</summary>
    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>A scene has replaced the previous one; runs after its creation hooks.</summary>
    protected virtual void OnSceneLoaded()
    {
    }
}
