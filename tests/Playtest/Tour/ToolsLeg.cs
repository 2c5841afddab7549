/*
 * Opens the developers' scenes one after another, works some of them with commands, a click or
 * typing, and takes one picture of each. Every scene starts in a fresh game.
 */
namespace Tumbletrack.Playtest;

/// <summary>Each of the developers' scenes, in use.</summary>
public sealed class ToolsLeg() : TourLeg("95-tools")
{
    protected override void Walk()
    {
        NewGame(ToolScenes.Model);
        Game.Command("AddAnimation", "AddShowoffScript", "Next clip");
        Game.Click(Gui.Flip(new Vector2(40f, 155f)));
        Snap("model", after: 0.3f);

        NewGame(ToolScenes.Textures);
        Game.Command("Texture2String", "StringToTexture", "Show the result");
        Snap("textures");

        NewGame(ToolScenes.Colliders);
        Snap("colliders", after: 1.4f);

        NewGame(ToolScenes.Rigs);
        Snap("rigs", after: 0.3f);

        NewGame(ToolScenes.Pieces);
        Game.Command("1 NextPath", "1 NextPath", "Look at the last piece", "Colliders");
        Snap("pieces");

        NewGame(ToolScenes.Text);
        // Order matters: the file is created before lines are added to it, and the list is printed
        // last.
        Game.Command("Create the file", "Add a line", "Add a line");
        Game.Type("Wind me up!");
        Game.Command("1 Save_DataList", "2.2 PrintDataList2");
        Snap("text");
    }
}
