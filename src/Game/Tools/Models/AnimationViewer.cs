/*
 * Draws the panel and handles its input in the same OnGui call. Play, Pause and the loop toggle
 * change the clip state and the fields pauseMode and loopMode; ShowTime then reads pauseMode to
 * decide whether the clip moves the slider or the slider moves the clip. Without a ClipPlayer or a
 * clip called animName, the buttons still show but do nothing.
 */
using static System.FormattableString;

namespace Tumbletrack.Game;

/// <summary>A panel that plays, pauses and scrubs one clip of its object.</summary>
public sealed class AnimationViewer : Script
{
    private const float timeSliderMinWidth = 16f;

    /// <summary>Clips of this many seconds and more get the whole slider.</summary>
    private const float timeSliderStdTime = 2f;

    private static readonly Rect PlayButton = new(10f, 110f, 60f, 30f);
    private static readonly Rect PauseButton = new(90f, 110f, 60f, 30f);
    private static readonly Rect LoopToggle = new(170f, 110f, 60f, 30f);
    private static readonly Rect TimeSlider = new(10f, 180f, 500f, 16f);
    private static readonly Rect TimeLabel = new(10f, 200f, 200f, 30f);
    private static readonly Rect DepthLabel = new(210f, 200f, 100f, 30f);

    public string animName = "";
    public float playSpeed = 1f;
    public Rect uiOffset = new(0f, 0f, 640f, 640f);

    /// <summary>
    /// Set by Pause and cleared only by Play, which also restores the speed that Pause sets to
    /// zero.
    /// </summary>
    private bool pauseMode;
    private bool loopMode;
    private float animTime;

    private WrapMode Wrap => loopMode ? WrapMode.Loop : WrapMode.Once;

    protected override void OnGui()
    {
        var player = Get<ClipPlayer>();
        var clip = player?[animName];
        Gui.BeginGroup(uiOffset);
        // The button comes first in the condition because the call also draws it; the other way
        // round it would vanish when there is no clip.
        if (Gui.Button(PlayButton, "Play") && clip is not null)
        {
            (pauseMode, clip.Speed, clip.Wrap, animTime) = (false, playSpeed, Wrap, 0f);
            player!.Play(animName);
        }

        if (Gui.Button(PauseButton, "Pause") && clip is not null) (pauseMode, clip.Speed) = (true, 0f);

        var wasLooping = loopMode;
        loopMode = Gui.Toggle(LoopToggle, loopMode, "Loop");
        if (loopMode != wasLooping && clip is not null)
        {
            clip.Wrap = Wrap;
            // A clip that has run out in Once mode would not notice the new mode, so it is started
            // again, unless the panel is paused.
            if (!pauseMode && !clip.IsPlaying) player!.Play(animName);
        }

        if (clip is not null) ShowTime(clip);
        Gui.Label(DepthLabel, Invariant($"z:{Node.Position.Z:F3}"));
        Gui.EndGroup();
    }

    private void ShowTime(ClipState clip)
    {
        // A clip of 1 second is half of the standard time, so its slider is 16 + 0.5 * (500 - 16)
        // = 258 wide.
        var width = Maths.Lerp(timeSliderMinWidth, TimeSlider.Width, clip.Length / timeSliderStdTime);
        var chosen = Gui.Slider(TimeSlider with { Width = width }, animTime, 0f, clip.Length);
        if (!pauseMode)
        {
            // The time can run past the end: 2.5 seconds into a clip of 2 shows as 0.5. The
            // slider's own value is ignored while the clip plays.
            animTime = clip.Time > clip.Length ? clip.Time % clip.Length : clip.Time;
        }
        else if (chosen != animTime)
        {
            // Reached only when the slider was moved during a pause. The time has to be set before
            // Sample is called.
            clip.Time = animTime = chosen;
            clip.Sample();
        }

        Gui.Label(TimeLabel, Invariant($"{animTime:F3}/{clip.Length:F3}"));
    }
}
