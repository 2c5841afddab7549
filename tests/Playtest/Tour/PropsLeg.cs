/*
 * Fills gallery sheets with props built by Looks: one sheet per map theme, and one for pickups.
 * Turned wraps each builder so that Sheet can place it like any other figure.
 */
namespace Tumbletrack.Playtest;

/// <summary>A gallery of each theme's obstacles, and of what can be picked up.</summary>
public sealed class PropsLeg() : GalleryLeg("91-props")
{
    private static readonly string[] Powers =
        [Tags.ItemAutoGetCoin, Tags.ItemDouble, Tags.ItemDrive, Tags.ItemKing, Tags.ItemFlyer, Tags.ItemDragon, Tags.ItemReverse];

    protected override void Walk()
    {
        foreach (var theme in Enum.GetValues<Map.MapType>())
        {
            // Each hazard gives variants 0 and 1 side by side, and the theme's puddle comes last.
            // With five columns, the pairs run on from one row to the next.
            Sheet(theme.ToString().ToLowerInvariant(), 5, 1.9f, Enum.GetValues<Hazard>()
                .SelectMany(hazard =>
                    Enumerable.Range(0, 2).Select(variant => Turned(node => Looks.Obstacle(node, theme, hazard, variant), -1f)))
                .Append(Turned(node => Looks.Puddle(node, theme), -1f)));
        }

        Sheet("pickups", 3, 1.7f,
        [
            Turned(node => Looks.Coin(node), 0.6f),
            Turned(Looks.Note, 0.6f),
            Turned(Looks.GiftBox, 0f),
            .. Powers.Select(tag => Turned(node => Looks.Pickup(node, tag), 0.4f)),
            Turned(node => Looks.BombModel(node, kickable: true), 0.6f),
            Turned(node => Looks.BombModel(node, kickable: false), 0.6f),
            Turned(node => Looks.Spring(node), 0.5f),
        ]);
    }

    /// <summary>
    /// The prop is a child of the stand, so its lift and rotation leave the grid position alone.
    /// The turn of 18 degrees is applied before the tilt, which shows some of the top.
    /// </summary>
    private static Action<Node> Turned(Action<Node> dress, float lift) => stand => dress(new Node("Prop", stand)
    {
        LocalPosition = Vector3.Up * lift,
        LocalRotation = Quaternion.FromEuler(-14f, 0f, 0f) * Quaternion.FromEuler(0f, 18f, 0f),
    });
}
