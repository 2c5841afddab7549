namespace Tumbletrack.Harness;

public sealed partial class GameRig
{
    /// <summary>Clicks buttons of a tool scene's panel, by their labels.</summary>
    public void Command(params string[] labels)
    {
        foreach (var label in labels) Click(Gui.Flip(Scenes.Find<ToolPanel>()!.AreaOf(label).Center));
    }
}
