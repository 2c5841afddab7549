/*
 * Makes the SKPath outlines that Painter fills, strokes and clips with. A path starts from a
 * rectangle, oval, star or SVG data, and the extension methods derive further paths by boolean
 * operations, matrices or a pen. Transforms work on a copy, so one source can serve many times, as
 * when Painter.Rays turns a single ray around its centre.
 */
using SkiaSharp;

namespace Tumbletrack.Content;

/// <summary>Outlines for a <see cref="Painter"/>: y runs down, and angles are degrees clockwise.</summary>
public static class Shapes
{
    public static SKPath Box(Rect area, float radius) => Build(path => path.AddRoundRect(area.ToSkia(), radius, radius));

    public static SKPath Box(float x, float y, float width, float height, float radius) => Box(new Rect(x, y, width, height), radius);

    /// <summary>
    /// The radius is half the shorter side, so 100 by 20 gets fully round ends of radius 10, and a
    /// square becomes a circle.
    /// </summary>
    public static SKPath Capsule(Rect area) => Box(area, MathF.Min(area.Width, area.Height) / 2f);

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    /// <summary>From SVG path data, such as "M0 0 L10 0 Q10 10 0 10Z".</summary>
    public static SKPath Svg(string data) => SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Bad path: {data}");

    /// <summary>What a round pen covers along SVG path data.</summary>
    public static SKPath Stroke(string data, float width) => Svg(data).Traced(width);

    /// <summary>
    /// Corner 0 points straight up, and corners alternate between radius and radius * waist. With 5
    /// points they stand 36 degrees apart; at radius 10, corner 1 reaches 5 and lies about 2.9
    /// right of and 4 above the centre.
    /// </summary>
    public static SKPath Star(float x, float y, float radius, float waist = 0.5f, int points = 5) => Build(path => path.AddPoly(
    [
        .. from corner in Enumerable.Range(0, 2 * points)
           let angle = corner * MathF.PI / points
           let reach = corner % 2 == 0 ? radius : radius * waist
           select new SKPoint(x + reach * MathF.Sin(angle), y - reach * MathF.Cos(angle)),
    ]));

    /// <summary>
    /// Create takes a width and height, whereas the SKRect constructor used in Oval takes right and
    /// bottom edges.
    /// </summary>
    public static SKRect ToSkia(this Rect area) => SKRect.Create(area.X, area.Y, area.Width, area.Height);

    extension(SKPath shape)
    {
        // Op gives null when it fails; the result is then this very shape, not a copy, and the
        // other is ignored.
        public SKPath Plus(SKPath other) => shape.Op(other, SKPathOp.Union) ?? shape;

        public SKPath Minus(SKPath other) => shape.Op(other, SKPathOp.Difference) ?? shape;

        public SKPath Within(SKPath other) => shape.Op(other, SKPathOp.Intersect) ?? shape;

        public SKPath Moved(float x, float y) => shape.Mapped(SKMatrix.CreateTranslation(x, y));

        public SKPath Turned(float degrees, float x, float y) => shape.Mapped(SKMatrix.CreateRotationDegrees(degrees, x, y));

        /// <summary>Flipped about the upright line at x.</summary>
        public SKPath Mirrored(float x) => shape.Mapped(SKMatrix.CreateScale(-1f, 1f, x, 0f));

        /// <summary>Grown all round, which rounds its corners.</summary>
        public SKPath Softened(float radius) => shape.Plus(shape.Traced(2f * radius));

        /// <summary>What a round pen covers along the edge.</summary>
        public SKPath Traced(float width)
        {
            const float fineness = 4f;
            using var pen = new SKPaint
            {
                IsStroke = true,
                StrokeWidth = width,
                StrokeCap = SKStrokeCap.Round,
                StrokeJoin = SKStrokeJoin.Round,
            };
            // The pen is centred on the edge, so a width of 7 reaches 3.5 to either side. Simplify
            // then removes overlaps in the outline; if it fails, the raw outline serves.
            var traced = pen.GetFillPath(shape, fineness);
            return traced.Simplify() ?? traced;
        }

        private SKPath Mapped(SKMatrix matrix)
        {
            var copy = new SKPath(shape);
            copy.Transform(matrix);
            return copy;
        }
    }

    private static SKPath Build(Action<SKPathBuilder> draw)
    {
        using var builder = new SKPathBuilder();
        draw(builder);
        // Detach hands the path over, so it outlives the disposed builder.
        return builder.Detach();
    }
}
