namespace Tumbletrack.Content;

/// <summary>The luck draw's title and button, over its ball machine. It has no backdrop, as the balances stay usable.</summary>
internal static class LuckDrawPage
{
    private const float Depth = 10f;

    public static LuckDropScript Build(Main_TouchController page, Ui screen, Node stage)
    {
        var root = screen.Group("LuckDraw");
        var child = root.AtDepth(Depth).Group("Child").Hidden();
        child.Picture("Title", Pictures.Title("LUCKY DRAW", 380), 0f, 362f);
        return root.Node.Add<LuckDropScript>(draw =>
        {
            (draw.child, draw.btnMain) = (child, page.btnMainDrop);
            draw.btnDrop = child.Button("btnDrop", Faces.Text("DRAW!", Palette.Sun, 372, 98), 0f, -324f);
            draw.dropBoxCamera = BallMachine.Build(stage);
            draw._popupObj = ItemCards.PrizePopup("Extra draws: 1,000 coins, 3,000, then 10 gems");
        });
    }
}
