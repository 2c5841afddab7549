/*
 * Builds the pause window with its rows of numbers and its two buttons, and hands them to the
 * script that runs the box. The script is returned disabled, for other code to switch on.
 */
namespace Tumbletrack.Content;

/// <summary>The pause box of the run and of the battle.</summary>
public static class PauseWindow
{
    private const int QuestRoom = 260;

    public static PauseGameBox AddToScene(bool withQuests)
    {
        // The quests go in the middle, and push the numbers up and the buttons down.
        var room = withQuests ? QuestRoom : 0;
        var root = Ui.Root("PauseBox");
        var window = root.Window("Pause", "PAUSED", 520, 520 + room);
        if (withQuests) QuestDisplays.AddList(root, window.Body, -40f);
        return root.Node.Add<PauseGameBox>(box =>
        {
            (box.child, box.Enabled) = (window.Child, false);
            // Half of the extra room goes above the quests and half below: with 260 more, the
            // score moves from 146 up to 276 and the buttons from -164 down to -294.
            box.scoreDisplay = Line(window, "Score", Icons.Star, 146f + room / 2f, slots: 6);
            box.coinDisplay = Line(window, "Coins", Icons.Coin, 58f + room / 2f, slots: 6);
            box.micDisplay = Line(window, "Distance", Icons.Flag, -30f + room / 2f, slots: 7);
            box.btnMain = window.Body.Button("btnMain", Faces.Icon(Icons.Home, Palette.Berry, 104), -168f, -164f - room / 2f);
            box.btnPlay = window.Body.Button("btnPlay", Faces.IconText(Icons.Play, "PLAY", Palette.Sun, 310, 104), 66f, -164f - room / 2f);
        });
    }

    /// <summary>
    /// The name is both the caption that players read and part of the digits' name, so rewording
    /// one changes the other.
    /// </summary>
    private static NumObjectScript Line(Window window, string name, Texture icon, float y, int slots)
    {
        window.Body.Picture("Row", Pictures.Row(450, 84), 0f, y);
        window.Body.Icon(icon, -178f, y, 56);
        window.Body.Caption(name, -70f, y, 140, 44, TextLook.Soft(28f).Left);
        return window.Body.Digits($"Paused{name}", slots, 200f, y, TextLook.Ink(38f).Right);
    }
}
