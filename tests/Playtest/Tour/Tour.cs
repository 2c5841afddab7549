namespace Tumbletrack.Playtest;

/// <summary>The window that a tour's legs share, and the pictures taken in it.</summary>
internal sealed class Tour(GameWindow window, Report report, string folder, string only)
{
    public List<FrameStats> Pictures { get; } = [];

    public GameRig OpenGame(int seed)
    {
        var game = new GameRig(seed: seed) { ThrowsOnError = false };
        window.Measure(game.Devices);
        return game;
    }

    public void Close(GameRig game) => report.Close(game);

    /// <summary>Runs one more frame, and draws only that one.</summary>
    public void Snap(GameRig game, string name)
    {
        var wanted = name.StartsWith(only);
        game.World.DrawList.Enabled = wanted;
        game.Frame();
        game.World.DrawList.Enabled = false;
        if (!wanted) return;

        var stats = window.Draw(game.World);
        window.SavePng(Path.Combine(folder, name + ".png"));
        window.Present();
        Pictures.Add(stats);
        Console.WriteLine($"{name}.png: {stats.Draws} draws, {stats.Triangles} triangles");
    }
}
