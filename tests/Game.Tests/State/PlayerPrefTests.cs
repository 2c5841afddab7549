/*
 * Checks how the player's record is stored, read back, rejected and restored from a backup. Tests
 * write to Prefs directly or through PlayerPref, then have the services or a new component load
 * what is there and look at the fields. The services must be in a scene before PlayerPref.Current
 * or Record is used, and again after a Restart. The last tests cover a file that cannot be
 * written, services added a second time and settings that stop the start.
 */
using System.Globalization;

namespace Tumbletrack.Game.Tests;

public sealed class PlayerPrefTests : IDisposable
{
    private readonly GameRig game = new();

    private static string Stored => Prefs.GetString(PlayerPref.PLAYER_PREF_KEY);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Progress_survives_a_restart_under_a_decimal_comma()
    {
        var culture = CultureInfo.CurrentCulture;
        // Written by this culture, the two numbers would read 1234,5 and ~200; the record must not
        // depend on it.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" } };
        try
        {
            Services.AddToScene();
            PlayerPref.Record.AddBest(1234.5);
            // A new record starts with 1000 coins, so -1200 leaves -200.
            PlayerPref.Record.AddCoins(-1200);
            var id = PlayerPref.Record.playerunique;
            PlayerPref.Current.Save();

            game.Restart();
            Services.AddToScene();

            Assert.Equal((1234.5, -200, id), (PlayerPref.Record.best, PlayerPref.Record.coins, PlayerPref.Record.playerunique));
            Assert.Matches(@"^WMX120260310\d{16}$", id);
        }
        finally
        {
            // The culture belongs to the thread and would leak into later tests.
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void The_stored_form_matches_one_made_by_another_program()
    {
        const string Plain = "1>77>5>a,1,0>1,0>1,3>0,1,0";
        const string Foreign =
            "BaZaWnAMJN4HoiyNlw/L1TFPkB3ArLfR9a8ok6TpQ24zg23AUPGt5PuxOJyFk8zN6Ny3yU0UkEIVKHMsuztLuTcBbiQtz/jvuglKuuccp3w=";
        Prefs.SetString(PlayerPref.PLAYER_PREF_KEY, Foreign);

        Services.AddToScene();

        Assert.Equal(77, PlayerPref.Record.coins);
        // Checked both ways: the known text loads, and encoding gives exactly the same text, so a
        // change to the scheme or its keys shows here.
        Assert.Equal(Foreign, PlayerPref.Encode(Plain));
    }

    [Fact]
    public void A_damaged_save_starts_a_new_game_and_is_kept_aside()
    {
        const string Plain = "1>77>5>a,1,0>1,0>1,3>0,1,0";
        var sound = PlayerPref.Encode(Plain);
        var otherCheck = StringCipher.Encrypt(PlayerPref.ReverseString(Plain), SaveSettings.PLAYER_PREF_ENCODE_KEY_ONE);
        // Cut short at each length from 1, one character changed at a time (all but the last two),
        // then 99 coins with the check made for 77, too few fields, a number too large for an int,
        // a separator too many, and text that was never encoded.
        string[] damaged =
        [
            .. Enumerable.Range(1, sound.Length - 1).Select(length => sound[..length]),
            .. Enumerable.Range(0, sound.Length - 2).Select(i => sound[..i] + (sound[i] == 'A' ? 'B' : 'A') + sound[(i + 1)..]),
            StringCipher.Encrypt(Plain.Replace("77", "99") + "<" + otherCheck, SaveSettings.PLAYER_PREF_ENCODE_KEY_TWO),
            PlayerPref.Encode("1>2>3"),
            PlayerPref.Encode(Plain.Replace("77", "99999999999")),
            PlayerPref.Encode(Plain + "<"),
            "不是",
        ];

        foreach (var text in damaged)
        {
            Prefs.SetString(PlayerPref.PLAYER_PREF_KEY, text);
            var owner = new Node("PlayerPref").Add<PlayerPref>();
            // Saving writes the new game over the damaged text, which must by then be under
            // RejectedKey.
            owner.Save();

            Assert.Equal(1000, owner.prefData.coins);
            Assert.Equal(text, Prefs.GetString(PlayerPref.RejectedKey));
            // Gone at once, so that the next text's component does not find this one still in
            // place.
            owner.Node.DestroyNow();
        }
    }

    [Theory]
    [InlineData("41>77>5>>>>")] // The fewest fields, and nothing owned.
    [InlineData("41>77>5>nobody,9,0>>99,1>0,9,9>>>99,0,0,1>0>-3>ghost>ghost,9,0,1,0>0>0>-1>>99999999,99,0,0")] // Unknown ids.
    [InlineData("41>77>5>>>>>>>>20260309>-3>-1>>0>0>0>>>-1>1>>5>9>99>99>99;-1>0>>6")] // Counters without their rows.
    public void A_sparse_or_odd_record_still_reaches_the_main_page_and_a_run(string plain)
    {
        Prefs.SetString(PlayerPref.PLAYER_PREF_KEY, PlayerPref.Encode(plain));

        game.ReachMainPage();
        game.Run(1f);
        game.Open(SceneNames.Run);
        game.Run(1f);

        // The version from the text shows that the record was taken, not replaced by a new game.
        Assert.Equal(41, PlayerPref.Record.version);
        Assert.NotNull(ActorScript.identity());
    }

    [Fact]
    public void Only_a_sound_backup_replaces_the_stored_record()
    {
        Services.AddToScene();
        var owner = PlayerPref.Current;
        owner.prefData.coins = 5;
        owner.Save();
        var saved = Stored;

        // No backup exists yet; this and the two bad ones below must leave the stored record
        // alone. The second is encrypted properly but holds no record.
        owner.GetBackup();
        foreach (var backup in (string[])["rubbish", StringCipher.Encrypt("rubbish", SaveSettings.PLAYER_PREF_EN_BACKUP_KEY_ONE)])
        {
            Prefs.SetString(PlayerPref.PLAYER_PREF_BACKUP_KEY, backup);
            owner.GetBackup();
        }
        Assert.Equal(saved, Stored);

        owner.SaveBackup();
        owner.prefData.coins = 6;
        owner.Save();
        owner.GetBackup();
        // GetBackup puts the 5 back into the stored text, and Load brings it into prefData.
        Assert.True(owner.Load());
        Assert.Equal(5, owner.prefData.coins);
    }

    [Fact]
    public void A_save_that_cannot_be_written_fails_the_game()
    {
        // A folder where the preferences file should be: unlike a lack of permission, this stops a writer run as root too.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, "prefs.json"));
        game.ReachMainPage();
        PlayerPref.Current.Save();

        // The write fails away from the game's own thread, so this waits for the log line without
        // running a frame; the next frame is what throws.
        Assert.True(SpinWait.SpinUntil(() => game.Lines.Any(line => line.Text.StartsWith("Progress cannot be saved")), TimeSpan.FromSeconds(20)));
        Assert.StartsWith("The game logged an error: Progress cannot be saved", Assert.Throws<InvalidOperationException>(() => game.Frame()).Message);
    }

    [Fact]
    public void The_first_services_outlive_their_scene_and_later_ones_go()
    {
        Scenes.Register("Bare", () => Services.AddToScene());
        game.Open("Bare");
        var first = PlayerPref.Current;

        game.Open("Bare");

        // The second opening adds services again, and the one left must be the first.
        Assert.Same(first, Assert.Single(Scenes.FindAll<PlayerPref>()));
        Assert.True(first.prefData.hasNewVip);
        Assert.Single(Scenes.FindAll<LanguageString>());
        Assert.Equal("Give up this battle?", TextResLang.get(TextResGroupEnum.POPUP, 66));
        Assert.NotEmpty(TextResLang.get(TextResGroupEnum.MoonFerret_FakeName, 19));
    }

    [Theory]
    [InlineData("Save:initVector", null)]
    [InlineData("Save:initVector", "UPPERCASE0123456")]
    [InlineData("Save:PLAYER_PREF_ENCODE_KEY_TWO", "SHORT")]
    public void A_bad_setting_stops_the_start_and_is_named(string key, string? value)
    {
        // Copies the working settings and spoils one; null stands for a missing value.
        using var host = new HeadlessHost(settings: new Dictionary<string, string?>(game.World.Options.Settings) { [key] = value });

        Assert.Contains(key, Assert.Throws<InvalidOperationException>(GameContent.Install).Message);
    }
}
