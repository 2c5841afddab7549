namespace Tumbletrack.Engine;

/// <summary>A backdrop infinitely far away: an unlit mesh around the eye, of any size, painted in the order of its triangles.</summary>
public sealed class Sky(Mesh mesh, Texture? texture = null) : Asset
{
    private const int Rings = 24;
    private const int Segments = 24;

    public Mesh Mesh { get; } = mesh;

    public Material Material { get; } = new(Shading.Transparent) { Texture = texture, TwoSided = true, Fog = false, AlwaysOnTop = true };

    /// <summary>A globe of blended colours, which multiply a panorama if there is one.</summary>
    public static Sky Gradient(Color zenith, Color horizon, Color ground, Texture? panorama = null)
    {
        var mesh = new Mesh { Name = "Sky" };
        mesh.Resize((Rings + 1) * (Segments + 1), Rings * Segments * 6);
        for (int ring = 0, vertex = 0, index = 0; ring <= Rings; ring++)
        {
            for (var segment = 0; segment <= Segments; segment++, vertex++)
            {
                var uv = new Vector2((float)segment / Segments, (float)ring / Rings);
                var direction = Quaternion.FromEuler(90f - 180f * uv.Y, 360f * uv.X - 180f, 0f).Rotate(Vector3.Forward);
                (mesh.Positions[vertex], mesh.Uvs[vertex]) = (direction, uv);
                mesh.Colors[vertex] = horizon.LerpTo(direction.Y > 0f ? zenith : ground, 1.4f * MathF.Abs(direction.Y));
                if (ring == Rings || segment == Segments) continue;

                var above = vertex + Segments + 1;
                foreach (var corner in (ReadOnlySpan<int>)[vertex, above, above + 1, vertex, above + 1, vertex + 1])
                    mesh.Indices[index++] = corner;
            }
        }

        return new Sky(mesh, panorama);
    }
}
