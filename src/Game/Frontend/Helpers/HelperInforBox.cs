namespace Tumbletrack.Game;

/// <summary>The panel on the helper in view. It shows and prices; the page does the buying.</summary>
public sealed partial class HelperInforBox : InfoPanel
{
    private const int SecondsPerLevel = 2;
    private const int DailySorties = 5;

    public HelperBox helperBox = null!;

    /// <summary>Stays empty.</summary>
    public ScreenText _turnText = null!;

    public GuiButton lockBtn = null!;
    public Node btnSelect = null!;
    public int _helperId;

    /// <summary>The sorties left today.</summary>
    public int _turn;

    /// <summary>The table's rows, by slot of the room.</summary>
    public List<int> _helper = [];

    /// <summary>The slot in view.</summary>
    public int _index = -1;

    protected override void OnCreate()
    {
        for (var row = 0; row < HelperCount; row++) HelperValue[row, Column.Name] = TextResLang.get(TextResGroupEnum.MoonFerret_Car, row);
    }

    /// <summary>Lists the helpers that the room shows, and counts them.</summary>
    public int CountOfHelper()
    {
        _helper = [.. Enumerable.Range(0, HelperCount).Where(row => HelperValue[row, Column.Listed] == "1")];
        return _helper.Count;
    }

    public int GetHelperIdByIndex(int i) => Number(HelperValue[_helper[i], Column.Id]);

    /// <summary>Shows a slot after a delay in seconds.</summary>
    public void SetInfor(int id, bool animation, float delay)
    {
        _index = id;
        UpdateInfor(animation, delay);
    }

    /// <summary>Takes the price of a helper's next level.</summary>
    public void InitLevelUpValue(int helperID, int curLV) =>
        Price = LevelPrices.ElementAtOrDefault(helperID)?.ElementAtOrDefault(curLV) ?? default;

    public override void UpdateInforBox()
    {
        helperBox.UpdateHeadIcon();

        var row = _helper[_index];
        var id = HelperValue[row, Column.Id];
        var owned = PlayerPref.Record.GetHelper(id);
        _helperId = GetHelperIdByIndex(_index);
        _level = owned?.level ?? 1;
        _turn = owned?.count ?? DailySorties;

        var onOffer = owned is null && ShowHeadIcon(_helperId);
        if (owned is not null) InitLevelUpValue(_helperId, _level);
        else Price = onOffer ? UnlockPrice(row) : default;

        lockIcon.SetActiveDeep(onOffer);
        if (onOffer) lockBtn.FillButtonRect();
        btnSelect.SetActiveDeep(owned is not null && PlayerPref.Record.helperId != id);
        helperBox.HoldHeadIcon(owned is null && !onOffer);

        var seconds = Number(HelperValue[row, Column.VehicleSeconds]) + SecondsPerLevel * _level;
        _texture.Texture = _loginTextur[_helperId];
        _skillText.Text = Format(TextResLang.get(TextResGroupEnum.MoonFerret_Extra, 0), seconds);
        _levelText.Text = HelperValue[row, Column.Name];
        _turnText.Text = "";
        ShowLevelAndPrice(buyable: owned is null ? onOffer : _level < PrefData.MaxLevel);
        inited = true;
    }
}
