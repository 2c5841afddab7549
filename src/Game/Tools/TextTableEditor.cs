/*
 * Draws one text field per record of the loader's list and writes what is typed straight back into
 * that record. The file changes only when the loader saves.
 */
namespace Tumbletrack.Game;

/// <summary>Shows the lines of a <see cref="TextLoader"/> as fields to type in.</summary>
public sealed class TextTableEditor : Script
{
    private const float RowPitch = 46f;
    private const float RowHeight = 40f;

    private static readonly Rect Area = new(10f, 200f, 620f, 460f);

    public TextLoader table = null!;
    public GuiStyle? fieldStyle;

    private Vector2 scroll;

    [EditorCommand("Add a line")]
    public void AddLine() => table.TextDataAryList_.Add(new Data());

    /// <summary>Makes an empty file unless there is one, and loads it.</summary>
    [EditorCommand("Create the file")]
    public void CreateFile()
    {
        // The folder must exist first, since appending creates a file but not its folder.
        Directory.CreateDirectory(Path.GetDirectoryName(table.FilePath)!);
        // Appending nothing creates a missing file and leaves the content of an existing one
        // alone.
        File.AppendAllText(table.FilePath, "");
        table.LoadActorDataList();
    }

    protected override void OnGui()
    {
        var records = table.TextDataAryList_;
        Gui.Matrix = Matrix3x2.CreateScale(DesignScreen.Scale);
        // Rows are 46 apart, so 20 records make a content 920 high in a view of 460.
        scroll = Gui.BeginScrollView(Area, scroll, new Rect(0f, 0f, Area.Width, records.Count * RowPitch));
        for (var i = 0; i < records.Count; i++)
        {
            var row = new Rect(0f, i * RowPitch, Area.Width, RowHeight);
            records[i].Text_ = Gui.TextField(row, records[i].GetDataList(), style: fieldStyle);
        }

        Gui.EndScrollView();
    }
}
