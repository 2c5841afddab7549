/*
 * Builds the popup for paid rewards and the VIP window, both with cards from Slots. Reward
 * prepares three layouts, for one, two and three cards, and leaves icons and amounts to its
 * script. Vip sets its three icons here and gives the script only the amounts.
 */
namespace Tumbletrack.Content;

/// <summary>The popup for rewards that have been paid, and the VIP window.</summary>
internal static class RewardWindows
{
    private const float VipDepth = 29f;
    private const float RewardDepth = 40f;
    private const float CardPitch = 170f;

    private static readonly Swatch[] CardColours = [Palette.Pumpkin, Palette.Plum, Palette.Sky];

    public static RewardBox Reward(Ui screen)
    {
        var root = screen.Group("RewardBox");
        var window = root.Window("Child", "REWARD!", 580, 480, RewardDepth, icon: Icons.Gift);
        RewardArt.Rays(window.Body, 0f, 36f, 330);
        return root.Node.Add<RewardBox>(box =>
        {
            box.child = window.Child;
            // The script gets these as a bare array, so their order is part of what it relies on.
            box.rewardTextures = [Icons.Ticket, Icons.Gem, Icons.Coins, Icons.Magnet];
            // All three groups lie on the same spot, so they are meant to be seen one at a time:
            // rewards[n - 1] holds n cards.
            Ui[] groups = [window.Body.Group("One"), window.Body.Group("Two"), window.Body.Group("Three")];
            box.rewards = [.. groups.Select(group => group.Node)];
            (box.reward1GUITextures, box.reward1Nums) = Slots(groups[0], 1, 36f);
            (box.reward2GUITexture, box.reward2Nums) = Slots(groups[1], 2, 36f);
            (box.reward3GUITexture, box.reward3Nums) = Slots(groups[2], 3, 36f);
            box.btnExit = window.Body.Button("btnExit", Faces.Text("GREAT!", Palette.Mint, 280, 88), 0f, -156f);
        });
    }

    public static VipBox Vip(Ui screen)
    {
        var root = screen.Group("VipBox");
        var window = root.Window("Child", "VIP", 580, 660, VipDepth);
        var body = window.Body;
        RewardArt.Rays(body, 0f, 196f, 200);
        body.Icon(Icons.Crown, 0f, 200f, 130);
        body.Caption("Yours every day!", 0f, 100f, 480, 48, TextLook.Ink(36f));
        return root.Node.Add<VipBox>(box =>
        {
            box.child = window.Child;
            (var icons, box.rewardValues) = Slots(body, 3, -42f);
            (icons[0].Texture, icons[1].Texture, icons[2].Texture) = (Icons.Coins, Icons.Gem, Icons.Magnet);
            box.btnGet = body.Button("btnGet", Faces.Text("CLAIM", Palette.Mint, 340, 92), 0f, -232f);
            // Covers the same place and size as btnGet, so one can stand in for the other. It is
            // made from the grey button's Up face alone.
            box.btnGetDisabled = body.Button("btnGetDisabled", Faces.Of(Faces.Text("TOMORROW", Palette.Grey, 340, 92).Up), 0f, -232f);
            box.btnExit = window.CloseButton("btnExit");
        });
    }

    private static (ScreenPicture[] Icons, NumObjectScript[] Amounts) Slots(Ui ui, int count, float y)
    {
        // ToList is needed because the result is read twice below. A lazy query would build the
        // cards twice, and the icons and amounts would belong to different ones. A single card
        // takes colour 1, the middle one; more than three would run past CardColours.
        var slots = Enumerable.Range(0, count)
            .Select(i => RewardArt.Slot(ui, CardColours[count == 1 ? 1 : i], Ui.Spread(i, count, CardPitch), y)).ToList();
        return ([.. slots.Select(slot => slot.Icon)], [.. slots.Select(slot => slot.Amount)]);
    }
}
