namespace Tumbletrack.Game;

/// <summary>The run's input: turns buttons, keys and swipes into the hero's moves, and pauses and resumes the run.</summary>
public sealed partial class Room_TouchController : TouchController
{
    /// <summary>Pixels.</summary>
    private const float ShortestSwipe = 15f;

    private static new Room_TouchController? touchController;

    /// <summary>The first slot holds the hero.</summary>
    public ActorScript?[] Actors = new ActorScript?[3];

    /// <summary>A swipe acts as soon as it is long enough, not when the finger lifts.</summary>
    public bool AutoFinishControll;
    public Node? touchFxPrefab;

    /// <summary>A gesture is being tracked.</summary>
    private bool IsFirstTouch_;
    private Vector2 StartPoint_;
    private Vector2 EndPoint_;
    private Vector2 PlayTouchFxPoint_;

    private ActorScript Hero => Actors[0]!;

    private static SoundControllerScript Sound => SoundControllerScript.identity();

    public static new Room_TouchController? identity() => touchController.OrNull();

    protected override void OnCreate() => touchController = this;

    protected override void OnStart()
    {
        Actors[0] ??= Scenes.FindByName(TrackNames.Player)?.Get<ActorScript>();
        ShowButtons(false);
        ShowFlyerButton(false);
        downButtonPoint = Prefs.GetInt(GameConfig.PLAYERPREFS_UI_BTNUPDOWN, 1) == 1;
        SetButtonPosition(Prefs.GetInt(GameConfig.PLAYERPREFS_UI_BTNPOINT) == 1, downButtonPoint);
    }

    protected override void OnFrame()
    {
        if (GameData.GameOver) return;

        if (TouchButton()) Sound.PlaySoundEffect(Sounds.Select);
        else if (Clock.Scale > 0f && !GameData.Pause && !InputButton()) TouchGameScene();
    }

    /// <summary>Forgets the gesture being tracked.</summary>
    public void init()
    {
        IsFirstTouch_ = false;
        StartPoint_ = EndPoint_ = Vector2.Zero;
    }

    /// <summary>The keys, which are never mirrored.</summary>
    private bool InputButton()
    {
        if (Input.IsDown(Key.A)) Hero.Horizontal(true, false);
        else if (Input.IsDown(Key.D)) Hero.Horizontal(false, true);
        else if (Input.IsDown(Key.W) || Input.IsDown(Key.Space)) Hero.StartJump(false);
        else if (Input.IsDown(Key.S)) Hero.Roll();
        else return false;
        return true;
    }

    private void TouchGameScene()
    {
        if (Input.PointerDown) BeginGesture(Input.Pointer);
        else if (IsFirstTouch_ && Input.PointerHeld) MoveGesture(Input.Pointer);
        else if (IsFirstTouch_ && Input.PointerUp) EndGesture(Input.Pointer);

        // The finger may also have lifted unseen, while the hero was dead or the game paused.
        else init();
    }

    private void BeginGesture(Vector2 point)
    {
        IsFirstTouch_ = true;
        StartPoint_ = EndPoint_ = point;
        PlayTouchFx(point);
    }

    private void MoveGesture(Vector2 point)
    {
        EndPoint_ = point;
        if (AutoFinishControll && Hero.isTutorialStop) return;

        if (AutoFinishControll && Vector2.Distance(StartPoint_, point) > ShortestSwipe)
        {
            // A slanting swipe may be long enough and still too short along either axis; it then goes on.
            IsFirstTouch_ = !ControllActor();
        }
        if (Vector2.Abs(point - PlayTouchFxPoint_) is { X: >= 1f } or { Y: >= 1f }) PlayTouchFx(point);
    }

    private void EndGesture(Vector2 point)
    {
        IsFirstTouch_ = false;
        EndPoint_ = point;
        if (Hero.isTutorialStop)
        {
            if (Hero.UpdateTutorialFollow()) return;

            LockAllButton(false, false, true);
            Hero.EndStepOfTutorial(false);
            ControllActor();
        }
        else if (ControllActor() || !AutoFinishControll)
        {
            PlayTouchFx(point);
        }
    }

    /// <summary>Carries out the swipe; false when it is too short to be one.</summary>
    private bool ControllActor()
    {
        var swipe = EndPoint_ - StartPoint_;
        var reach = Vector2.Abs(swipe);
        if (MathF.Max(reach.X, reach.Y) < ShortestSwipe) return false;

        if (reach.X > reach.Y)
        {
            var right = swipe.X > 0f != (Hero.isReverse || Hero.isReverseCamera);
            Hero.Horizontal(!right, right);
        }
        else if (!Hero.isFlyer)
        {
            if (swipe.Y > 0f != Hero.isReverse) Hero.StartJump(false);
            else Hero.Roll();
        }
        return true;
    }

    private void PlayTouchFx(Vector2 point)
    {
        touchFxPrefab?.Copy(new(point.X / Screen.Width, point.Y / Screen.Height, 0f), Quaternion.Identity);
        PlayTouchFxPoint_ = point;
    }
}
