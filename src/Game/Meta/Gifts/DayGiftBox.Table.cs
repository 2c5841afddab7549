namespace Tumbletrack.Game;

// A grid of cells for a month-long list of gifts, in place of the six stamps.
public sealed partial class DayGiftBox
{
    private const int GridSide = 5;
    private const int DaysBeforeGridScrolls = 14;
    private const float ColumnPitch = 120f;
    private const float RowPitch = 155f;

    /// <summary>The template of a cell; only needed to build the table at run time.</summary>
    public Node? box;

    public Node table = null!;

    /// <summary>The backgrounds of a day to come, and of any other.</summary>
    public Texture[] boxIcon = [];

    public Texture[] dayIcon = [];

    /// <summary>The cell of the day that is due.</summary>
    public DayGiftScript? currGift;

    public void DrawTable()
    {
        var firstDay = Record.GetGiftCount() > DaysBeforeGridScrolls ? GridSide : 0;
        for (var place = 0; place < GridSide * GridSide; place++)
        {
            var (row, column) = Math.DivRem(place, GridSide);
            AddCell(firstDay + place, new Vector3(column * ColumnPitch, -row * RowPitch, 0f));
        }
    }

    private void AddCell(int day, Vector3 position)
    {
        var node = box!.CopyUnder(table);
        node.Name = $"Box{day}";
        node.LocalPosition = position;
        node.SetActiveDeep(true);

        var (cell, gift, state) = (node.Get<DayGiftScript>()!, giftDataList[day], StateOf(day));
        cell.SetValue(GetBoxIcon(gift.giftType), boxIcon[state == DayGiftScript.Later ? 0 : 1], dayIcon[day], gift.count, state);
        if (state == DayGiftScript.Due) currGift = cell;
    }

    private void ClearTable()
    {
        foreach (var cell in table.Children.ToArray()) cell.Destroy();
    }
}
