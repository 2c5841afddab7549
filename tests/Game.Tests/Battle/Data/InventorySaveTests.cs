/*
 * Checks how an inventory is written to its save file and read back, including files that are
 * broken or altered. The constructor builds the few records that the sample save refers to, Signed
 * wraps a body in header, version and hash, and Launch puts the file in place and starts an
 * inventory that loads it. Tests then compare fields, saved text or the last log line. Launch
 * replaces the static main inventory and the tests share one save path, so generated cases run on
 * a single thread.
 */
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using CsCheck;

namespace Tumbletrack.Game.Tests;

public sealed class InventorySaveTests : BattleDataTestBase
{
    private const string Header = "Quill-Stoneharbour-Rvd";
    /// <summary>
    /// This item stands both in the bag and in the hero's second equipment slot, under the same id
    /// 20007. Loading has to join the two into one object.
    /// </summary>
    private const string Helmet = "{4002,20007,1,2,0,0,1,5,6,[2,0,4001]}";
    /// <summary>
    /// The last slot holds item 20099, which is missing from the bag, so loading leaves that slot
    /// empty.
    /// </summary>
    private const string Hero = "{1001,10005,1,3,12,40,{1,2,3,4},nil,[5,nil," + Helmet + ",nil,nil,{4002,20099,1,0,0,0,0,0,0,nil}]}";
    private const string Supporter = "{3001,30002,1,4,nil}";
    private const string Progress = "{401,0,1,1,95,12,4,0,-63082281600}";

    /// <summary>A save as a player could have it. Its times lie ahead, so that loading regenerates nothing.</summary>
    private const string Body =
        "{77,\"Zo\u00eb\",5,1,120,2,3,44,500,6,7,1,2,900000001,900000002,900000003,900000004,"
        + $"[1,{Hero}],[1,{Supporter}],[1,{Helmet}],50,[1,{Progress}],524289,11,12,13,14,15,16,"
        + "[1,10005],30002,[1,4001],[0],0,17,[1,{132075,2,1003,9}],[1,{8,1,0}],100,200,[2,3,4]}";

    /// <summary>
    /// Reflection picks up the public int fields, so a newly added one joins the round trip without
    /// a change here. Setting and reading use this same array, which keeps numbers and fields
    /// paired.
    /// </summary>
    private static readonly FieldInfo[] PlainFields =
        [.. typeof(Inventory).GetFields(BindingFlags.Instance | BindingFlags.Public).Where(field => field.FieldType == typeof(int))];

    private readonly InvItemInfoRes items;
    private readonly SupporterInfoRes supporters;
    private readonly CharInfoRes characters;

    /// <summary>
    /// The ids 4001, 4002, 3001 and 1001 are those the sample body names. Without a matching
    /// record, the load is refused as "not found".
    /// </summary>
    public InventorySaveTests()
    {
        (items, supporters, characters) = (Make<InvItemInfoRes>(), Make<SupporterInfoRes>(), Make<CharInfoRes>());
        items.itemInfoArray = [Food(), Gear(InvItemSubClass.HELMET)];
        (items.itemInfoArray[0]!.itemId, items.itemInfoArray[1]!.itemId) = (4001, 4002);
        supporters.supporterInfoArray = [Make<SupporterInfo>(info => info.charInfoId = 3001)];
        characters.charInfoArray = [Make<CharInfo>(info => info.charInfoId = 1001)];
    }

    private string SavePath => Path.Combine(Rig.DataFolder, "StoneHarbourRVD.sav");

    [Fact]
    public void A_file_loads_into_the_right_fields_and_is_written_back_unchanged()
    {
        // A signed file has four lines. Whatever follows the hash is ignored on loading and is
        // gone after the next save.
        var loaded = Launch(Signed(Body) + "a fifth line\n");

        Assert.Equal(
            ("Zo\u00eb", 120, 2, 3, 500, 6), (loaded.playerName, loaded.fame, loaded.rank, loaded.kingLevel, loaded.cash, loaded.goldcoin));
        // The saved flags are 524289, which is 2 to the power 19 plus 1, so bits 0 and 19 are set.
        Assert.Equal((true, false, true), (loaded.tutorFlags[0], loaded.tutorFlags[1], loaded.tutorFlags[19]));
        Assert.Equal(("30002", ""), (loaded.battleSupporterUniqueId, loaded.versusSupporterUniqueId));
        Assert.Equal(9, loaded.getAchievementOwnCharSupporter(2, 1003)._counter);
        Assert.Equal([null, loaded.getItemData("20007"), null, null, null], loaded.getCharAttrib("10005")!.equipment);
        // The next id is one above the highest loaded: 10005 gives 10006 and 20007 gives 20008.
        // The dropped item 20099 does not count.
        Assert.Equal((10006, 20008, 30003), (CharAttrib.nextUniqueId, InvItemData.nextUniqueId, SupporterAttrib.nextUniqueId));
        Assert.Equal(101, CharAttrib.expTable.Length);

        loaded.saveGame();
        var withoutLostItem = Body.Replace("{4002,20099,1,0,0,0,0,0,0,nil}", "nil");
        // Comparing bytes instead of text also pins the encoding, down to the absence of a byte
        // order mark.
        Assert.Equal(Encoding.UTF8.GetBytes(Signed(withoutLostItem)), File.ReadAllBytes(SavePath));
    }

    [Fact]
    public void Generated_inventories_survive_a_save_and_a_load()
    {
        var loot = Gen.Select(Gen.Int[4001, 4002], Gen.Int[1, 3], Gen.Int[0, 5]).Array[0, 6];
        // The letters include quotes, backslashes, line breaks and separators, which the writer
        // must escape or quote, and the name may also be null.
        var names = Gen.String[Gen.Char["a\u00e9\u738b\"\\\n\r,}"], 0, 8].Null();

        // Numbers start at 1 because saveGame skips the write while gameLocalUid is 0.
        Gen.Select(Gen.Int[1, int.MaxValue].Array[PlainFields.Length], names, loot, Gen.UInt).Sample((numbers, name, drops, lessons) =>
        {
            var saved = Launch(Signed(Body));
            foreach (var (field, number) in PlainFields.Zip(numbers)) field.SetValue(saved, number);
            (saved.playerName, saved.TutorBitFlag) = (name, lessons);
            foreach (var (id, count, quality) in drops)
            {
                saved.addInvItemQty(items.getItemInfo(id)!, count, quality, allowFewer: true);
                saved.addSupporterAttrib(supporters.getSupporterInfo(3001)!, quality, allowFewer: true);
                saved.getAchievementQuest(quality)._counter += count;
            }

            saved.saveGame();
            // Without an argument Launch leaves the file alone, so this reads what saveGame has
            // just written.
            var loaded = Launch();

            // Fields are compared one by one because a field that the save omits would be missing
            // from both texts compared below, and go unnoticed there.
            Assert.Equal(numbers.Cast<object>(), PlainFields.Select(field => field.GetValue(loaded)));
            Assert.Equal(name, loaded.playerName);
            Assert.Equal(Saved(saved), Saved(loaded));
        }, iter: 60, threads: 1);
    }

    /// <summary>
    /// The rows get one step further through the file each time a check is passed: header, version,
    /// body, then hash. The header is case-sensitive, and the row with "\r\n" shows that such line
    /// ends are accepted, since it fails only at the missing body.
    /// </summary>
    [Theory]
    [InlineData("", "inappropriate game header")]
    [InlineData("quill-stoneharbour-rvd\n1\n{}\nx", "inappropriate game header")]
    [InlineData(Header, "unrecognized save version")]
    [InlineData(Header + "\n0", "unrecognized save version")]
    [InlineData(Header + "\none", "unrecognized save version")]
    [InlineData(Header + "\n2", "incorrect save game version")]
    [InlineData(Header + "\r\n1\r\n", "missing data")]
    [InlineData(Header + "\n1\n" + Body, "missing hash")]
    [InlineData(Header + "\n1\n" + Body + "\nAAAAAAAAAAAAAAAAAAAAAA==", "hash incorrect")]
    public void A_broken_file_says_why_and_starts_a_new_game(string file, string reason) =>
        AssertNewGame(Launch(file), "loadGame fail, " + reason);

    /// <summary>
    /// The altered body is signed again, so the hash matches and the refusal has to come from
    /// reading the content. The row with a count of 2000000000 must fail at the closing bracket,
    /// not by reserving room for that many entries.
    /// </summary>
    [Theory]
    [InlineData(Body, "nil", "Inventory cannot null")]
    [InlineData("{1001,", "{1009,", "charInfo 1009 not found")]
    [InlineData("{3001,", "{3009,", "supporterInfo 3009 not found")]
    [InlineData("{4002,", "{4009,", "InvItemInfo 4009 not found")]
    [InlineData("[2,0,4001]", "[2,4008,4009]", "slot ItemInfo 4008 not found")]
    [InlineData(Hero, "nil", "CharAttrib cannot null")]
    [InlineData(Progress, "nil", "StageProgress cannot null")]
    [InlineData("10005,1,3,", "10005,1,6,", "quality 6 out of range")]
    [InlineData("30002,1,4,", "30002,1,-1,", "quality -1 out of range")]
    [InlineData("20007,1,2,", "20007,1,9,", "quality 9 out of range")]
    [InlineData(",120,2,", ",120,-1,", "rank -1 out of range")]
    [InlineData("10005,1,3,12,", "10005,1,3,-100,", "level -100 out of range")]
    [InlineData("900000001", "900000000000000", "formatting error at")]
    [InlineData("[2,3,4]}", "[2000000000,3,4]}", "unexpected character ']'")]
    [InlineData("[2,3,4]}", "[2,3,4]", "EOF")]
    public void An_altered_body_is_refused_even_with_the_right_hash(string part, string altered, string reason) =>
        AssertNewGame(Launch(Signed(Body.Replace(part, altered))), reason);

    [Fact]
    public void Absent_lists_load_as_empty()
    {
        var loaded = Launch(
            Signed("{77,nil,0,0,0,0,1,0,0,0,0,0,0,0,0,0,0,nil,nil,nil,9,nil,0,0,0,0,0,0,0,nil,0,nil,nil,0,0,nil,nil,0,0,nil}"));

        Assert.Equal(77, loaded.gameLocalUid);
        // The body holds ten lists as nil, and each comes back as an empty list, written "[0]".
        Assert.Equal(10, Saved(loaded).AsSpan().Count("[0]"));
    }

    [Fact]
    public void A_damaged_body_loads_whole_or_not_at_all()
    {
        var inventory = Launch(Signed(Body));
        string[] scraps = ["", "nil", "-", "9", "99999999", ",", "{", "}", "[", "]", "\""];
        // The position stops four short of the end and at most three characters are cut, so Remove
        // stays within the body.
        var damaged = Gen.Select(Gen.Int[0, Body.Length - 4], Gen.Int[0, 3], Gen.Int[0, scraps.Length - 1])
            .Select((at, cut, scrap) => Body.Remove(at, cut).Insert(at, scraps[scrap]));

        // No shortened body may load, not even one that lacks just the closing brace.
        for (var length = 0; length < Body.Length; length++) Assert.False(Loads(Body[..length]));
        // Some damage still leaves a valid body, for instance a changed digit, so the result is
        // not asserted here; Loads makes the checks.
        damaged.Sample(body => { Loads(body); }, iter: 1000, threads: 1);

        bool Loads(string body)
        {
            var before = Saved(inventory);
            File.WriteAllText(SavePath, Signed(body));
            var loaded = inventory.loadGame();
            // A refused load must leave the inventory as it was, with nothing half filled in.
            if (!loaded) Assert.Equal(before, Saved(inventory));

            // These calls walk through the loaded team, rank and stages, and would throw if a load
            // had let unusable values in.
            inventory.calcTeamTotalPower(out _);
            inventory.canLevelUpRank();
            inventory.isStageCleared(401);
            return loaded;
        }
    }

    [Fact]
    public void A_failed_save_is_reported_and_keeps_the_earlier_file()
    {
        var inventory = Launch(Signed(Body));
        // A directory at the temporary path makes the write fail before the real save file is
        // touched.
        Directory.CreateDirectory(SavePath + ".tmp");
        inventory.saveGame();
        Assert.StartsWith("saveGame fail ", Rig.Lines[^1].Text);

        inventory.gameLocalUid = 0;
        inventory.saveGame();
        Assert.Equal("saveGame skipped", Rig.Lines[^1].Text);
        Assert.Equal(Signed(Body), File.ReadAllText(SavePath));
    }

    /// <summary>
    /// A different key would give a different hash, and existing saves would then be refused as
    /// "hash incorrect".
    /// </summary>
    [Fact]
    public void The_key_stays_what_earlier_saves_were_signed_with() =>
        Assert.Equal(
            "5BA87CF50FD346F0983EEB9A38F1D4124C371548235DA4A419C6BD019A99E25F"
            + "37195C03E993E70CCAAD3D0E12908F240D70D3FE78E54FCB9DD949E4F7CAE033",
            Convert.ToHexString(Inventory.generateHmackey(1)));

    /// <summary>
    /// The hash covers the UTF-8 bytes of the body alone, without header, version or line break.
    /// </summary>
    private static string Signed(string body) =>
        $"{Header}\n1\n{body}\n{Convert.ToBase64String(HMACMD5.HashData(Inventory.generateHmackey(1), Encoding.UTF8.GetBytes(body)))}\n";

    private Inventory Launch(string? file = null)
    {
        if (file is not null) File.WriteAllText(SavePath, file);
        // The earlier main inventory has to go first, or the new one would not take its place.
        Inventory.mainInstance?.Node.DestroyNow();
        return Make<Inventory>(inventory =>
        {
            (inventory.charInfoRes, inventory.supporterInfoRes, inventory.invItemInfoRes) = (characters, supporters, items);
            (inventory.stageInfoRes, inventory.initLoadGame) = (Make<StageInfoRes>(), true);
        });
    }

    /// <summary>
    /// A failed load still ends with GameDataLoaded true, an empty inventory and an energy clock
    /// that starts now; the reason is in the last log line.
    /// </summary>
    private void AssertNewGame(Inventory inventory, string reason)
    {
        Assert.StartsWith("loadGame fail", Rig.Lines[^1].Text);
        Assert.Contains(reason, Rig.Lines[^1].Text);
        Assert.Equal((true, Rig.Now), (inventory.GameDataLoaded, inventory.lastGenBattleEnergyTime));
        Assert.Equal((0, "", 0), (inventory.cash, inventory.playerName, inventory.charAttribArray.Count));
    }
}
