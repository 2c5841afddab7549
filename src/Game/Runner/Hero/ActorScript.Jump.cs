namespace Tumbletrack.Game;

// Jumping, falling and rolling. Rise and fall scale with the run's speed, so a jump has much the same shape at any speed.
public sealed partial class ActorScript
{
    private const float DEFAULT_JUMP_SPEED = 10f;

    /// <summary>The steady speed at which the hero drops off an edge.</summary>
    private const float StepDownSpeed = -10f;

    /// <summary>The speed at which the fall of a jump begins, and at which the hero glides.</summary>
    private const float DriftDownSpeed = -1f;
    private const float DefaultFallGainPerStep = 2.5f;
    private const float SnapThreshold = 0.05f;
    private const float ShortestSuperJumpSeconds = 2f;

    /// <summary>Added to the base jump speed; the jump is 0.75 times their sum high.</summary>
    public float jumpSpeedAdd;

    /// <summary>How fast the upward speed decays.</summary>
    public float jumpDown = 10f;

    /// <summary>The constant part of the upward push.</summary>
    public float jumpPower = 10f;

    /// <summary>When above 0, what the fall gains in speed each second.</summary>
    public float gravityOverride;

    /// <summary>The waypoint ahead lies on the ground.</summary>
    public bool gravity = true;
    public bool isGround = true;
    public float gravityspeed = StepDownSpeed;

    /// <summary>The hero is in the rising part of a jump.</summary>
    public bool jumped;

    /// <summary>False from the top of a jump until its landing.</summary>
    public bool jumpDownToGround = true;

    /// <summary>The hero has been launched towards the waypoints in the sky.</summary>
    public bool isSuperJump;
    public float superJumpTime;
    public float rollTime = 1f;
    public float rollEndTime;
    public int CountOfJump;
    public int CountOfRoll;

    private float jumpspeed;
    private Vector3 jumpDirection;

    private float TakeOffSpeed => DEFAULT_JUMP_SPEED + jumpSpeedAdd;
    private bool IsFlyingToSky => isSuperJump && !gravity;

    /// <summary>Asks for a jump; <paramref name="_start"/> allows it in the air too.</summary>
    public void StartJump(bool _start)
    {
        if (isTurn)
        {
            DayMissionJump();
            PlayAnimation(ANIMATION_JUMP, true);
            soundController.PlaySoundEffect(Sounds.Jump);
            return;
        }
        if (!(isGround || _start) || !move || jumped) return;

        CancelRoll();
        DayMissionJump();
        CountOfJump++;
        RandomJumpType();
        if (!isXChanged) soundController.PlaySoundEffect(Sounds.Jump);
        else if (curXChangeType != XChangeType.Drange) soundController.PlaySoundSpeaker(Sounds.MotorcycleStart);
        PlayAnimation(GetJumpBType(), false);
        jumped = true;
        jumpspeed = TakeOffSpeed;
        if (GameConfig.DebugJump) BeginJumpTrace();
    }

    public void Jump()
    {
        if (isAxisInput) return;

        if (jumped) Rise();
        else if (!jumpDownToGround && character.IsGrounded) Land();
        if (testJump) TraceMotion();
    }

    public void GravityDown()
    {
        if (character.IsGrounded || jumped) return;

        character.Move(Vector3.Up * gravityspeed * GameData.GetSpeedOfFrame() * Clock.Delta);
        if (!jumpDownToGround) gravityspeed -= gravityOverride > 0f ? gravityOverride * Clock.Delta : DefaultFallGainPerStep;
    }

    /// <summary>Asks for a roll, which passes under head obstacles. The body keeps its shape.</summary>
    public void Roll()
    {
        if (isAxisInput || IsXChangeTypeHigh() || !isGround || !move || IsRoll()) return;

        DayMissionRoll();
        CountOfRoll++;
        rollEndTime = fixedTime + rollTime;
        PlayAnimation(HasAnimation(ANIMATION_ROLL) ? ANIMATION_ROLL : ANIMATION_RIDING_ROLL, true);
        if (curXChangeType != XChangeType.Drange) soundController.PlaySoundSkillEffect(Sounds.Roll);
    }

    public bool IsRoll() => fixedTime < rollEndTime;

    public void CancelRoll() => rollEndTime = fixedTime;

    private void Rise()
    {
        StopRunEffect(true);
        if (jumpspeed > 0f)
        {
            jumpspeed -= jumpDown * GameData.GetSpeedOfFrame() * Clock.Delta;
            jumpDirection.Y = GameData.GetSpeedOfFrame() * (jumpPower + jumpspeed);
            return;
        }

        StopRising();
        jumpDownToGround = false;
        gravityspeed = DriftDownSpeed;
        PlayAnimation(GetJumpMType(), false);
    }

    private void StopRising()
    {
        jumped = false;
        jumpspeed = 0f;
        jumpDirection = Vector3.Zero;
    }

    private void Land()
    {
        jumpDownToGround = true;
        gravityspeed = StepDownSpeed;
        PlayAnimation(ANIMATION_JUMPL, true);
        StopRunEffect(false);
    }

    /// <summary>A rising hero keeps its full pace along the world's axes, and its climb fades with the jump's speed.</summary>
    private Vector3 RisingHeading(Vector3 heading) => new(Snap(heading.X), Snap(heading.Y) * jumpspeed / TakeOffSpeed, Snap(heading.Z));

    private static float Snap(float value) => MathF.Abs(value) < SnapThreshold ? 0f : MathF.Sign(value);

    private void BeginSuperJump()
    {
        isSuperJump = true;
        superJumpTime = fixedTime;
    }

    private void SuperJumpUpdate()
    {
        if (!isSuperJump || !isGround || !gravity || end || fixedTime < superJumpTime + ShortestSuperJumpSeconds) return;

        isSuperJump = false;
        PlayAnimation(ANIMATION_LAND, true);
        if (!IsXChangeType(XChangeType.DrangeOrFlyer)) cameraController.AnimationCallBack();
        StopRunEffect(false);
    }
}
