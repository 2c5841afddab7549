/*
 * Builds the settings window under the screen it is given and returns the SettingBox that holds
 * its parts. Build makes the window first, then fills the box's fields while the box is being
 * added: Volume runs once for each of the two rows, and Credits lays out the list that rolls under
 * the same window child. Nothing but two constants is shared, so a second call of Build makes a
 * second set of nodes.
 */
namespace Tumbletrack.Content;

/// <summary>The settings window, and the credits that roll in its place.</summary>
public static class SettingsWindow
{
    private const int VolumeSteps = 5;
    /// <summary>
    /// Spaces the credit lines and also sets how far the list must roll, so both follow a change
    /// here.
    /// </summary>
    private const float CreditPitch = 150f;

    public static SettingBox Build(Ui screen)
    {
        var root = screen.Group("Settings");
        var window = root.Window("Child", "SETTINGS", 560, 560, icon: Icons.Cog);
        var body = window.Body;
        return root.Node.Add<SettingBox>(box =>
        {
            (box.child, box.setting, box.btnBlack, box.SelfPageFlag) = (window.Child, body, window.Backdrop, GameData.PageFlag.Setting);
            (box.MusicBar, box.btnMusicSub, box.btnMusicAdd) = Volume(body, "Music", "Music", Icons.Music, 140f);
            (box.SongBar, box.btnSongSub, box.btnSongAdd) = Volume(body, "Song", "Sounds", Icons.Speaker, -16f);
            box.btnTeam = body.Button("btnTeam", Faces.IconText(Icons.Team, "CREDITS", Palette.Sky, 300), 0f, -156f);
            box.Text = body.Text("Version", "", 0f, -226f, TextLook.Soft(22f));
            box.btnClose = window.CloseButton();
            box.team = Credits(Ui.Under(window.Child, Ui.WindowDepth + 1f));
        });
    }

    /// <summary>
    /// The name goes into the group and button names, while the label is what the player reads. The
    /// two differ for the second row, which is "Song" in code and "Sounds" on the screen.
    /// </summary>
    private static (SettingBoxBar Bar, GuiButton Less, GuiButton More) Volume(Ui body, string name, string label, Texture icon, float y)
    {
        var row = body.Group(name, 0f, y);
        row.Picture("Well", Pictures.Well(488, 140));
        row.Picture("Label", Pictures.IconCaption(icon, label, 220, 44, TextLook.Ink(30f)), 0f, 40f);
        var bar = row.Node.Add<SettingBoxBar>(made =>
        {
            made.frontTexture = [Segment(Palette.Sun)];
            made.backTexture = [Segment(Palette.Night)];
            // The row starts with all segments in the back texture. Five textures 56 wide at a
            // pitch of 58 span 4 * 58 + 56 = 288, which fits between the two buttons, whose inner
            // edges lie at 158 on either side.
            made.guiTextures = row.Row("Segment", made.backTexture[0], VolumeSteps, 0f, -22f, 58f);
        });
        return (bar,
            row.Button($"btn{name}Sub", Faces.Round(Icons.Minus, Palette.Sky, 72), -194f, -20f),
            row.Button($"btn{name}Add", Faces.Round(Icons.Plus, Palette.Sky, 72), 194f, -20f));
    }

    private static Texture Segment(Swatch swatch) =>
        Pictures.Cached(56, 52, swatch, p => p.Solid(Shapes.Box(p.Area.Grown(-4f), 12f), swatch));

    private static Node Credits(Ui child)
    {
        var team = child.Group("Credits");
        team.Picture("Backdrop", Pictures.Backdrop());

        // Laid out downwards from the list's origin.
        var list = team.Group("List");
        list.Picture("Logo", TitleArt.Logo, 0f, -150f);
        (Texture Icon, string Role, string Who)[] credits =
        [
            (Icons.WindUpKey, "Wound up by", "The Tumbletrack team"),
            .. CharacterPanel.Names.Zip(HeroModels.All, (name, hero) => (hero.Head, "Starring", name)),
            (HelperModels.All[0].Head, "Stunt driving", "Frog, Dog and Panda"),
            (Icons.Mission, "Lettering", "Lilita One\nWenQuanYi Micro Hei"),
            (Icons.Heart, "And most of all", "You. Thanks for playing!"),
        ];
        foreach (var (i, (icon, role, who)) in credits.Index())
        {
            var line = list.Group("Credit", 0f, -400f - i * CreditPitch);
            line.Icon(icon, -190f, 0f, 116);
            line.Caption(role, 80f, 40f, 380, 36, TextLook.Gold(26f).Left);
            line.Caption(who, 80f, -14f, 380, 76, TextLook.Bold(38f).Left);
        }

        team.Picture("Footer", Pictures.Flat(Palette.Dusk), 0f, -436f, DesignScreen.Width, 88f);
        team.Picture("Hint", Pictures.Badge(280, 52, Palette.Berry, "Tap to go back"), 0f, -436f);
        // The end takes in the length of the list, so added credits still roll off. With n lines
        // the last lies at -400 - (n - 1) * 150, and at the end of the roll it has risen to half
        // the screen height plus 150, one pitch beyond the top edge.
        team.Node.Add<TeamListScript>(roll =>
            (roll.selfTransform, roll.start, roll.end, roll.speed) =
                (list, 0f, DesignScreen.Height / 2f + 400f + credits.Length * CreditPitch, 90f));
        return team;
    }
}
