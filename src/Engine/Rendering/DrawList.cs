using System.Runtime.InteropServices;

namespace Tumbletrack.Engine;

/// <summary>What the cameras see this frame: culled, sorted and batched, ready for a host to draw.</summary>
public sealed partial class DrawList
{
    /// <summary>How far in front of the camera a rehearsed look is drawn, in steps of the near plane's distance.</summary>
    private const float SpeckDistance = 4f;

    private readonly List<Renderer> renderers = [];
    private readonly List<Camera> orderedCameras = [];
    private readonly List<Visible> visible = [];
    private readonly List<CameraPass> passes = [];
    private readonly List<Material> rehearsals = [];
    private readonly HashSet<Material> rehearsed = [];

    public DrawList() => Quads = new QuadBatch(this);

    /// <summary>Whether frames fill the list. A host that draws nothing leaves this off.</summary>
    public bool Enabled { get; set; }

    public Atmosphere Atmosphere { get; set; } = new();

    public ReadOnlySpan<CameraPass> Passes => CollectionsMarshal.AsSpan(passes);

    public QuadBatch Quads { get; }

    internal List<Camera> Cameras { get; } = [];

    internal List<TrailRenderer> Trails { get; } = [];

    internal DebugLines DebugLines { get; } = new();

    internal Camera? MainCamera => Cameras.FindLast(static camera => camera.Node.Tag == Camera.MainTag);

    /// <summary>Fills the list from the world as it stands, whether or not frames do.</summary>
    public void Build()
    {
        passes.Clear();
        ClearCommands();
        OrderCameras();
        Camera? first = null;
        for (var i = 0; i < orderedCameras.Count; i++)
        {
            if (orderedCameras[i].PixelRect is not { Width: >= 1f, Height: >= 1f } || IsPaintedOver(i)) continue;

            first ??= orderedCameras[i];
            AddPass(orderedCameras[i]);
        }

        if (first is not null && rehearsals.Count > 0) AddRehearsal(first);
        for (var i = 0; i < renderers.Count; i++) renderers[i].SettleVisibility();
    }

    /// <summary>
    /// Has the next frame that is drawn show a speck in this look where nobody sees it. The first time a host draws a look it
    /// builds what that takes, such as its shader and its texture on the GPU, which would stall a frame of play.
    /// </summary>
    public void Rehearse(Material material)
    {
        if (!Enabled || rehearsals.Contains(material)) return;

        rehearsals.Add(material);
        rehearsed.Add(material);
    }

    /// <summary>For a frame in which the host frees what it did not draw: the looks rehearsed so far are to stay ready.</summary>
    internal void RehearseAgain()
    {
        foreach (var material in rehearsed) Rehearse(material);
    }

    internal void Frame()
    {
        foreach (var trail in Trails) trail.Follow();
        for (var i = 0; i < Cameras.Count; i++) Cameras[i].RaiseBeforeRender();
        if (Enabled) Build();
        else if (passes.Count > 0) Forget();
        DebugLines.Clear();
    }

    internal void Add(Renderer renderer)
    {
        renderer.Slot = renderers.Count;
        renderers.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }

    // While nothing is drawn everything counts as seen, or scripts that rest out of view would never wake.
    private void Forget()
    {
        passes.Clear();
        ClearCommands();
        for (var i = 0; i < renderers.Count; i++)
        {
            renderers[i].Seen = true;
            renderers[i].SettleVisibility();
        }
    }

    private void OrderCameras()
    {
        orderedCameras.Clear();
        foreach (var camera in Cameras)
        {
            var place = orderedCameras.Count;
            while (place > 0 && orderedCameras[place - 1].DrawOrder > camera.DrawOrder) place--;
            orderedCameras.Insert(place, camera);
        }
    }

    /// <summary>Whether a later camera wipes the very viewport that this one would draw in.</summary>
    private bool IsPaintedOver(int place)
    {
        for (var i = place + 1; i < orderedCameras.Count; i++)
        {
            if (orderedCameras[i].Clear != ClearMode.DepthOnly && orderedCameras[i].Viewport == orderedCameras[place].Viewport) return true;
        }

        return false;
    }

    private void AddPass(Camera camera)
    {
        passStart = commands.Count;
        Quads.LookFrom(camera.Node);
        AddSky(camera);
        Cull(camera);
        visible.Sort(static (a, b) => a.Key != b.Key ? a.Key.CompareTo(b.Key) : a.Renderer.Slot - b.Renderer.Slot);
        foreach (var entry in visible) entry.Renderer.Draw(this);
        visible.Clear();
        if (camera == MainCamera) DebugLines.AddTo(Quads);

        passes.Add(new(
            camera.PixelRect, ClearColorOf(camera), camera.View, ProjectionOf(camera), camera.Node.Position, KeyDirectionFor(camera),
            passStart, commands.Count - passStart));
    }

    /// <summary>
    /// Draws the specks into the lower left pixel before any camera, as the first camera paints over the whole of its view.
    /// </summary>
    private void AddRehearsal(Camera camera)
    {
        passStart = commands.Count;
        Quads.LookFrom(camera.Node);
        var speck = camera.Node.Position + camera.Node.Forward * (SpeckDistance * camera.Near);
        foreach (var material in rehearsals)
        {
            Quads.Use(material, Color.White);
            Quads.AddBillboard(speck, new Vector2(camera.Near), 0f, Color.White);
        }

        rehearsals.Clear();
        passes.Insert(0, new(
            new Rect(0f, 0f, 1f, 1f), null, camera.View, ProjectionOf(camera), camera.Node.Position, KeyDirectionFor(camera),
            passStart, commands.Count - passStart));
    }

    private void AddSky(Camera camera)
    {
        var sky = camera.Node.Get<SkyBox>() is { Enabled: true, Sky: { } own }
            ? own
            : camera.Clear == ClearMode.Sky ? Atmosphere.Sky : null;
        if (sky is null) return;

        var reach = Vector3.Max(Vector3.Abs(sky.Mesh.Bounds.Min), Vector3.Abs(sky.Mesh.Bounds.Max)).Length();
        var pose = Matrix4x4.CreateScale(camera.Far / reach) * Matrix4x4.CreateTranslation(camera.Node.Position);
        AddInstance(sky.Mesh, sky.Material, sky.Material.Color, pose);
    }

    private void Cull(Camera camera)
    {
        var frustum = new Frustum(camera);
        var fogLimit = Atmosphere.Fog ? MathF.Min(camera.Far, Atmosphere.FogEnd) : camera.Far;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!camera.ShowsLayer(renderer.Node.Layer)) continue;

            renderer.RaiseBeforeDraw();
            if (!renderer.HasContent) continue;
            if (!frustum.Sees(renderer.Bounds, renderer.SharedMaterial.Fog ? fogLimit : camera.Far, out var depth)) continue;

            renderer.Seen = true;
            if (renderer.SharedMaterial.IsOpaque || renderer.DrawColor.A > 0f) visible.Add(new(renderer, SortKey(renderer, depth)));
        }
    }

    // Solid things come first, grouped by mesh and from near to far; see-through ones follow by order, from far to near.
    // Added light looks the same in any order, so it goes last within its order, grouped by texture.
    private static (int Queue, int Group, float Depth) SortKey(Renderer renderer, float depth)
    {
        const int OnTopQueue = 1 << 20;
        var material = renderer.SharedMaterial;
        var queue = 2 * material.Order + (material.AlwaysOnTop ? OnTopQueue : 0);
        if (material.IsOpaque && !material.AlwaysOnTop) return (int.MinValue, BatchOf(renderer), depth);

        return material.Shading == Shading.Additive ? (queue + 1, BatchOf(renderer), 0f) : (queue, 0, -depth);
    }

    private static int BatchOf(Renderer renderer) =>
        HashCode.Combine(renderer.BatchKey, renderer.SharedMaterial.Texture, renderer is QuadRenderer ? default : renderer.DrawColor);

    // There is no picture for the first camera to keep, and the fog's colour is what distant things fade into.
    private Color? ClearColorOf(Camera camera) =>
        camera.Clear != ClearMode.DepthOnly
            ? camera.Background
            : passes.Count > 0 ? null : Atmosphere.Fog ? Atmosphere.FogColor : camera.Background;

    private static Matrix4x4 ProjectionOf(Camera camera)
    {
        var size = 2f * camera.HalfSizeAt(camera.Near);
        return camera.Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far);
    }

    private Vector3 KeyDirectionFor(Camera camera) =>
        Quaternion.FromEuler(0f, Atmosphere.KeyFollowsCamera ? camera.Node.Euler.Y : 0f, 0f).Rotate(Atmosphere.KeyDirection.Normalized);

    private readonly record struct Visible(Renderer Renderer, (int Queue, int Group, float Depth) Key);
}
