namespace Tumbletrack.Content;

/// <summary>Hangs a piece's own sky as the hero enters it: dusk over the garden, and no horizon at all in outer space.</summary>
internal sealed class PieceSky : Script
{
    /// <summary>How high up the night sky the glow of dusk reaches.</summary>
    private const float DuskTop = 0.2f;

    public Sky sky = null!;

    private bool hung;

    public static Sky Space { get; } = WithoutDusk(NightSky.Sky.Mesh);

    protected override void OnFrame()
    {
        var entered = ActorScript.identity()?.currentMapBox == Node;
        if (entered && !hung)
        {
            foreach (var box in Scenes.FindAll<SkyBox>()) box.Sky = sky;
        }

        hung = entered;
    }

    private static Sky WithoutDusk(Mesh night)
    {
        var (violet, depths) = (Color.Hex(0x3A2468), Color.Hex(0x140E30));

        // The stars hang just inside the dome, and keep their colours.
        Color Repaint(Vector3 point, Color colour) =>
            point.Y < DuskTop && point.Length() > 0.995f ? violet.LerpTo(depths, (DuskTop - point.Y) / DuskTop) : colour;

        return new(new Mesh
        {
            Name = "Space",
            Positions = night.Positions,
            Indices = night.Indices,
            Colors = [.. night.Positions.Zip(night.Colors, Repaint)],
        });
    }
}
