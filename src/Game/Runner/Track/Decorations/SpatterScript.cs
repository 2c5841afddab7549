namespace Tumbletrack.Game;

/// <summary>A puddle that splashes the screen. Its first child only marks the spot for the level's author.</summary>
public sealed class SpatterScript : Script
{
    protected override void OnCreate()
    {
        Node.Children.FirstOrDefault()?.Destroy();
        Log.Info($"{Node.Children.Count}");
    }

    public void DeleteAll() => Node.DestroyChildren();
}
