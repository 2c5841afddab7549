/*
 * Plays a draw list's commands, camera pass by camera pass, onto a canvas area. Paint uploads the
 * quads of the whole list once, then confines and clears each pass's viewport and hands its
 * commands to Draw. Draw picks the shader variant that a command needs, sets its uniforms,
 * textures and GPU state, and issues the draw. Shaders, meshes and textures are shared with the
 * caller; only the quad buffer is disposed here.
 */
namespace Tumbletrack.Desktop;

/// <summary>Draws what the cameras see.</summary>
internal sealed class WorldPainter(ShaderLibrary shaders, GpuCache<Mesh, GpuMesh> meshes, GpuCache<Texture, GpuTexture> textures)
    : IDisposable
{
    /// <summary>
    /// These are rlgl's numbers for culling front and back faces; front faces wind counterclockwise
    /// by OpenGL's default.
    /// </summary>
    private const int CullCounterClockwise = 0;
    private const int CullClockwise = 1;
    private const float TextureDensity = 1f;

    /// <summary>The engine's depth runs from 0 to 1, OpenGL's from -1 to 1.</summary>
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1f, 1f, 2f) * Matrix4x4.CreateTranslation(0f, 0f, -1f);

    private readonly QuadBuffer quads = new();
    /// <summary>
    /// Three rows for each pose, reused by every command, so a command may hold at most MaxPoses.
    /// </summary>
    private readonly Vector4[] poseRows = new Vector4[3 * DrawList.MaxPoses];
    /// <summary>
    /// Goes on counting from frame to frame, so that a shader's Pass tells whether it already holds
    /// the current camera. It is at least 1 while drawing, and 0 marks a shader that is new or was
    /// used for flat pictures.
    /// </summary>
    private int passNumber;

    /// <summary>How many the latest frame took.</summary>
    public int Draws { get; private set; }

    /// <param name="screen">Where the game's screen lies on the canvas, from the bottom left.</param>
    /// <param name="scale">The canvas's pixels to one of the game's.</param>
    public void Paint(DrawList list, Rect screen, int scale)
    {
        Draws = 0;
        quads.Upload(list.Quads.Vertices);
        foreach (ref readonly var pass in list.Passes)
        {
            passNumber++;
            // Viewports are in the game's pixels: at scale 2, a centre of (320, 180) lies (640,
            // 360) from the screen's corner.
            Canvas.Confine(Rect.Centered(screen.Position + pass.Viewport.Center * scale, pass.Viewport.Size * scale), screen);
            Canvas.Clear(pass.ClearColor);
            foreach (ref readonly var command in list.Commands.Slice(pass.FirstCommand, pass.CommandCount)) Draws += Draw(command, pass, list);
        }
    }

    public void Dispose() => quads.Dispose();

    private static ShaderFeatures FeaturesOf(in DrawCommand command)
    {
        var material = command.Material;
        var features = material.IsOpaque ? ShaderFeatures.None : ShaderFeatures.Blended;
        if (command.Texture is not null) features |= ShaderFeatures.Textured;
        // A mask needs texture coordinates even when the command has no picture; SetTextures then
        // binds white as the picture.
        if (material.AlphaTexture is not null) features |= ShaderFeatures.Textured | ShaderFeatures.Masked;
        // Quads are drawn without poses or lighting, so their variants leave out both.
        if (command.Kind == DrawKind.Quads) return features;

        if (command.Kind == DrawKind.Skin) features |= ShaderFeatures.Skinned;
        if (material.IsLit) features |= material.Gloss > 0f ? ShaderFeatures.Lit | ShaderFeatures.Glossy : ShaderFeatures.Lit;
        return features | ShaderFeatures.Posed;
    }

    private static void SetView(SurfaceShader shader, in CameraPass pass, Atmosphere atmosphere)
    {
        // Vectors are rows here, so the leftmost matrix applies first. The last one makes depth 2z
        // - w: 0 becomes -1, and w becomes w.
        shader.Set(Uniform.ToClip, pass.View * pass.Projection * ToGlDepth);
        shader.Set(Uniform.Eye, new Vector4(pass.Eye, 1f));
        shader.Set(Uniform.ToKey, new Vector4(-pass.KeyDirection, 0f));
        shader.Set(Uniform.KeyColor, atmosphere.KeyColor);
        shader.Set(Uniform.AmbientColor, atmosphere.AmbientColor);
        shader.Set(Uniform.FillColor, atmosphere.FillColor);
        shader.Set(Uniform.RimColor, atmosphere.RimColor);
        shader.Set(Uniform.FogColor, atmosphere.FogColor);
    }

    /// <summary>Its product with a position is 0 where the fog starts and 1 where it ends.</summary>
    private static Vector4 FogPlane(in Matrix4x4 view, Atmosphere atmosphere) =>
        new Vector4(view.M13, view.M23, view.M33, view.M43 - atmosphere.FogStart)
        / MathF.Max(atmosphere.FogEnd - atmosphere.FogStart, 1e-3f);

    /// <summary>
    /// GPU state outlasts a command, so both sides of each choice are set, or the previous
    /// command's would remain.
    /// </summary>
    private static void SetState(in DrawCommand command)
    {
        var material = command.Material;
        if (material.AlwaysOnTop) Rlgl.DisableDepthTest();
        else Rlgl.EnableDepthTest();

        if (material.TwoSided || command.Kind == DrawKind.Quads) Rlgl.DisableBackfaceCulling();
        else Rlgl.EnableBackfaceCulling();
        // Mirroring reverses the winding of a mesh's triangles, so the other side must be culled.
        Rlgl.SetCullFace(command.Mirrored ? CullClockwise : CullCounterClockwise);

        if (material.IsOpaque)
        {
            Rlgl.DisableColorBlend();
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.EnableColorBlend();
            // See-through surfaces are still tested against depth but leave none, so they do not
            // hide what is drawn behind them later.
            Rlgl.DisableDepthMask();
        }
    }

    /// <summary>
    /// Returns the number of draws. First and Count select quads for a quad command, and poses for
    /// the other kinds.
    /// </summary>
    private int Draw(in DrawCommand command, in CameraPass pass, DrawList list)
    {
        var features = FeaturesOf(command);
        // Uniforms go to the shader in use, so this comes before every Set.
        var shader = shaders.Use(features);
        if (shader.Pass != passNumber) SetView(shader, pass, list.Atmosphere);
        shader.Pass = passNumber;

        var material = command.Material;
        // With fog from 10 to 50, a depth of 30 gives (30 - 10) / 40 = 0.5. The zero vector gives
        // 0 everywhere, as at the fog's start.
        shader.Set(Uniform.FogPlane, list.Atmosphere.Fog && material.Fog ? FogPlane(pass.View, list.Atmosphere) : Vector4.Zero);
        shader.Set(Uniform.Tint, command.Color);
        shader.Set(Uniform.Emission, material.Emission);
        shader.Set(
            Uniform.Surface, new Vector4(material.Gloss, material.TwoSided ? 1f : 0f, material.Shading == Shading.Additive ? 0f : 1f, 0f));
        if ((features & ShaderFeatures.Textured) != 0) SetTextures(shader, command);
        SetState(command);

        if (command.Kind == DrawKind.Quads)
        {
            quads.Draw(command.First, command.Count);
            return 1;
        }

        SetPoses(shader, list.Poses.Slice(command.First, command.Count));
        var (mesh, isSkin) = (meshes[command.Mesh!], command.Kind == DrawKind.Skin);
        // A lone mesh goes with its whole path to clip space, and DrawWithin itself gives the
        // number of draws.
        if (!isSkin && command.Count == 1) return mesh.DrawWithin(new(list.Poses[command.First] * pass.View * pass.Projection));

        // A skin's poses all shape one mesh, so it is drawn once; for other meshes each pose
        // stands for a copy, and five copies take one draw.
        mesh.Draw(isSkin ? 1 : command.Count);
        return 1;
    }

    private void SetTextures(SurfaceShader shader, in DrawCommand command)
    {
        // Images lie top row first, while meshes count from the bottom.
        var material = command.Material;
        // With tiling 2 and offset 0.25, a v of 0.5 becomes 0.5 * -2 + 0.75 = -0.25, which is 1
        // less the unflipped 1.25.
        shader.Set(Uniform.UvTransform, new Vector4(material.Tiling.X, -material.Tiling.Y, material.Offset.X, 1f - material.Offset.Y));
        if (material.AlphaTexture is { } mask)
        {
            // Binding acts on the active slot, so slot 0 must be active again before the picture
            // is bound below.
            Rlgl.ActiveTextureSlot(SurfaceShader.MaskSlot);
            textures[mask].Bind(TextureDensity);
            Rlgl.ActiveTextureSlot(0);
        }

        textures[command.Texture ?? Texture.White].Bind(TextureDensity);
    }

    private void SetPoses(SurfaceShader shader, ReadOnlySpan<Matrix4x4> poses)
    {
        for (var i = 0; i < poses.Length; i++)
        {
            // Transposing moves the translation from the last row into the fourth column. The last
            // row is then 0, 0, 0, 1 for an affine pose and need not be sent: two poses take 6
            // vectors, not 8.
            var pose = Matrix4x4.Transpose(poses[i]);
            (poseRows[3 * i], poseRows[3 * i + 1], poseRows[3 * i + 2]) = (pose.X, pose.Y, pose.Z);
        }

        shader.Set(Uniform.Poses, poseRows.AsSpan(0, 3 * poses.Length));
    }
}
