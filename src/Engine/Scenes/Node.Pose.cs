namespace Tumbletrack.Engine;

public sealed partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    // Angles that were set read back as they were set, without the noise of a round trip through the quaternion.
    private Vector3? localEuler = Vector3.Zero;

    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool poseIsStale = true;
    private int poseVersion;

    // How far, in the parent's space, the node slid in the latest physics step.
    private Vector3 slide;

    // While a frame is drawn: the part of the slide that is taken back, and the position to return to.
    private Vector3 heldBack;
    private Vector3 truePosition;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (slide != Vector3.Zero) EndSlideAlong(value - localPosition);
            PlaceAt(value);
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            localEuler = null;
            InvalidatePose();
        }
    }

    /// <summary>Degrees, read back in [0, 360).</summary>
    public Vector3 LocalEuler
    {
        get => localEuler ?? localRotation.Euler;
        set
        {
            LocalRotation = Quaternion.FromEuler(value);
            localEuler = new(Maths.Repeat(value.X, 360f), Maths.Repeat(value.Y, 360f), Maths.Repeat(value.Z, 360f));
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            InvalidatePose();
        }
    }

    /// <summary>Setting it is a jump; see <see cref="SlideTo"/>.</summary>
    public Vector3 Position
    {
        get => parent is null ? localPosition : LocalToWorld.Translation;
        set => LocalPosition = InParentSpace(value);
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(parent is null ? value : parent.Rotation.Inverted * value);
    }

    /// <summary>Degrees, read back in [0, 360).</summary>
    public Vector3 Euler
    {
        get => ParentIsUnturned ? LocalEuler : Rotation.Euler;
        set
        {
            if (ParentIsUnturned) LocalEuler = value;
            else Rotation = Quaternion.FromEuler(value);
        }
    }

    /// <summary>The product of the scales down to this node.</summary>
    public Vector3 WorldScale => parent is null ? localScale : parent.WorldScale * localScale;

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            RefreshPose();
            return ref localToWorld;
        }
    }

    /// <summary>Changes whenever the world pose may have changed, and is never 0.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshPose();
            return poseVersion;
        }
    }

    public Vector3 Forward
    {
        get => Rotation.Rotate(Vector3.Forward);
        set => Rotation = Quaternion.Facing(value);
    }

    public Vector3 Right => Rotation.Rotate(Vector3.Right);

    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    internal bool IsSliding { get; set; }

    private bool ParentIsUnturned => parent is null || parent.Rotation.IsIdentity;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>An axis scaled to nothing gives 0.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Divide(localRotation.Inverted.Rotate(InParentSpace(world) - localPosition), localScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    /// <summary>
    /// Moves to a world position. Inside a physics step, late hooks and drawing see the move spread over the step's time.
    /// </summary>
    public void SlideTo(Vector3 position)
    {
        var target = InParentSpace(position);
        if (World.Time.InStep)
        {
            if (!IsSliding) World.Slides.Add(this);
            slide += target - localPosition;
        }

        PlaceAt(target);
    }

    /// <summary>Slides along the node's own axes, whatever its scale.</summary>
    public void Translate(Vector3 offset) => SlideTo(Position + TransformDirection(offset));

    /// <summary>Turns about the node's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.FromEuler(degrees));

    public void RotateInWorld(Vector3 axis, float degrees) => Rotation = Quaternion.Around(axis, degrees) * Rotation;

    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Position = point + Quaternion.Around(axis, degrees).Rotate(Position - point);
        RotateInWorld(axis, degrees);
    }

    /// <summary>Faces a point; one at the node's own position changes nothing.</summary>
    public void LookAt(Vector3 point, Vector3? up = null)
    {
        var direction = (point - Position).Normalized;
        if (direction != Vector3.Zero) Rotation = Quaternion.Facing(direction, up);
    }

    internal void ForgetSlide() => slide = Vector3.Zero;

    internal void HoldBack(float share)
    {
        heldBack = slide * share;
        truePosition = localPosition;
        if (heldBack != Vector3.Zero) PlaceAt(localPosition - heldBack);
    }

    internal void CatchUp()
    {
        if (heldBack == Vector3.Zero) return;

        PlaceAt(localPosition == truePosition - heldBack ? truePosition : localPosition + heldBack);
        heldBack = Vector3.Zero;
    }

    private static Vector3 Divide(Vector3 a, Vector3 b) =>
        new(b.X == 0f ? 0f : a.X / b.X, b.Y == 0f ? 0f : a.Y / b.Y, b.Z == 0f ? 0f : a.Z / b.Z);

    private Vector3 InParentSpace(Vector3 world) => parent?.InverseTransformPoint(world) ?? world;

    // Axis by axis, so that snapping a runner to its lane leaves the forward motion smooth.
    private void EndSlideAlong(Vector3 jump)
    {
        const float Noise = 1e-4f;
        var kept = new Vector3(MathF.Abs(jump.X) < Noise ? 1f : 0f, MathF.Abs(jump.Y) < Noise ? 1f : 0f,
            MathF.Abs(jump.Z) < Noise ? 1f : 0f);
        slide *= kept;
        heldBack *= kept;
    }

    private void PlaceAt(Vector3 position)
    {
        localPosition = position;
        InvalidatePose();
    }

    private void SetWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        if (Rotation != rotation) Rotation = rotation;
        LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
    }

    private void CopyPoseFrom(Node original)
    {
        (localPosition, localRotation, localScale, localEuler) =
            (original.localPosition, original.localRotation, original.localScale, original.localEuler);
    }

    private void InvalidatePose()
    {
        if (poseIsStale) return;

        poseIsStale = true;
        InvalidateColliders();
        foreach (var child in children) child.InvalidatePose();
    }

    private void RefreshPose()
    {
        if (!poseIsStale) return;

        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        local.X *= localScale.X;
        local.Y *= localScale.Y;
        local.Z *= localScale.Z;
        local.Translation = localPosition;
        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        worldRotation = parent is null ? localRotation : parent.worldRotation * localRotation;
        poseIsStale = false;
        poseVersion++;
    }
}
