namespace Tumbletrack.Game;

// Swapping the model for the one of the present form.
public sealed partial class ActorScript
{
    public const string BikeModel = "Motorcycle001";
    public const string FlyerModel = "Motorcycle002";
    public const string RobotModel = "Motorcycle003";
    public const string CartModel = "Motorcycle004";

    private const string SecondFormSuffix = "_People";
    private const float AbandonedVehicleSeconds = 1.5f;

    /// <summary>How far above its body the flyer hovers, and with it the hero's effects.</summary>
    public float flyerHeight = 5f;

    /// <summary>The second form shows one shield fewer than this.</summary>
    public int shieldLevel;
    public int shieldCount;

    public void LoadActor()
    {
        DiscardModel();
        switch (curXChangeType)
        {
            case XChangeType.Drange: Mount(CartModel); break;
            case XChangeType.King: Mount(RobotModel); break;
            case XChangeType.Flyer: Mount(FlyerModel); break;
            case XChangeType.Driving: Mount(BikeModel); break;
            default: actor = PlaceModel(isXChanged ? actorName + SecondFormSuffix : actorName, modelPoint); break;
        }

        fnishXChange = true;
        isInvincible = isFlyer;
        Timers.After(0f, delayInitAcotrModel);
        effectController.UpdatePosition(isFlyer ? Vector3.Up * flyerHeight : Vector3.Zero);
        soundController.InitRunSound();

        shieldCount = curXChangeType == XChangeType.People ? shieldLevel - 1 : 0;
        shieldController.Init(shieldCount);
    }

    public void delayInitAcotrModel()
    {
        Timers.Cancel(delayInitAcotrModel);
        animation ??= actor?.Get<ClipPlayer>();
        InitRiderAnimation(true);
        InitAnimation(true);
    }

    private void DiscardModel()
    {
        // The cart takes the flyer's place without a change back, which would leave the coin trail running for good.
        if (actor?.Name == FlyerModel) StopCreateCoin();

        // Destruction waits until after this frame is drawn, and the two models must not show together.
        actor.OrNull()?.SetActive(false);
        actor.OrNull()?.Destroy();
        (actor, animation, riderAnimation, shooter, CallBackFunction) = (null, null, null, null, null);
        ANIMATION_RIDER_PREFIX = "";
    }

    private void Mount(string vehicleName)
    {
        actor = PlaceModel(vehicleName, modelPoint);
        if (actor is null) return;

        shooter = actor.Get<Actor_GunRobot>();
        var ridable = actor.Get<ActorRidable>();
        if (isFlyer) ridable?.playEffect();
        riderAnimation = PlaceModel(actorName, ridable?._actorMask.OrNull() ?? actor)?.Get<ClipPlayer>();
        ANIMATION_RIDER_PREFIX = curXChangeType == XChangeType.Drange ? CartPrefix : RiderPrefix;
        footSmoke.Stop();
    }

    /// <summary>Leaves a copy of a vehicle on the track, which soon vanishes.</summary>
    private Node? LeaveBehind(string vehicleName)
    {
        if (PlaceModel(vehicleName, modelPoint) is not { } wreck) return null;

        wreck.Parent = null;
        wreck.Name = "motorcycle";
        wreck.Add<CachedEffect>(effect => effect.duration = AbandonedVehicleSeconds);
        return wreck;
    }

    private static Node? PlaceModel(string name, Node holder)
    {
        if (Assets.Load<Node>(ModelFolder + name)?.CopyUnder(holder) is not { } model) return null;

        model.Name = name;
        model.LocalPosition = Vector3.Zero;
        model.LocalRotation = Quaternion.Identity;
        return model;
    }
}
