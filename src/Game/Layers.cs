namespace Tumbletrack.Game;

/// <summary>The game's layers, and which of them pass through each other.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The runner's hero, with every character and vehicle mesh.</summary>
    public const int Player = 1;

    /// <summary>The chaser, whom the camera hides until the hero stumbles. Touches nothing.</summary>
    public const int Boss = 2;
    public const int Floor = 3;

    /// <summary>Things on the track that the pointer can pick.</summary>
    public const int Object = 4;

    /// <summary>Lane runners: they run the track but never block the hero.</summary>
    public const int Runner = 5;

    /// <summary>Models shown inside screens.</summary>
    public const int Ui3D = 6;

    public const int Ground = 8;
    public const int Obstacles = 9;
    public const int Units = 10;
    public const int Chests = 11;
    public const int Bullets = 12;

    /// <summary>The battle's coins, floor items and dust triggers.</summary>
    public const int Pickups = 13;

    private static readonly (int Layer, string Name)[] Names =
    [
        (Default, "Default"), (Player, "Player"), (Boss, "Boss"), (Floor, "Floor"), (Object, "Object"), (Runner, "Runner"), (Ui3D, "3DUI"),
        (Ground, "Ground"), (Obstacles, "Obstacles"), (Units, "Units"), (Chests, "Chests"), (Bullets, "Bullets"), (Pickups, "Pickups"),
    ];

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>Tells the engine the names and the ignored pairs.</summary>
    public static void Install()
    {
        var table = Physics.Layers;
        foreach (var (layer, name) in Names) table.SetName(layer, name);
        for (var layer = 0; layer < LayerTable.Count; layer++) table.Ignore(Boss, layer);

        table.Ignore(Runner, Player);
        table.Ignore(Runner, Runner);
        table.Ignore(Bullets, Bullets);
        table.Ignore(Bullets, Pickups);
    }
}
