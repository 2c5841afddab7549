/*
 * Builds the scan window and hands its parts to the script that runs it. Build lays out the art
 * and captions, then adds BarCodeBox to the root and fills its fields inside the Add callback: the
 * panel, the three buttons, and the templates for the prize and message popups. Tickets makes the
 * balance row as a component of its own, which the box keeps in _barCodeBox.
 */
namespace Tumbletrack.Content;

/// <summary>The window that turns barcodes into coins.</summary>
internal static class BarcodeWindow
{
    public static BarCodeBox Build(Ui screen)
    {
        var root = screen.Group(BarCodeBox.ObjectName);
        var window = root.Window("Child", "SCAN", 580, 640, icon: Icons.Barcode);
        var body = window.Body;
        RewardArt.Rays(body, 140f, 160f, 210);
        body.Icon(Icons.Barcode, -140f, 160f, 150);
        body.Icon(Icons.ArrowRight, 0f, 160f, 70);
        body.Icon(Icons.Coins, 140f, 160f, 140);
        body.Caption("Scan a barcode, win coins!", 0f, 44f, 500, 46, TextLook.Ink(34f));
        body.Caption("Each code pays once and takes one ticket.", 0f, 2f, 500, 34, TextLook.Soft(24f));
        return root.Node.Add<BarCodeBox>(box =>
        {
            box.child = window.Child;
            box._barCodeBox = Tickets(body.Group("Tickets", 0f, -94f));
            box.btnBuy = body.Button("btnBuy", Faces.IconText(Icons.ShopBag, "Shop", Palette.Sky, 196, 88), -156f, -230f);
            box.btnTry = body.Button("btnTry", Faces.Text("SCAN", Palette.Mint, 296, 88), 106f, -230f);
            box.btnExit = window.CloseButton("btnExit");
            box._popupObj = ItemCards.PrizePopup("Another scan takes one ticket.");
            box._popupMsg = Node.Template("ScanMessage", popup => Ui.MessagePopup(popup, "OOPS!"));
        });
    }

    /// <summary>
    /// Uses GiftBoxScript, the script of the prize cards, as a counter: the wide row takes the
    /// card's place, a ticket the item's, and five digits show the count.
    /// </summary>
    private static GiftBoxScript Tickets(Ui place) => place.Node.Add<GiftBoxScript>(card =>
    {
        var child = place.Group("Child");
        card.child = child;
        card._bgText = child.Picture("Row", Pictures.Row(508, 112));
        card._itemText = child.Icon(Icons.ScanTicket, -188f, 0f, 88);
        child.Caption("Your tickets", -34f, 0f, 190, 44, TextLook.Soft(30f).Left);
        card._num = child.Digits("TicketCount", 5, 224f, 0f, TextLook.Ink(46f).Right);
    });
}
