using System.Runtime.CompilerServices;

namespace Tumbletrack.Content;

/// <summary>
/// Builds one vertex-coloured mesh out of shapes. Every shape takes its coat first and is placed in the current space:
/// <code>
/// var lamp = new MeshBuilder().Cylinder(0x6B45C4, Vector3.Zero, new(0, 0.2f, 0), 0.6f, bevel: 0.05f);
/// using (lamp.At(new(0, 2, 0), euler: new(20, 0, 0))) lamp.Cone(Coat.Soft(0xFFD84A), Vector3.Zero, Vector3.Up, 0.7f);
/// var mesh = lamp.DarkenNearGround().Build("Lamp");
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Color> colors = [];
    private readonly List<float> glows = [];
    private readonly List<int> indices = [];
    private Matrix4x4 space = Matrix4x4.Identity;

    /// <summary>How many sides a round shape has when it does not say: about 6 for far scenery, 20 for a face.</summary>
    public int Sides { get; set; } = 12;

    public int VertexCount => positions.Count;
    /// <summary>Moves, turns and scales the shapes that follow, until the result is disposed. Spaces nest.</summary>
    [OverloadResolutionPriority(1)]
    public Space At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Quaternion.FromEuler(euler), scale);

    public Space At(Vector3 position, Vector3 euler, float scale) => At(position, euler, new Vector3(scale));

    public Space At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Space At(Matrix4x4 transform)
    {
        var outer = new Space(this, space);
        space = transform * space;
        return outer;
    }

    /// <summary>Draws the same shapes twice: as given, and mirrored from left to right.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        draw(this);
        using (At(Matrix4x4.CreateScale(-1, 1, 1))) draw(this);
        return this;
    }

    /// <summary>Draws the same shapes several times, evenly spread round an axis (up by default).</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw, Vector3? axis = null)
    {
        for (var i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.Around(axis ?? Vector3.Up, 360f * i / count))) draw(this);
        }

        return this;
    }

    /// <summary>Draws shapes in a space of their own; the fluent form of <see cref="At(Vector3, Vector3, float)"/>.</summary>
    public MeshBuilder Place(Vector3 position, Vector3 euler, Action<MeshBuilder> draw, float scale = 1f)
    {
        using (At(position, euler, scale)) draw(this);
        return this;
    }

    /// <summary>Merges in a finished mesh, optionally multiplied by a tint.</summary>
    public MeshBuilder Add(Mesh mesh, Vector3 position = default, Vector3 euler = default, float scale = 1f, Color? tint = null)
    {
        using var placed = At(position, euler, scale);
        var first = positions.Count;
        for (var i = 0; i < mesh.VertexCount; i++)
        {
            positions.Add(mesh.Positions[i]);
            normals.Add(mesh.Normals[i]);
            colors.Add((i < mesh.Colors.Length ? mesh.Colors[i] : Color.White) * (tint ?? Color.White));
            glows.Add(i < mesh.Glows.Length ? mesh.Glows[i] : 0f);
        }

        for (var i = 0; i < mesh.IndexCount; i += 3)
        {
            Join(first + mesh.Indices[i], first + mesh.Indices[i + 1], first + mesh.Indices[i + 2]);
        }

        MoveIntoSpace(first);
        return this;
    }

    /// <summary>Changes the colour of everything drawn so far, given each vertex's final position and colour.</summary>
    public MeshBuilder Recolor(Func<Vector3, Color, Color> change)
    {
        for (var i = 0; i < colors.Count; i++) colors[i] = change(positions[i], colors[i]);
        return this;
    }

    /// <summary>Lets everything drawn so far shine at least this much, which lifts its shaded side.</summary>
    public MeshBuilder Brighten(float glow)
    {
        for (var i = 0; i < glows.Count; i++) glows[i] = MathF.Max(glows[i], glow);
        return this;
    }

    /// <summary>Shades what was drawn so far towards the ground, so that it seems to stand there.</summary>
    public MeshBuilder DarkenNearGround(float height = 0.6f, float brightness = 0.65f, float groundY = 0f) =>
        Recolor((position, color) => color.Shaded(Maths.SmoothStep(brightness, 1f, (position.Y - groundY) / height)));

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Positions = [.. positions],
        Normals = [.. normals],
        Colors = [.. colors],
        Glows = glows.Exists(glow => glow > 0f) ? [.. glows] : [],
        Indices = [.. indices],
    };

    private int Vertex(Vector3 position, Vector3 normal)
    {
        positions.Add(position);
        normals.Add(normal);
        return positions.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals do, whichever way round it is given and even in a mirror.</summary>
    private void Join(int a, int b, int c)
    {
        var (ab, ac) = (positions[b] - positions[a], positions[c] - positions[a]);
        var facing = Vector3.Cross(ab, ac);
        var longest = MathF.Max(ab.LengthSquared(), ac.LengthSquared());
        if (facing.Length() <= longest * 1e-5f) return;

        var agrees = Vector3.Dot(facing, normals[a] + normals[b] + normals[c]) >= 0 == space.GetDeterminant() >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Adds a sheet of vertices, given by row and column, and joins each to its neighbours.</summary>
    private void Sheet(int rows, int columns, bool closed, Func<int, int, (Vector3 Position, Vector3 Normal)> vertexAt)
    {
        var first = positions.Count;
        for (var i = 0; i < rows * columns; i++)
        {
            var (position, normal) = vertexAt(i / columns, i % columns);
            Vertex(position, normal);
        }

        for (var row = 0; row < rows - 1; row++)
        {
            for (var column = 0; column < (closed ? columns : columns - 1); column++)
            {
                var (here, next) = (first + row * columns + column, first + row * columns + (column + 1) % columns);
                Join(here, next, next + columns);
                Join(here, next + columns, here + columns);
            }
        }
    }

    /// <summary>Ends a shape: puts it where it was asked for, colours it, and takes it into the current space.</summary>
    private MeshBuilder Finish(Coat coat, Vector3 origin = default, Quaternion? rotation = null)
    {
        var first = colors.Count;
        var turn = rotation ?? Quaternion.Identity;
        var (lowest, highest) = (float.MaxValue, float.MinValue);
        for (var i = first; i < positions.Count; i++)
        {
            positions[i] = origin + turn.Rotate(positions[i]);
            normals[i] = turn.Rotate(normals[i]);
            lowest = MathF.Min(lowest, coat.Height(positions[i]));
            highest = MathF.Max(highest, coat.Height(positions[i]));
        }

        for (var i = first; i < positions.Count; i++) colors.Add(coat.At(positions[i], lowest, highest));
        while (glows.Count < colors.Count) glows.Add(coat.Glow);
        MoveIntoSpace(first);
        return this;
    }

    private void MoveIntoSpace(int first)
    {
        var forNormals = Matrix4x4.Invert(space, out var inverse) ? Matrix4x4.Transpose(inverse) : space;
        for (var i = first; i < positions.Count; i++)
        {
            positions[i] = Vector3.Transform(positions[i], space);
            normals[i] = Vector3.TransformNormal(normals[i], forNormals).Normalized;
        }
    }

    /// <summary>Puts the outer space back when disposed.</summary>
    public readonly struct Space(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.space = outer;
    }
}
