/*
 * Builds the number gate and the colour gate on a given root, with one door in each lane. Both
 * methods fill in the gate's script first and pass it to Looks last, when its doors are in place.
 */
namespace Tumbletrack.Content;

/// <summary>The two quiz gates.</summary>
internal static class Gates
{
    private const float GiftDistance = 15f;

    /// <summary>Too tall to jump.</summary>
    private static readonly Vector3 DoorSize = new(1.3f, 4.5f, 0.4f);

    /// <summary>Narrow, so that a hero between two lanes answers only once he is clearly in one.</summary>
    private static readonly Vector3 AnswerSize = new(0.9f, 8f, 0.4f);

    public static void BuildNumberGate(Node root) => root.Add<NumDoorScript>(gate =>
    {
        gate.doors = [.. InLanes(root, "Door").Select(door =>
        {
            door.Tag = Tags.CollidBody;
            return door.AddBox(DoorSize);
        })];
        Looks.NumberGate(gate);
    });

    public static void BuildColourGate(Node root, Map.MapType theme) => root.Add<ColorDoorScript>(gate =>
    {
        foreach (var (lane, door) in InLanes(root, "Door").Index())
        {
            door.AddBox(AnswerSize);
            // Each door knows its gate and its own lane number, 0 being the left one, which tells
            // the answers apart.
            door.Add<ColorDoorAnswer>(answer => (answer.colorDoorScript, answer.doorNum) = (gate, lane));
        }

        // One point per lane, 15 beyond the doors, so the gift has a place whichever lane was
        // chosen.
        gate.giftPoints = InLanes(root.Child("Gifts", new(0f, 0f, GiftDistance)), "Gift");
        gate.giftTrue = [TrackItems.CoinRing];
        gate.giftFalse = [Node.Template("Puddle", puddle => TrackItems.BuildPuddle(puddle, theme))];
        Looks.ColourGate(gate);
    });

    private static Node[] InLanes(Node parent, string name) =>
        [.. Lane.All.Indices().Select(lane => parent.Child(name, new(LaneSets.X(lane), 0f, 0f)))];
}
