/*
 * Tests the shop's tabs: single items, coin packs, upgrades, free items for a video, and the code
 * page that stores and restores a backup. Buy and RunCode drive the list by position and keyboard,
 * and both need the shop to be open already. Results are compared in Record, on the screen and,
 * after a relaunch, in what was saved. Dates are set by hand through Game.Now, as free items
 * depend on the day.
 */
namespace Tumbletrack.Game.Tests;

public sealed class ShopTests : MainPageTestBase
{
    private const int Magnet = (int)ShopScrollView.ItemType.Magnet;

    // The middles of the price buttons, from the list's upper left corner.
    private static readonly Vector2 FirstPack = new(415f, 114f);
    private static readonly Vector2 SecondPack = new(415f, 267f);
    private static readonly Vector2 MagnetRow = new(415f, 306f);
    /// <summary>
    /// Measured downwards, so this button lies 80 above the one that sells the magnet for gold.
    /// </summary>
    private static readonly Vector2 FreeMagnet = new(415f, 226f);
    private static readonly Vector2 MagnetUpgrade = new(425f, 106f);

    [Fact]
    public void An_item_a_coin_pack_and_an_upgrade_cost_their_prices_and_are_kept()
    {
        var (coins, magnets) = (Record.coins, Record.GetItem(Magnet));
        // The magnet costs 2 gold and the pack 20, so 30 goes to 28 and then 8. The pack's 5000
        // coins less 500 for the upgrade make the 4500 that must survive the relaunch.
        Record.gold = 30;
        Game.Tap("btnShop");
        Buy("btnItem", MagnetRow);
        Assert.Equal((28, magnets + 1), (Record.gold, Record.GetItem(Magnet)));
        Buy("btnPower", FirstPack);
        Assert.Equal((8, coins + 5000), (Record.gold, Record.coins));
        Buy("btnUpGrade", MagnetUpgrade);

        Relaunch();
        Assert.Equal((8, coins + 4500, magnets + 1), (Record.gold, Record.coins, Record.GetItem(Magnet)));
        Assert.Equal(1, Record.GetSkill((int)SkillController.SkillType.CiTie).exp);
    }

    [Fact]
    public void What_cannot_be_afforded_changes_nothing_and_a_want_of_coins_offers_the_packs()
    {
        (Record.coins, Record.gold) = (499, 1);
        var magnets = Record.GetItem(Magnet);
        Game.Tap("btnShop");
        // One gold is one short of the magnet's price, and 499 coins are one short of the
        // upgrade's. Of the three refusals, the upgrade's is the one for want of coins.
        Buy("btnItem", MagnetRow);
        Buy("btnPower", SecondPack);
        Buy("btnUpGrade", MagnetUpgrade);

        Assert.Equal((499, 1, magnets), (Record.coins, Record.gold, Record.GetItem(Magnet)));
        Assert.Equal(0, Record.GetSkill((int)SkillController.SkillType.CiTie).exp);
        Assert.True(Game.IsShown("CoinPacks"));
    }

    [Fact]
    public void A_shop_that_is_closed_at_once_leaves_nothing_behind()
    {
        Page.shopBox!.Show(ShopScrollView.PageIndex.Gift);
        // Escape comes before any wait, so the shop is closed while it is still opening. The
        // second that follows would reveal a late part of the opening.
        Game.Back();
        Game.Run(1f);

        Assert.False(Game.IsShown("Shop"));
        Assert.False(Page.shopBox.scrollView.show);
    }

    [Fact]
    public void A_video_gives_a_single_item_once_a_day()
    {
        var (list, magnets) = (Page.shopBox!.scrollView, Record.GetItem(Magnet));
        Game.Tap("btnShop");
        Buy("btnItem", FreeMagnet);
        Game.Run(VideoPanel.Seconds);
        Assert.Equal((magnets + 1, false, true), (Record.GetItem(Magnet), Page.shopBox.isShow, Page.rewardBox!.isShow));
        // Index 1 is the magnet, used up for today; items 0 and 2 keep their own free turn.
        Assert.Equal([0, 2], Enumerable.Range(0, ShopScrollView.item.Length).Where(list.CanFreeItem));

        Game.Now = Game.Now.AddDays(1);
        Assert.True(list.CanFreeItem(1));
    }

    [Fact]
    public void A_video_started_before_midnight_leaves_the_next_day_its_free_item()
    {
        var (list, magnets) = (Page.shopBox!.scrollView, Record.GetItem(Magnet));
        // One second before midnight. The two seconds added after the video has started carry it
        // into the next day.
        Game.Now = Game.Now.Date.AddDays(1).AddSeconds(-1);
        Game.Tap("btnShop");
        Buy("btnItem", FreeMagnet);
        Game.Now = Game.Now.AddSeconds(2);
        Game.Run(VideoPanel.Seconds);
        Assert.Equal((magnets + 1, true), (Record.GetItem(Magnet), Page.rewardBox!.isShow));
        // The item counts for the day on which its video began, so the new day's turn is still
        // there.
        Assert.True(list.CanFreeItem(1));
    }

    [Fact]
    public void The_code_page_runs_exact_words_only()
    {
        var list = Page.shopBox!.scrollView;
        Game.Tap("btnShop");
        Game.Run(Settle);
        Game.Tap("btnGift");
        // The capital letter alone makes the first word fail. The field is emptied after either
        // attempt.
        foreach (var (word, successes) in new[] { ("Savebackup", 0), ("savebackup", 1) })
        {
            // The field has to be clicked first, or the typed word would not reach it.
            Game.Click(list.textFieldLayer.Get<ScreenPicture>()!.ScreenRect.Center);
            Game.Type(word);
            Assert.Equal(word, list.stringToEdit);
            Game.Tap("btnGetGift");
            Assert.Equal(("", successes), (list.stringToEdit, Game.Lines.Count(line => line.Text == "Success")));
        }
    }

    [Fact]
    public void A_restored_backup_is_what_the_shop_shows_spends_and_keeps()
    {
        var magnets = Record.GetItem(Magnet);
        (Record.coins, Record.gold) = (12_345, 30);
        // Saved first, so that the record and the stored data agree when the backup is taken.
        PlayerPref.Current.Save();
        OpenCodePage();
        RunCode("savebackup");
        (Record.coins, Record.gold, Record.hasNewVip) = (50, 7, false);
        // The poorer state is saved as well, so the old values can return from nowhere but the
        // backup.
        PlayerPref.Current.Save();

        RunCode("getbackup");
        Game.Frame();
        Assert.Equal(2, Game.Lines.Count(line => line.Text == "Success"));
        Assert.Equal((12_345, 30, true), (Record.coins, Record.gold, Record.hasNewVip));
        Assert.Equal((12_345, 30), (Game.ReadNumber("Shop/Balances/Coins"), Game.ReadNumber("Shop/Balances/Gold")));
        // Spending after the restore shows that the shop works on the restored record: 30 - 2 = 28
        // has to be what the relaunch finds.
        Buy("btnItem", MagnetRow);

        Relaunch();
        Assert.Equal((12_345, 28, magnets + 1), (Record.coins, Record.gold, Record.GetItem(Magnet)));
    }

    [Fact]
    public void A_missing_or_damaged_backup_restores_nothing()
    {
        // Each entry gets one step further: no backup, text that is not encrypted, encrypted text
        // that is not an encoded record, and an encoded text that lacks a record's content.
        string?[] backups =
        [
            null,
            "rubbish",
            StringCipher.Encrypt("rubbish", SaveSettings.PLAYER_PREF_EN_BACKUP_KEY_ONE),
            StringCipher.Encrypt(PlayerPref.Encode("1>2>3"), SaveSettings.PLAYER_PREF_EN_BACKUP_KEY_ONE),
        ];
        Record.coins = 77;
        PlayerPref.Current.Save();
        // The raw stored text is compared too, so a failed restore that wrote anything to storage
        // would be noticed.
        var stored = Prefs.GetString(PlayerPref.PLAYER_PREF_KEY);
        OpenCodePage();

        foreach (var backup in backups)
        {
            if (backup is null) Prefs.Delete(PlayerPref.PLAYER_PREF_BACKUP_KEY);
            else Prefs.SetString(PlayerPref.PLAYER_PREF_BACKUP_KEY, backup);
            RunCode("getbackup");

            Assert.DoesNotContain(Game.Lines, line => line.Text == "Success");
            Assert.Equal((77, stored), (Record.coins, Prefs.GetString(PlayerPref.PLAYER_PREF_KEY)));
        }
    }

    private void OpenCodePage()
    {
        Game.Tap("btnShop");
        Game.Run(Settle);
        Game.Tap("btnGift");
    }

    private void RunCode(string word)
    {
        Game.Click(Page.shopBox!.scrollView.textFieldLayer.Get<ScreenPicture>()!.ScreenRect.Center);
        Game.Type(word);
        Game.Tap("btnGetGift");
    }

    private void Buy(string tab, Vector2 button)
    {
        // The first wait lets the shop, or the answer to an earlier purchase, finish; the last one
        // covers this purchase's own delayed answer.
        Game.Run(Settle);
        Game.Tap(tab);
        Game.ClickInList(Page.shopBox!.scrollView, button);
        Game.Run(Settle);
    }
}
