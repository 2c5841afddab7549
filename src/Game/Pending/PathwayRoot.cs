/*
 * Answers path queries with no path: sceneInstance and the nearest point are null, and findPath
 * returns false without touching resultPoint.
 */
namespace Tumbletrack.Game;

public sealed class PathwayPoint : Component;

public sealed class NearestPathwayPoint;

public sealed class PathwayRoot : Script
{
    public static PathwayRoot? sceneInstance => null;

    public PathwayPoint? findNearestPathwayPoint(Vector3 pos, NearestPathwayPoint prevNear) => null;

    public bool findPath(List<Vector3> resultPoint, Vector3 srcPos, Vector3 destPos, PathwayPoint src, PathwayPoint dest) => false;

    /// <summary>
    /// Returns minStep as given, so 2 gives 2, and leaves the points unsmoothed.
    /// </summary>
    public int smoothPath(float bodyRadius, float bodyHeight, Vector3 srcPos, List<Vector3> resultPoint, int minStep, bool testMinStep) => minStep;
}
