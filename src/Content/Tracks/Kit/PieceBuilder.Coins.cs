/*
 * Lays out coins, notes, pickups and gifts along a piece. The public methods turn lanes and
 * distances into places through InEach and return the builder for chaining. Coins are only
 * collected as positions, while the other items become nodes at once. The sky methods need a
 * flight, and WithCoinRoad needs the finished course, so both come after the calls that shape it.
 */
namespace Tumbletrack.Content;

internal sealed partial class PieceBuilder
{
    private const float CoinHeight = 0.7f;
    private const float CoinSpacing = 2f;
    private const float NoteSpacing = 3f;
    private const float SkyMargin = 7f;

    private readonly List<Vector3> coins = [];

    /// <summary>The hero's jump, as offsets from its middle.</summary>
    private static IEnumerable<(float Along, float Up)> JumpArc
    {
        get
        {
            // Takes the points to be in order of distance. Distances from 0 to 8 would become
            // offsets from -4 to 4, and heights count from the first point.
            var points = CoinCreater.CoinJumpPoint;
            var middle = (points[0].Distance + points[^1].Distance) / 2f;
            return points.Select(point => (point.Distance - middle, point.Height - points[0].Height));
        }
    }

    /// <summary>
    /// Keeps 7 clear at both ends: a flight from 20 to 70 leaves 27 to 63. Throws if no springboard
    /// or slingshot came first.
    /// </summary>
    private Stretch Sky => course.Flight is var (span, _)
        ? new(span.From + SkyMargin, span.To - SkyMargin)
        : throw new InvalidOperationException($"{root.Name} has no flight.");

    public PieceBuilder Coins(Lane lanes, float from, float to)
    {
        foreach (var z in Course.Steps(from, to, CoinSpacing)) InEach(lanes, z, AddCoin);
        return this;
    }

    /// <summary>Coins along the jump that clears something.</summary>
    public PieceBuilder CoinArc(Lane lanes, float over)
    {
        foreach (var (along, up) in JumpArc) InEach(lanes, over + along, place => AddCoin(place + Vector3.Up * up));
        return this;
    }

    /// <summary>A row of coins that steps across from one lane to another, with room for each lane change.</summary>
    public PieceBuilder Weave(Lane first, Lane last, float from, float to)
    {
        // Single throws unless each argument is exactly one lane.
        var (start, end) = (first.Indices().Single(), last.Indices().Single());
        var lanes = Math.Abs(end - start) + 1;
        // One gap of 4 is added because every share ends in a gap, even the last. From 10 to 48
        // over three lanes, a share is 14 and the rows run 10 to 20, 24 to 34 and 38 to 48.
        var share = (to - from + 2f * CoinSpacing) / lanes;
        for (var i = 0; i < lanes; i++)
        {
            Coins((Lane)(1 << (start + i * Math.Sign(end - start))), from + i * share, from + (i + 1) * share - 2f * CoinSpacing);
        }

        return this;
    }

    public PieceBuilder SkyCoins(Lane lanes) => Coins(lanes, Sky.From, Sky.To);

    public PieceBuilder SkyNotes(Lane lanes) => NotesAt(lanes, Course.Steps(Sky.From, Sky.To, 2f * NoteSpacing));

    public PieceBuilder Notes(Lane lanes, float from, int count) =>
        NotesAt(lanes, Enumerable.Range(0, count).Select(i => from + i * NoteSpacing));

    public PieceBuilder CoinRing(Lane lanes, float at) => InEach(lanes, at, place => Put(TrackItems.CoinRing, place));

    public PieceBuilder Pickup(string tag, Lane lanes, float at) =>
        InEach(lanes, at, place => TrackItems.BuildPickup(items.Child(tag, place + Vector3.Up * CoinHeight, tag)));

    public PieceBuilder GiftBox(Lane lanes, float at) => InEach(lanes, at, place => Put(TrackItems.GiftBox, place));

    /// <summary>Gives the piece the layout that a full bar of notes earns: coins in all lanes, arching over its gaps.</summary>
    public PieceBuilder WithCoinRoad()
    {
        // Gaps under a flight need no arc, because the hero is already in the air there.
        var gaps = course.Gaps.Where(gap => !course.IsAirborne(gap.Middle)).ToList();
        var reach = JumpArc.Max(point => point.Along) + 1f;
        // Clears the level rows where an arc will stand. If the arc reaches 4 to either side,
        // reach is 5, and a gap centred at 40 drops the rows from 35 to 45.
        var level = Course.Steps(1f, course.Length, CoinSpacing).Where(z => gaps.TrueForAll(gap => MathF.Abs(z - gap.Middle) > reach));
        var rows = level.Select(z => (Z: z, Up: 0f))
            .Concat(gaps.SelectMany(gap => JumpArc.Select(point => (Z: gap.Middle + point.Along, point.Up))));
        // Sorted because the arcs were appended after all the level rows. PointAt adds hills and
        // the flight's curve, so the coins follow the hero's path there too.
        map.CoinGroup = Node.Template("CoinRoad", road => TrackItems.AddLayout<FitCoin>(road, road, rows.OrderBy(row => row.Z).Select(row =>
            Lane.All.Indices().Select(lane => course.PointAt(lane, row.Z) + Vector3.Up * (CoinHeight + row.Up)))));
        return this;
    }

    private void AddCoin(Vector3 place) => coins.Add(place + Vector3.Up * CoinHeight);

    private PieceBuilder NotesAt(Lane lanes, IEnumerable<float> distances)
    {
        foreach (var z in distances) InEach(lanes, z, place => Put(TrackItems.Note, place + Vector3.Up * CoinHeight));
        return this;
    }

    /// <summary>
    /// The place is local to the item node, and the copy is given its template's name.
    /// </summary>
    private void Put(Node template, Vector3 place)
    {
        var item = template.CopyUnder(items);
        (item.Name, item.LocalPosition) = (template.Name, place);
    }
}
