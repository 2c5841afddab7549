/*
 * While sampling is on, each frame records the two edge points in world space; samples older than
 * fadeOutTime are dropped, and the renderer's BeforeDraw event has buildMesh turn the rest into a
 * strip of triangles. The queue runs from oldest to newest, and spent samples wait in
 * sampleQueueCache for reuse. OnStart hooks the event and OnDestroyed unhooks it.
 */
namespace Tumbletrack.Game;

/// <summary>A ribbon between two points of a moving object, such as a blade's hilt and tip. It fills its object's mesh renderer.</summary>
public sealed class Trail3D : Script
{
    private const float ShortestFade = 0.01f;
    private const int FewestSamples = 2;

    public Vector3 outwardLocalPos;
    public Color outwardStartColor;
    public Color outwardEndColor;
    public Vector3 inwardLocalPos;
    public Color inwardStartColor;
    public Color inwardEndColor;
    public float fadeOutTime;
    public int sampleSize;
    public bool isTakingSample;

    private readonly Queue<TrailSample> sampleQueue = [];
    private readonly Stack<TrailSample> sampleQueueCache = [];

    // Copies share their template's mesh, so each ribbon brings one of its own.
    private readonly Mesh mesh = new();
    private MeshRenderer? meshRenderer;

    private static ReadOnlySpan<int> SegmentCorners => [0, 1, 2, 2, 1, 3];

    protected override void OnStart()
    {
        meshRenderer = Node.Get<MeshRenderer>();
        meshRenderer?.BeforeDraw += buildMesh;
        buildMesh();
    }

    protected override void OnFrame()
    {
        // A segment needs two samples; the minimum also means that takeSample dequeues only from a
        // queue that has entries.
        sampleSize = Math.Max(sampleSize, FewestSamples);
        if (isTakingSample && Clock.Delta != 0f) takeSample();
        trimSamples();
    }

    protected override void OnDestroyed() => meshRenderer?.BeforeDraw -= buildMesh;

    public void clearSamples()
    {
        mesh.Clear();
        while (sampleQueue.TryDequeue(out var sample)) sampleQueueCache.Push(sample);
    }

    public void buildMesh()
    {
        if (meshRenderer == null) return;

        meshRenderer.Mesh = mesh;
        fadeOutTime = MathF.Max(fadeOutTime, ShortestFade);
        if (sampleQueue.Count < FewestSamples)
        {
            mesh.Clear();
            return;
        }

        // Two vertices per sample and six indices per gap: 3 samples make 6 vertices and 12
        // indices.
        mesh.Resize(2 * sampleQueue.Count, SegmentCorners.Length * (sampleQueue.Count - 1));
        var outer = 0;
        foreach (var sample in sampleQueue)
        {
            // Runs from 0 for a sample just taken to 1 when it is due for removal, which takes the
            // colours from start to end.
            var age = (Clock.Time - sample.pointTime) / fadeOutTime;
            SetVertex(outer, sample.outwardPoint, new(age, 1f), outwardStartColor.LerpTo(outwardEndColor, age));
            SetVertex(outer + 1, sample.inwardPoint, new(age, 0f), inwardStartColor.LerpTo(inwardEndColor, age));
            outer += 2;
        }

        // Index 8 lies in segment 1, which starts at vertex 2; corner 2 of the pattern adds 2,
        // giving vertex 4.
        for (var i = 0; i < mesh.IndexCount; i++)
            mesh.Indices[i] = i / SegmentCorners.Length * 2 + SegmentCorners[i % SegmentCorners.Length];
    }

    /// <summary>
    /// Points are converted at draw time because the mesh moves with the object while the ribbon
    /// must stay where it was swept.
    /// </summary>
    private void SetVertex(int index, Vector3 worldPoint, Vector2 uv, Color color) =>
        (mesh.Positions[index], mesh.Uvs[index], mesh.Colors[index]) = (Node.InverseTransformPoint(worldPoint), uv, color);

    private void takeSample()
    {
        // A full queue recycles its oldest sample, so taking a new one doesn't lengthen the
        // ribbon.
        var sample = sampleQueue.Count >= sampleSize ? sampleQueue.Dequeue() : sampleQueueCache.TryPop(out var spare) ? spare : new();
        sample.outwardPoint = Node.TransformPoint(outwardLocalPos);
        sample.inwardPoint = Node.TransformPoint(inwardLocalPos);
        sample.pointTime = Clock.Time;
        sampleQueue.Enqueue(sample);
    }

    private void trimSamples()
    {
        while (sampleQueue.TryPeek(out var oldest) && Clock.Time - fadeOutTime > oldest.pointTime)
        {
            sampleQueue.Dequeue();
            if (sampleQueueCache.Count < sampleSize) sampleQueueCache.Push(oldest);
        }
    }
}
