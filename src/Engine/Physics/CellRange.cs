/*
 * Turns a box's X and Z extent into whole grid cells and walks them row by row without allocating.
 * Height plays no part.
 */
namespace Tumbletrack.Engine;

/// <summary>A rectangle of grid cells, bounds included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    private const float CellSize = 4f;
    private const int MaxCells = 256;
    private const float Farthest = 1e8f;

    /// <summary>
    /// Maximum below minimum makes this empty: it counts 0 cells, and the first MoveNext returns
    /// false.
    /// </summary>
    public static CellRange None => new(0, 0, -1, -1);

    /// <summary>Too many cells to be worth visiting one by one.</summary>
    public bool IsVast => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L) > MaxCells;

    public static CellRange Covering(Bounds box) => new(Cell(box.Min.X), Cell(box.Min.Z), Cell(box.Max.X), Cell(box.Max.Z));

    public Enumerator GetEnumerator() => new(this);

    /// <summary>
    /// Clamping first keeps the quotient within int. Flooring puts -0.5 in cell -1, not 0.
    /// </summary>
    private static int Cell(float coordinate) => Maths.FloorToInt(Maths.Clamp(coordinate, -Farthest, Farthest) / CellSize);

    public struct Enumerator(CellRange range)
    {
        /// <summary>
        /// Starts one short, because MoveNext steps before Current is read.
        /// </summary>
        private int x = range.MinX - 1;
        private int z = range.MinZ;

        public readonly (int X, int Z) Current => (x, z);

        public bool MoveNext()
        {
            if (++x > range.MaxX) (x, z) = (range.MinX, z + 1);
            return z <= range.MaxZ;
        }
    }
}
