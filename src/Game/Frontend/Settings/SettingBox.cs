/*
 * Lets the player set two volumes and look at the credits. Show fills the bars from Prefs and
 * opens on the settings side; _Update then acts on at most one button a frame. A volume change is
 * stored and passed to the sound controller at once, so Hide has nothing to save.
 */
namespace Tumbletrack.Game;

/// <summary>The settings window: two volumes, the version and the credits.</summary>
public sealed class SettingBox : PageBox
{
    /// <summary>
    /// Lit segments when Prefs holds no volume yet.
    /// </summary>
    private const int DefaultVolume = 4;

    public Node setting = null!;

    /// <summary>The credits panel, which carries a <see cref="TeamListScript"/>.</summary>
    public Node team = null!;

    public GuiButton btnClose = null!;
    public GuiButton btnTeam = null!;

    /// <summary>The backdrop; it closes the credits.</summary>
    public GuiButton btnBlack = null!;

    public GuiButton btnMusicAdd = null!;
    public GuiButton btnMusicSub = null!;
    public GuiButton btnSongAdd = null!;
    public GuiButton btnSongSub = null!;
    public GuiButton? btnControll;
    public SettingBoxBar MusicBar = null!;

    /// <summary>The volume of effects and voices.</summary>
    public SettingBoxBar SongBar = null!;

    /// <summary>The version line.</summary>
    public ScreenText Text = null!;

    /// <summary>
    /// Stands in GameData.CurrentPageFlag while the window is open; Hide puts Main there, whatever
    /// it was before.
    /// </summary>
    public int SelfPageFlag = GameData.PageFlag.Shop;

    public override void Show()
    {
        GameData.CurrentPageFlag = SelfPageFlag;
        MusicBar.Init(Prefs.GetInt(GameConfig.PLAYERPREFS_MUSIC_VALUE, DefaultVolume));
        SongBar.Init(Prefs.GetInt(GameConfig.PLAYERPREFS_SONG_VALUE, DefaultVolume));
        SetOpen(true, holdCarousel: false);
        // Brings back the settings side even if the window was closed with the credits open.
        ShowTeam(false);
        Text.Text = "vers." + GameConfig.VersionCode;
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        SetOpen(false, holdCarousel: false);
    }

    public override void _Update()
    {
        // The first pressed button in this order wins. The final return keeps frames without a
        // press from playing the click.
        if (btnClose.GetButtonPress()) Hide();
        else if (btnTeam.GetButtonPress()) ShowTeam(true);
        else if (btnMusicAdd.GetButtonPress()) ChangeVolume(MusicBar, GameConfig.PLAYERPREFS_MUSIC_VALUE, 1);
        else if (btnMusicSub.GetButtonPress()) ChangeVolume(MusicBar, GameConfig.PLAYERPREFS_MUSIC_VALUE, -1);
        else if (btnSongAdd.GetButtonPress()) ChangeVolume(SongBar, GameConfig.PLAYERPREFS_SONG_VALUE, 1);
        else if (btnSongSub.GetButtonPress()) ChangeVolume(SongBar, GameConfig.PLAYERPREFS_SONG_VALUE, -1);
        else if (btnControll?.GetButtonPress() == true) Prefs.SetInt(GameConfig.PLAYERPREFS_CONTROLL_KEY, btnControll.swithIndex);
        else if (btnBlack.GetButtonPress()) ShowTeam(false);
        else return;
        PlayClick();
    }

    public void ShowTeam(bool _show)
    {
        // One of the two panels is on at a time, and the credits start again from their first
        // height whenever they open. The team node must carry its script, or Play fails on null.
        setting.SetActive(!_show);
        team.SetActive(_show);
        if (_show) team.Get<TeamListScript>()!.Play();
    }

    private static void ChangeVolume(SettingBoxBar bar, string key, int steps)
    {
        bar.AddValue(steps);
        // Stores the bar's number, not the sum, because AddValue holds it between 0 and the number
        // of segments: one step up from a full bar of 8 stores 8 again.
        Prefs.SetInt(key, bar._value);
        SoundControllerScript.identity().UpdateValue();
    }
}
