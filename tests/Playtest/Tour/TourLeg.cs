namespace Tumbletrack.Playtest;

/// <summary>A part of the tour. Every subclass is found and walked, each with a fresh game.</summary>
/// <param name="name">Starts the name of each of its pictures.</param>
public abstract class TourLeg(string name)
{
    private Tour tour = null!;
    private GameRig? game;

    public string Name => name;

    /// <summary>At first an empty world with all content installed.</summary>
    protected GameRig Game => game!;

    internal void Walk(Tour shared)
    {
        tour = shared;
        try
        {
            NewGame();
            Walk();
        }
        finally
        {
            CloseGame();
        }
    }

    protected abstract void Walk();

    /// <summary>Starts again with no progress, in a scene or an empty world.</summary>
    protected void NewGame(string? scene = null, int seed = 1)
    {
        CloseGame();
        game = tour.OpenGame(seed);
        if (scene is not null) game.Open(scene);
    }

    /// <summary>Runs one frame and saves it as "leg-picture.png".</summary>
    protected void Snap(string picture) => tour.Snap(Game, $"{name}-{picture}");

    /// <summary>Lets some seconds pass first.</summary>
    protected void Snap(string picture, float after)
    {
        Game.Run(after);
        Snap(picture);
    }

    private void CloseGame()
    {
        if (game is not null) tour.Close(game);
        game = null;
    }
}
