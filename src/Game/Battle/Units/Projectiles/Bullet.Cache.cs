namespace Tumbletrack.Game;

// While a battle runs, spent projectiles are parked by template and fired again.
public sealed partial class Bullet
{
    // A reused projectile's trails stay off this long, or they would stretch from where it ended.
    private const float TrailPauseSeconds = 0.07f;

    private static Dictionary<Bullet, List<Bullet>>? bulletCache;

    /// <summary>The most projectiles of this template that are kept.</summary>
    public int cacheSize;

    private Bullet? cacheKey;
    private bool inCache;

    protected override void OnDestroyed()
    {
        if (inCache) bulletCache?.GetValueOrDefault(cacheKey!)?.Remove(this);
    }

    public static void CacheEnable() => bulletCache ??= [];

    public static void CacheDisable()
    {
        ClearCache();
        bulletCache = null;
    }

    public static void ClearCache()
    {
        if (bulletCache is null) return;

        foreach (var parked in bulletCache.Values.SelectMany(list => list))
        {
            parked.inCache = false;
            parked.Node.Destroy();
        }

        bulletCache.Clear();
    }

    public static Bullet InstantiateFromCache(Bullet template, Vector3 position, Quaternion rotation)
    {
        var root = template;
        while (root.cacheKey is not null) root = root.cacheKey;

        var bullet = TakeParked(root)?.Relaunch(template, position, rotation) ?? template.Copy(position, rotation);
        bullet.cacheKey = root;
        return bullet;
    }

    public static void DestroyToCache(Bullet bullet)
    {
        if (bullet.inCache || (bullet.cacheKey is null && !bullet.Node.ActiveInHierarchy)) return;

        // Also one that is not kept, which could otherwise strike again before the frame ends.
        bullet.Disarm();
        if (!bullet.TryPark()) bullet.Node.Destroy();
    }

    /// <summary>For a projectile that a unit carries on a bone: it stays the unit's until it is destroyed.</summary>
    public void NeverCache() => cacheKey = null;

    public void restoreTrailTime()
    {
        foreach (var trail in Node.GetAllInChildren<TrailRenderer>())
        {
            if (cacheKey?.Node.Find(trail.Name)?.Get<TrailRenderer>() is { } original) trail.Time = original.Time;
        }
    }

    private static Bullet? TakeParked(Bullet root)
    {
        if (bulletCache?.GetValueOrDefault(root) is not [.., var last] parked) return null;

        parked.RemoveAt(parked.Count - 1);
        last.inCache = false;
        return last;
    }

    private bool TryPark()
    {
        if (bulletCache is null || cacheKey is not { cacheSize: > 0 } root) return false;
        if (!bulletCache.TryGetValue(root, out var parked)) bulletCache[root] = parked = new(root.cacheSize);
        if (parked.Count >= root.cacheSize) return false;

        Node.SetActiveDeep(false);
        Node.Parent = null;
        Enabled = root.Enabled;
        parked.Add(this);
        return inCache = true;
    }

    private Bullet Relaunch(Bullet template, Vector3 position, Quaternion rotation)
    {
        (Node.Position, Node.Rotation, Node.Layer) = (position, rotation, template.Node.Layer);
        Node.SetActiveDeep(true);
        Body.Halt();
        (initLocalVelocity, lifeTime) = (template.initLocalVelocity, template.lifeTime);
        (penetrateUnit, penetrateObstacle) = (template.penetrateUnit, template.penetrateObstacle);

        var trails = Node.GetAllInChildren<TrailRenderer>();
        foreach (var trail in trails) trail.Time = 0f;
        if (trails.Length > 0) Timers.After(TrailPauseSeconds, restoreTrailTime);
        return this;
    }
}
