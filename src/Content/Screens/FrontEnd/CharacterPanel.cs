/*
 * Lays out the heroes' info panel and hands its widgets to the ActorInforBox script. Build makes
 * the sheet from the shared panel parts, AddNamePlates adds a plate for each hero, and
 * AddBattleValues fills the lower half with three bars and a second price button. The lock button
 * and free-play box are taken from the page, so MainPageLayout.Build has to run first. In return
 * Build sets page.actorInforBox, which the buy dialog reads.
 */
using static Tumbletrack.Content.InfoPanelParts;

namespace Tumbletrack.Content;

/// <summary>The panel under the carousel: the runner's level above, the fighter's below.</summary>
public static class CharacterPanel
{
    private const float BarX = -122f;
    private const int BarWidth = 160;
    private const int BarHeight = 16;

    /// <summary>The heroes in the order of the carousel.</summary>
    public static IReadOnlyList<string> Names { get; } = ["Fizz", "Clover", "Pip", "Rollo", "Truffle"];

    public static void Build(Main_TouchController page, Ui screen)
    {
        var root = screen.AtDepth(3f).Group("ActorPanel");
        var panel = page.actorInforBox = root.Node.Add<ActorInforBox>();
        var card = Sheet(panel, root, y: -170f, height: 204, portraitY: 22f, starsY: 64f);
        // Portraits follow HeroModels.All while the plates follow Names, so the two have to keep
        // the same order.
        panel._loginTextur = [.. HeroModels.All.Select(hero => hero.Portrait)];
        (panel.lockIcon, panel.freePlayBox, panel.freePlay) = (page.btnLock.Node, page.freePlayBox, page.freePlay);

        // The ability begins with a line break, so its first line is the stars'.
        panel._levelText = card.Text("Ability", "", TextX, 39f, TextLook.Ink(21f).Left, width: 292f);
        panel._skillText = card.Text("NextLevel", "", 136f, 63f, TextLook.Soft(18f).Right, width: 130f);
        panel._patchIcon = card.Area("PatchIcon", 250f, 130f, 40f, 40f);
        panel._patchText = card.Text("PatchCount", "", 226f, 130f, TextLook.Bold(22f).Right);
        (page.btnBuy, panel.textureOfBtnBuy, panel.numOfBtnBuy) = PriceButton(card, "btnBuy", 50f, 68, slots: 4);
        panel.btnBuy = page.btnBuy.Node;

        AddNamePlates(panel, card);
        AddBattleValues(page, panel, card);
    }

    private static void AddNamePlates(ActorInforBox panel, Ui card)
    {
        var plates = card.Group("Names");
        // ToArray matters: Select is lazy, and without it each later walk over the rings would
        // create another set of groups.
        var rings = Names.Select(name => plates.Group(name).Hidden()).ToArray();
        foreach (var (ring, name) in rings.Zip(Names)) ring.Picture("Plate", Pictures.Badge(126, 42, Palette.Plum, name), PortraitX, -58f);

        // The first hero has no ability, and so no line in the text table.
        rings[0].Text("Motto", "Quick, keen and all yours", TextX, 26.5f, TextLook.Ink(21f).Left);
        panel._selectRing = plates.Node.Add<ActorSelectRing>(ring => ring._Rings = [.. rings.Select(plate => plate.Node)]);
    }

    /// <summary>
    /// The battle price has five slots, which makes PriceButton choose the smaller lettering, 24
    /// instead of 28.
    /// </summary>
    private static void AddBattleValues(Main_TouchController page, ActorInforBox panel, Ui card)
    {
        // At 444 wide around 66, the rule runs from -156, which is TextX, to 288.
        card.Picture("Rule", Pictures.Flat(Palette.Sand), 66f, 10f, 444f, 2f);
        (panel._battleHpBar, panel._battleHpNum) = Value(card, "Hp", Icons.Heart, Palette.Mint, -10f, 5600f, slots: 5);
        (panel._battleAtkBar, panel._battleHitNum) = Value(card, "Attack", Icons.Sword, Palette.Berry, -38f, 780f, slots: 4);
        (panel._battleDefBar, panel._battleDefNum) = Value(card, "Defence", Icons.Shield, Palette.Sky, -66f, 230f, slots: 4);

        card.Text("BattleLabel", "Battle Lv", ButtonX + 26f, -7f, TextLook.Accent(20f).Right);
        // The label ends and the number begins at the same x, 242, so they read as one line
        // however many digits there are.
        panel._battleLvText = card.Text("BattleLevel", "", ButtonX + 26f, -7f, TextLook.Ink(20f).Left);
        (page.btnBuy_Battle, panel.textureOfBtnBuy2, panel.numOfBtnBuy2) = PriceButton(card, "btnBuy_Battle", -51f, 60, slots: 5);
        panel.btnBuy2 = page.btnBuy_Battle.Node;
    }

    private static (ActorProccessBar Bar, NumObjectScript Digits) Value(Ui card, string name, Texture icon, Swatch swatch, float y,
        float greatest, int slots)
    {
        var row = card.Group(name, 0f, y);
        row.Icon(icon, TextX + 13f, 0f, 28);
        // The groove is 6 larger than the bar both ways, which leaves a rim of 3 all round.
        row.Picture("Groove", Pictures.BarTrack(BarWidth + 6, BarHeight + 6), BarX + BarWidth / 2f, 0f);
        var bar = row.Node.Add<ActorProccessBar>(made =>
        {
            made._max = Stretchable("Reach", Palette.Night);
            made._value = Stretchable("Value", swatch);
            (made._defineWidth, made._maxValue) = (BarWidth, greatest);
        });
        return (bar, row.Digits("Digits", slots, BarX + BarWidth + 12f, 0f, TextLook.Ink(20f).Left));

        // The script sets the width of a pivot at the bar's left end.
        Node Stretchable(string part, Swatch colours)
        {
            var pivot = row.Group(part, BarX);
            // One unit wide and centred on 0.5, the fill reaches from 0 to 1 beside its pivot.
            // With the pivot scaled to 80 in X, the bar runs from -122 to -42, and its left end
            // stays put at any width.
            pivot.Picture("Fill", Pictures.BarFill(BarWidth / 2, BarHeight, colours), 0.5f, 0f, 1f, BarHeight);
            return pivot;
        }
    }
}
