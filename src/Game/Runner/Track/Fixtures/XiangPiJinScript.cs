namespace Tumbletrack.Game;

/// <summary>The slingshot: the player drags the pad that holds the hero, and lets go to shoot him to one of three landings.</summary>
public sealed class XiangPiJinScript : Script
{
    private const float PickRange = 500f;
    private const float DragGain = 40f;
    private const float PullBack = 4f;
    private const float SideReach = 2f;
    private const float ReachDown = 0.5f;
    private const float ReachUp = 2f;

    /// <summary>Pulled further aside than this, the pad shoots to the opposite landing.</summary>
    private const float AimThreshold = 1f;
    private const float SpringRate = 20f;
    private const float AtRestSquared = 0.0001f;

    /// <summary>The pad.</summary>
    public Node target = null!;

    /// <summary>The pad faces this point while it is dragged.</summary>
    public Node point = null!;

    /// <summary>The player holds the pad.</summary>
    public bool IsFirstTouch_;

    /// <summary>The pad springs back.</summary>
    public bool Touched;

    /// <summary>Not yet fired.</summary>
    public bool FirstTime = true;

    /// <summary>The pad's place at rest.</summary>
    public Vector3 defPoint;

    /// <summary>The lane aimed at.</summary>
    public int path = 1;
    public int boxLayer;

    protected override void OnCreate()
    {
        defPoint = target.LocalPosition;
        boxLayer = Layers.Mask(Layers.Object);
    }

    protected override void OnFrame()
    {
        if (ActorScript.identity() is not { } hero || !hero.Node.IsWithin(target) || GameData.Pause) return;

        // A hero who was revived before the pad is caught a second time.
        FirstTime = true;
        if (Touched) SpringBack(hero);
        else if (Input.PointerDown) Grab(hero);
        else if (IsFirstTouch_ && Input.PointerHeld) Drag();
        else if (IsFirstTouch_) Release();
    }

    private void Grab(ActorScript hero)
    {
        if (Camera.Main is not { } camera) return;
        if (!Physics.Raycast(camera.ScreenRay(Input.Pointer), out var hit, PickRange, boxLayer) || hit.Node.Name != target.Name) return;

        IsFirstTouch_ = true;
        Actor_CameraController.identity()?.OpenBottomCamera(true);
        hero.PlayAnimation(ActorScript.ANIMATION_READYTOLAUCH, false);
    }

    private void Drag()
    {
        if (Camera.Main is not { } camera) return;

        var pull = -camera.Node.InverseTransformPoint(camera.ScreenToWorld(Input.Pointer.WithZ(defPoint.Z))) * DragGain;
        target.LocalPosition = new(
            Maths.Clamp(pull.X, -SideReach, SideReach),
            Maths.Clamp(pull.Y, defPoint.Y - ReachDown, defPoint.Y + ReachUp),
            defPoint.Z - PullBack);
        target.LookAt(point.Position);
    }

    private void Release()
    {
        path = target.LocalPosition.X switch { > AimThreshold => 0, < -AimThreshold => 2, _ => 1 };
        IsFirstTouch_ = false;
        Touched = true;
    }

    private void SpringBack(ActorScript hero)
    {
        if (Vector3.DistanceSquared(target.LocalPosition, defPoint) > AtRestSquared)
        {
            target.LocalPosition = target.LocalPosition.LerpTo(defPoint, Clock.Delta * SpringRate);
            target.LocalRotation = target.LocalRotation.SlerpTo(Quaternion.Identity, Clock.Delta * SpringRate);
            return;
        }

        Touched = FirstTime = false;
        hero.FlyToDoor(path);
        Actor_CameraController.identity()?.OpenBottomCamera(false);
        Actor_CameraController.identity()?.OpenSideCamera();
    }
}
