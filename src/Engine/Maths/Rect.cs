/*
 * Derives its far edges and centre from the stored corner and size at each read, so a change to X
 * or Width shows in them at once.
 */
namespace Tumbletrack.Engine;

/// <summary>An axis-aligned rectangle, given by its corner with the least coordinates and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Position => new(X, Y);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Position + Size / 2f;

    public static Rect Centered(Vector2 center, Vector2 size) => new(center.X - size.X / 2f, center.Y - size.Y / 2f, size.X, size.Y);

    /// <summary>
    /// The near edges count as inside and the far ones do not, so rectangles that meet at an edge
    /// do not both claim a point on it.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Overlaps(Rect other) => X < other.XMax && other.X < XMax && Y < other.YMax && other.Y < YMax;

    public readonly Rect Moved(Vector2 offset) => new(X + offset.X, Y + offset.Y, Width, Height);

    public readonly Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The shared area; empty when there is none.</summary>
    public readonly Rect Intersection(Rect other)
    {
        float x = MathF.Max(X, other.X), y = MathF.Max(Y, other.Y);
        // Separate spans would give a negative size: 0 to 2 and 5 to 6 give 2 - 5 = -3, held at 0.
        return new(x, y, MathF.Max(0f, MathF.Min(XMax, other.XMax) - x), MathF.Max(0f, MathF.Min(YMax, other.YMax) - y));
    }
}
