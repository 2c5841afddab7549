/*
 * Draws colliders as wire shapes, anew in every late frame in which debug lines are shown.
 * OnLateFrame gathers the colliders and picks a drawing method by type; a type without a case is
 * passed over. The drawing methods work in the collider's own space, around its centre, and hand
 * rays and circles to a Pen, which turns them into world lines.
 */
namespace Tumbletrack.Game;

/// <summary>Outlines the colliders of its object and of all below it, while <see cref="DebugLines"/> are shown.</summary>
public sealed class DrawColliderWire : Script
{
    private const int CircleSegments = 24;

    public Color wireColor = Color.Green;
    public Color extendColor = Color.Grey;

    /// <summary>How far the sides of a box are carried on, to line it up with others.</summary>
    public float extendLineLength = 4f;

    private readonly List<Collider> colliders = [];

    protected override void OnLateFrame()
    {
        if (!DebugLines.Shown) return;

        // One list serves all frames, so it is emptied before it is filled again.
        colliders.Clear();
        Node.Collect(colliders);
        foreach (var collider in colliders)
        {
            var pen = new Pen(collider, wireColor);
            switch (collider)
            {
                case BoxCollider box: DrawBox(pen, box.Size / 2f); break;
                case SphereCollider sphere: DrawSphere(pen, Vector3.Zero, sphere.Radius); break;
                // A character's body is also a capsule, and is left out on purpose by this
                // pattern.
                case CapsuleCollider capsule and not CharacterBody: DrawCapsule(pen, capsule); break;
            }
        }
    }

    private static void DrawCapsule(Pen pen, CapsuleCollider capsule)
    {
        // Height includes the round ends: height 2 and radius 0.5 put the sphere centres at -0.5
        // and 0.5, and the ends at -1 and 1.
        var axis = Vector3.UnitY * (capsule.Height / 2f - capsule.Radius);
        DrawSphere(pen, -axis, capsule.Radius);
        DrawSphere(pen, axis, capsule.Radius);
        foreach (var side in (ReadOnlySpan<Vector3>)[-Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ])
        {
            // Runs from the lower sphere's equator up to the upper one's.
            pen.Ray(side * capsule.Radius - axis, 2f * axis);
        }
    }

    private static void DrawSphere(Pen pen, Vector3 centre, float radius)
    {
        pen.Circle(centre, Vector3.UnitX * radius, Vector3.UnitY * radius);
        pen.Circle(centre, Vector3.UnitY * radius, Vector3.UnitZ * radius);
        pen.Circle(centre, Vector3.UnitZ * radius, Vector3.UnitX * radius);
    }

    private void DrawBox(Pen pen, Vector3 half)
    {
        var guide = pen with { Color = extendColor };
        // Each pair of signs picks one of four parallel edges per axis, so four passes of three
        // rays give the twelve edges.
        foreach (var (a, b) in (ReadOnlySpan<(float, float)>)[(-1f, 1f), (1f, 1f), (-1f, -1f), (1f, -1f)])
        {
            // With half (1, 2, 3) and the pair (-1, 1), this starts at (-1, -2, 3) and goes 2
            // along X.
            pen.Ray(half * new Vector3(-1f, a, b), 2f * half * Vector3.UnitX);
            pen.Ray(half * new Vector3(a, -1f, b), 2f * half * Vector3.UnitY);
            pen.Ray(half * new Vector3(a, b, -1f), 2f * half * Vector3.UnitZ);
            if (extendLineLength <= 0f) continue;

            // The guides start halfway up an upright edge and lead away from the box, since a and
            // b carry the signs of that corner.
            var corner = half * new Vector3(a, 0f, b);
            guide.Ray(corner, a * extendLineLength * Vector3.UnitX);
            guide.Ray(corner, b * extendLineLength * Vector3.UnitZ);
        }
    }

    /// <summary>Draws in a collider's own space, from its centre.</summary>
    private readonly record struct Pen(Collider Collider, Color Color)
    {
        /// <summary>
        /// Both ends are transformed as points, so the collider's centre applies to each.
        /// </summary>
        public void Ray(Vector3 from, Vector3 direction) => DebugLines.Draw(InWorld(from), InWorld(from + direction), Color);

        /// <summary>
        /// The two vectors are radii at right angles; their length sets the size of the circle.
        /// </summary>
        public void Circle(Vector3 centre, Vector3 across, Vector3 up)
        {
            // This is the point at angle zero; the last step reaches a full turn and closes the
            // ring.
            var last = across;
            for (var i = 1; i <= CircleSegments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / CircleSegments);
                var next = across * cos + up * sin;
                Ray(centre + last, next - last);
                last = next;
            }
        }

        private Vector3 InWorld(Vector3 point) => Collider.Node.TransformPoint(Collider.Center + point);
    }
}
