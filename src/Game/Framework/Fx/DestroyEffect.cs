namespace Tumbletrack.Game;

/// <summary>Destroys a container of effects once they have all removed themselves.</summary>
public sealed class DestroyEffect : Script
{
    protected override void OnFrame()
    {
        if (Node.Children.Count == 0) Node.Destroy();
    }
}
