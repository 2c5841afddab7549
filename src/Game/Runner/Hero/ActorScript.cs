namespace Tumbletrack.Game;

/// <summary>
/// The runner's hero. Its deadlines are values of the run clock <see cref="fixedTime"/>, so they stand still whenever the hero does.
/// </summary>
public sealed partial class ActorScript : Script
{
    /// <summary>The asset folder of characters and vehicles.</summary>
    public const string ModelFolder = "Actor/";

    private const float EACH_SEC_SCORE = 10f;
    private const float SpeedStepSeconds = 10f;

    private static ActorScript? mainActor;

    public static MissionController? missionController;

    public Room_TouchController touchController = null!;
    public EffectController effectController = null!;
    public ArrowScript tutorialController = null!;
    public HeadIconTeachScript actorMsgController = null!;
    public MusicNoteBar musicNoteBar = null!;
    public Effect2DController effect2DController = null!;
    public Actor_CameraController cameraController = null!;
    public SoundControllerScript soundController = null!;
    public ScoreDisplay scoreDisplay = null!;
    public Room2DLayer game2dlayer = null!;
    public GiftBoxScript? giftBoxController;
    public ActorShield shieldController = null!;
    public ActorPointScript coinCreater = null!;
    public ParticleSystemScript footSmoke = null!;
    public ParticleSystemScript carSmoke = null!;
    public CharacterBody character = null!;
    public Node modelPoint = null!;
    public Node objectLayer = null!;

    /// <summary>The followers, which copy the hero's position and clips.</summary>
    public List<FollowActorScript> actors = [];

    /// <summary>The run has begun.</summary>
    public bool start;

    /// <summary>False while the hero is dead, held or without a model.</summary>
    public bool move;

    /// <summary>The hero is dead.</summary>
    public bool end;

    /// <summary>The run clock: seconds of physics steps in which the hero has moved in this scene.</summary>
    public float fixedTime;

    /// <summary>Score rate on top of the usual 2, from the helper and the start item.</summary>
    public float additionalScore;

    private float speedUp30sTime;
    private float secondsRunBeforeScene;

    public Node selfTanslation => Node;

    public static ActorScript? identity() => mainActor.OrNull();

    protected override void OnCreate()
    {
        soundController = SoundControllerScript.identity();
        character ??= Get<CharacterBody>()!;
        missionController = Get<MissionController>();
        mainActor = this;
    }

    protected override void OnStep()
    {
        if (GameData.Pause || !start || !move) return;

        AdvanceClock();
        Jump();
        Move();
        LookAtTarget();
        if (!IsFlyingToSky) GravityDown();
        isGround = character.IsGrounded;
        SuperJumpUpdate();
        if (GameConfig.DebugMode) DebugMode();
        PassPositionForChild();
        UpdateAnimation();
        UpdateXChange();
        UpdatePowerUps();
        if (isFlyer) ClearForwardCollidBox();
        KnockUpdate();
        SpeedUp30sUpdate();
    }

    /// <summary>Stops the run sound and the dust, or starts those that fit the present body.</summary>
    public void StopRunEffect(bool _stop)
    {
        if (_stop)
        {
            StopRunSound(true);
            return;
        }

        soundController.PlayRunSound(true);
        (isXChanged ? carSmoke : footSmoke).Play();
    }

    public void StopRunSound(bool _stopEffect)
    {
        soundController.PlayRunSound(false);
        if (!_stopEffect) return;

        footSmoke.Stop();
        carSmoke.Stop();
    }

    public void ClearObjectLayer()
    {
        foreach (var held in objectLayer.Children) held.Destroy();
    }

    public void PassPositionForChild()
    {
        foreach (var follower in actors) follower.UpdatePosition(Node);
    }

    public void PassAnimationForChild(string _name)
    {
        foreach (var follower in actors) follower.PlayAnimation(_name);
    }

    public void ReSetPositionForChild()
    {
        foreach (var follower in actors) follower.SetPosition(Node);
    }

    /// <summary>Any state but 0 sets the followers chasing the hero; 0 lets them fall back.</summary>
    public void SetDistanceForChild(int _state)
    {
        foreach (var follower in actors) follower.SetDistance(_state);
    }

    private void AdvanceClock()
    {
        fixedTime += Clock.Delta;
        GameData.CurrFixedTime = fixedTime;
        GameData.AddScore(Clock.Delta * EACH_SEC_SCORE * (additionalScore + (isSpeedUp ? 1f : 2f)));
        GameData.SetMetre(secondsRunBeforeScene + fixedTime);
    }

    private void SpeedUp30sUpdate()
    {
        if (fixedTime < speedUp30sTime + SpeedStepSeconds) return;

        GameData.AddSpeedWith30Sec();
        speedUp30sTime = fixedTime;
    }

    private void PlayEffect(string name) => effectController.PlayEffect(name, true);

    private static void CountAchievement(Achievement achievement) => PlayerPref.Record.AddAchie((int)achievement, 1, false);

    /// <summary>The counters that the hero feeds.</summary>
    private enum Achievement { Runs = 0, Knockouts = 6, Revives = 8, BikeRides = 10, Flights = 11, RobotRides = 12 }
}
