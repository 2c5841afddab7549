using System.Globalization;

namespace Tumbletrack.Game;

/// <summary>One line of a text table.</summary>
public sealed class Data
{
    public int ValueCol_ = 1;
    public string DataList_ = "";
    public string? Text_ = "";

    public bool SetValueWithDataList(int _index, string _string)
    {
        Text_ = _string;
        return true;
    }

    public string GetDataList() => Text_ ?? "";
}

/// <summary>Loads a text file of the data folder as a list of lines, and saves it after making a backup.</summary>
public sealed class TextLoader : Script
{
    private const string Rule = "========================================";

    /// <summary>The whole file, as last loaded.</summary>
    public string TextDataList_ = "";

    public List<Data> TextDataAryList_ = [];
    public WorldText? textMesh;

    /// <summary>Fixed at first use.</summary>
    public string Path_ = "";

    public string FileName_ = "TextData";

    public string FilePath => InDataFolder(Path_.Length > 0 ? Path_ : Path_ = $"{App.DataFolder}/Resources/Data/{FileName_}.txt");

    [EditorCommand("0 LoadTextList")]
    public void LoadActorDataList()
    {
        // Read first: were a failure to empty the list, the next save would empty the file.
        TextDataList_ = File.ReadAllText(FilePath);
        TextDataAryList_ = [];
        foreach (var (index, line) in TextDataList_.Split('\n').Index())
        {
            var record = new Data();
            if (record.SetValueWithDataList(index, line)) TextDataAryList_.Add(record);
        }

        Log.Info("FINISH LOADED");
    }

    [EditorCommand("1 Save_DataList")]
    public void SaveDataList()
    {
        try
        {
            var backup = BackUp(File.ReadAllText(FilePath));
            File.WriteAllText(FilePath, CreateDataList());

            Log.Info(Rule);
            Log.Info("SUCCESS");
            Log.Info($"UPDATE : {Path_}");
            if (backup is not null) Log.Info($"BACKUP : {backup}");
        }
        catch (DirectoryNotFoundException problem)
        {
            Log.Info(Rule);
            Log.Info("ERROR");
            Log.Error(problem.ToString());
        }

        Log.Info(Rule);
    }

    [EditorCommand("2 PrintDataList")]
    public void PrintDataList() => Log.Info(CreateDataList());

    [EditorCommand("2.2 PrintDataList2")]
    public void PrintDataList2()
    {
        if (TextDataAryList_ is [var first, ..]) textMesh?.Text = first.GetDataList();
    }

    public string CreateDataList() => string.Join('\n', TextDataAryList_.Select(record => record.GetDataList()));

    private static string InDataFolder(string path)
    {
        var folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(App.DataFolder)) + Path.DirectorySeparatorChar;
        return Path.GetFullPath(path) is var full && full.StartsWith(folder, StringComparison.Ordinal)
            ? full
            : throw new IOException($"{path} lies outside the data folder.");
    }

    /// <summary>Gives the backup's path, or null when there was nothing to keep.</summary>
    private string? BackUp(string text)
    {
        if (text.Length == 0) return null;

        var moment = Clock.Now.ToString(CultureInfo.InvariantCulture).Replace('/', '-').Replace(':', '-');
        var path = InDataFolder($"{App.DataFolder}/BackUp/{FileName_} {moment}.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
        return path;
    }
}
