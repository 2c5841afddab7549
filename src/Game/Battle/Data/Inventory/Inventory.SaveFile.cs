/*
 * Stores the game as a small text file and accepts it again only if its keyed hash matches.
 * saveGame serializes the object, hashes the body and writes all four lines in one go. loadGame
 * lets FindFlaw judge the lines first, parses the body only when no flaw is found, and then
 * catches up with the clock. Both sides get their hash from HashOf, which derives the key afresh
 * from the settings on each call.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tumbletrack.Game;

// The save file has four lines: header, version, body, and a keyed hash of the body.
public sealed partial class Inventory
{
    public const string saveFilename = "StoneHarbourRVD.sav";
    public const string SAVE_HEADER = "Quill-Stoneharbour-Rvd";
    public const int SAVE_VERSION = 1;

    private const int KeyLength = 64;
    private const int SeedLength = 8;

    private static string SavePath => Path.Combine(App.DataFolder, saveFilename);

    /// <summary>Every version so far uses the same key.</summary>
    public static byte[] generateHmackey(int saveVersion)
    {
        var mask = KeySetting("KeyMask", 1)[0];
        var addend = KeySetting("KeyAddend", 1)[0];
        var secondMask = KeySetting("KeySecondMask", 1)[0];

        var key = new byte[KeyLength];
        KeySetting("KeySeed", SeedLength).CopyTo(key, 0);
        // Masks seed bytes 1 to 6 only; the first and last seed bytes go into the expansion as
        // configured.
        for (var i = 1; i < SeedLength - 1; i++) key[i] ^= mask;
        // Each new byte comes from the bytes eight and seven places before it: key[8] from key[0]
        // and key[1], key[63] from key[55] and key[56]. The loop must run upwards, and the cast
        // keeps the low eight bits of the sum.
        for (var i = 0; i < KeyLength - SeedLength; i++) key[i + SeedLength] = (byte)((key[i] + addend) ^ key[i + 1] ^ secondMask);
        // Done after the expansion, so the forced bits do not feed into other bytes. Changing this
        // order, or any step above, changes the key and makes existing saves fail with "hash
        // incorrect".
        key[0] |= 1;
        key[^1] |= 1;
        return key;
    }

    /// <summary>False, with the reason logged and nothing changed, when the file is missing or cannot be trusted.</summary>
    public bool loadGame()
    {
        Log.Info($"loadGame from {SavePath}");
        try
        {
            // A missing file throws here and ends in the catch below, so it counts as a failed
            // load.
            var lines = File.ReadAllLines(SavePath, Encoding.UTF8);
            if (FindFlaw(lines, out var version) is { } flaw)
            {
                Log.Warning($"loadGame fail, {flaw}");
                return false;
            }

            LoadSaveString(new SaveDeserializer(lines[2]) { saveVersion = version });
            Log.Info("load game finish");
            // Runs after the load because it credits the time passed since the moments just read
            // from the file.
            generateEnergy();
            return true;
        }
        catch (Exception error)
        {
            Log.Warning($"loadGame fail {error}");
            return false;
        }
    }

    public void saveGame()
    {
        // Without a started or loaded game the uid is 0, and saving would replace an existing file
        // with an empty state.
        if (!GameDataLoaded)
        {
            Log.Info("saveGame skipped");
            return;
        }

        var serializer = new SaveSerializer();
        serializer.writeClassObject(this);
        var body = serializer.ToString();
        // The body has to stay on one line, since the loader finds the hash by its line number.
        var text = $"{SAVE_HEADER}\n{SAVE_VERSION}\n{body}\n{HashOf(body, SAVE_VERSION)}\n";
        try
        {
            AtomicFile.Write(SavePath, Encoding.UTF8.GetBytes(text));
            Log.Info($"saveGame to {SavePath} success");
        }
        catch (SystemException error)
        {
            Log.Warning($"saveGame fail {error}");
        }
    }

    private static string? FindFlaw(string[] lines, out int version)
    {
        version = 0;
        if (lines is not [SAVE_HEADER, ..]) return "inappropriate game header";
        if (!int.TryParse(lines.ElementAtOrDefault(1), CultureInfo.InvariantCulture, out version) || version <= 0)
        {
            return "unrecognized save version";
        }

        if (version > SAVE_VERSION) return "incorrect save game version";
        // Two lines lack the body and three lack the hash. From four on, the third and fourth are
        // compared and further lines are ignored.
        return lines switch
        {
            [_, _] => "missing data",
            [_, _, _] => "missing hash",
            [_, _, var body, var hash, ..] when hash == HashOf(body, version) => null,
            _ => "hash incorrect",
        };
    }

    private static string HashOf(string body, int version) =>
        Convert.ToBase64String(HMACMD5.HashData(generateHmackey(version), Encoding.UTF8.GetBytes(body)));

    private static byte[] KeySetting(string name, int length)
    {
        var key = $"BattleSave:{name}";
        // A missing setting ends in the same error as one of the wrong length. Text that is not
        // hexadecimal throws in the conversion instead.
        var bytes = Convert.FromHexString(App.Setting(key) ?? "");
        return bytes.Length == length
            ? bytes
            : throw new InvalidOperationException($"The setting \"{key}\" in appsettings.json must be {length * 2} hexadecimal digits.");
    }
}
