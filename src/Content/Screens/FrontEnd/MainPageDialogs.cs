/*
 * Builds the main page's two dialogs and returns the script that runs each, with its window and
 * buttons already assigned. Buy ties its dialog to both info panels, while Quit needs nothing from
 * the page.
 */
namespace Tumbletrack.Content;

/// <summary>The main page's two questions: buy, and quit.</summary>
public static class MainPageDialogs
{
    /// <summary>The back key can open the quit dialog over other windows.</summary>
    private const float QuitDepth = 70f;

    /// <summary>
    /// The info panels are read from the page at once, so CharacterPanel.Build and HelperRoom.Build
    /// have to run first. The exclamation marks only quiet the compiler; a missing panel would be
    /// stored as null.
    /// </summary>
    public static BuyActorBox Buy(Main_TouchController page, Ui screen)
    {
        var root = screen.Group("BuyDialog");
        var window = root.Window("Child", "NEW HERO", 540, 420);
        var body = window.Body;
        body.Caption("Unlock for keeps?", 0f, 112f, 440, 50, TextLook.Ink(34f));
        body.Picture("Well", Pictures.Well(320, 110), 0f, 14f);
        return root.Node.Add<BuyActorBox>(box =>
        {
            (box.child, box.title) = (window.Child, window.Title);
            // Index 0 is the window's own title, for a hero, and 1 the one for a helper.
            box._titleTexture = [window.Title.Texture!, Pictures.Title("NEW HELPER")];
            box._iconTexture = InfoPanelParts.Signs;
            box._icon = body.Picture("Sign", null, -90f, 14f, 80f, 80f);
            box._num = body.Digits("Amount", 4, 44f, 14f, TextLook.Bold(52f));
            box.btnBuy = body.Button("btnBuy", Faces.Text("BUY", Palette.Mint, 260, 88), 0f, -120f);
            box.btnExit = window.CloseButton("btnExit");
            (box.actorInforBox, box.helperInforBox) = (page.actorInforBox!, page.helperInforBox!);
        });
    }

    public static ExitGameScript Quit(Ui screen)
    {
        var root = screen.Group("QuitDialog");
        var window = root.Window("Child", "BEDTIME?", 560, 460, QuitDepth);
        var body = window.Body;
        // The middle hero comes last because it is larger and overlaps its neighbours: 75 + 62 is
        // more than the 130 between them.
        foreach (var (place, hero) in new[] { (-1, 1), (1, 3), (0, 0) })
            body.Icon(HeroModels.All[hero].Head, 130f * place, 96f, place == 0 ? 150 : 124);
        body.Caption("Leave the game?", 0f, -12f, 460, 48, TextLook.Ink(36f));
        body.Caption("Your progress is saved.", 0f, -54f, 460, 34, TextLook.Soft(24f));
        return root.Node.Add<ExitGameScript>(box =>
        {
            box.child = window.Child;
            // Here btnExit is the QUIT button, whereas in Buy it is the window's close button.
            box.btnExit = body.Button("btnExit", Faces.Text("QUIT", Palette.Berry, 224), -122f, -146f);
            box.btnPlay = body.Button("btnPlay", Faces.Text("STAY", Palette.Mint, 224), 122f, -146f);
        });
    }
}
