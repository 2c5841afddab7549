/*
 * Builds the revive offer and ties its window, countdown, price and buttons to one ConfirmBox,
 * which starts disabled. The emblem and price are made first and then handed to a
 * ConfirmBoxChild_Replay on the body, so that it works on the very nodes that are shown.
 */
namespace Tumbletrack.Content;

/// <summary>The revive offer. Its buttons keep clear of the run's controls and of where the results' buttons appear.</summary>
internal static class ReviveWindow
{
    private const int Dots = 8;

    public static ConfirmBox AddToScene()
    {
        var root = Ui.Root("Revive");
        var window = root.Window("Window", "KEEP GOING?", 520, 620, y: 30f);
        var body = window.Body;
        ShopArt.AddBalances(window.Still.Group("Balances", 0f, 412f));
        return root.Node.Add<ConfirmBox>(offer =>
        {
            (offer.child, offer.Enabled) = (window.Child, false);
            body.Picture("Rays", Pictures.Sunburst(230, Palette.Sun.Top), 0f, 160f);
            Texture[] emblems = [Icons.ExtraLife.Sized(150), Icons.WindUpKey.Sized(150)];
            var emblem = body.Picture("Emblem", emblems[0], 0f, 160f);

            body.Icon(Icons.Trophy, -110f, 52f, 44);
            body.Caption("Best", -44f, 52f, 80, 40, TextLook.Soft(28f).Left);
            offer.bestScore = body.Digits("Best", 6, 2f, 52f, TextLook.Ink(34f).Left);
            offer.proccessBar = root.Node.Add<ProccessBar>(countdown =>
            {
                countdown.textures = [Pictures.Dot(34, Palette.Sun), Pictures.Dot(34, Palette.Grey)];
                // All eight dots start in the first texture, the bright one; the grey one is
                // second in the array.
                countdown.points = body.Row("Dot", countdown.textures[0], Dots, 0f, -2f, 44f);
            });

            // The face is blank because the price must be able to change: words, gem and digits
            // are laid on the button as nodes of their own.
            offer.btnConfirmYes = body.Button("btnConfirmYes", Faces.Blank(Palette.Mint, 420, 96), 0f, -84f);
            var face = Ui.On(offer.btnConfirmYes);
            face.Caption("REVIVE", -70f, 6f, 200, 60, TextLook.Bold(44f));
            face.Icon(Icons.Gem, 76f, 6f, 54);
            var price = face.Digits("Price", 2, 108f, 6f, TextLook.Bold(46f).Left);
            body.Node.Add<ConfirmBoxChild_Replay>(tag => (tag._texture, tag._textures, tag._num) = (emblem, emblems, price));

            // FREE reaches from -26 to 210 and SKIP from -210 to -40, so the pair lines up with
            // the 420-wide button above.
            offer.btnFreeRevive = body.Button("btnFreeRevive", Faces.IconText(Icons.Video, "FREE", Palette.Sky, 236, 80), 92f, -204f);
            offer.btnConfirmNo = body.Button("btnConfirmNo", Faces.Text("SKIP", Palette.Berry, 170, 80), -125f, -204f);
        });
    }
}
