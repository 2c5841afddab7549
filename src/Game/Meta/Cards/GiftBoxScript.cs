using static Tumbletrack.Game.DayGiftBox;

namespace Tumbletrack.Game;

/// <summary>An item card: an icon and a count on a background. It is filled in place, or spawns floating copies for the hero.</summary>
public sealed class GiftBoxScript : Script
{
    private const int UsedBackground = 0;
    private const int GainedBackground = 1;
    private const float FloatSeconds = 2f;

    public Node? child;
    public bool display;
    public ClipPlayer? _animation;
    public ScreenPicture? _bgText;
    public ScreenPicture? _itemText;
    public NumObjectScript? _num;

    /// <summary>The backgrounds: for a card in place or a power used, and for an item received.</summary>
    public Texture[] boxIcon = [];

    public GiftType _itemType;
    public int _bgIndex;
    public int _itemIndex;
    public int _count;

    /// <summary>The template of the floating card.</summary>
    public Node? _box;

    public static Texture? GetItemIcon(GiftType _type) => GetBoxIconTexture(_type);

    public static int GetBoxIcon(GiftType _type) => GetBoxIconIndex(_type);

    /// <summary>The number that a card shows; with <paramref name="holdOne"/>, none for less than two.</summary>
    public static int ShownCount(int count, bool holdOne = true) => holdOne && count < 2 ? NumObjectScript.Blank : count;

    public void initWithValue(GiftType _t, int _c, bool _holdOneNum)
    {
        SetItem(_t, ShownCount(_c, _holdOneNum));
        init();
    }

    public void initWithCount(int _c, bool _holdOneNum)
    {
        _count = ShownCount(_c, _holdOneNum);
        ShowCount();
    }

    public void init()
    {
        _bgText?.Texture = boxIcon[_bgIndex];
        _itemText?.Texture = GetItemIcon(_itemType);
        ShowCount();
    }

    /// <summary>Spawns a floating card: for something used when <paramref name="_up"/>, else for something received.</summary>
    public void Display(GiftType _t, int _c, bool _up)
    {
        SetItem(_t, _c);
        if (_up) Show();
        else Show2();
    }

    public void Show() => Spawn(UsedBackground);

    public void Show2() => Spawn(GainedBackground);

    public void Hide()
    {
        if (child is null) return;

        display = false;
        _animation?.Stop();
        child.SetActiveDeep(false);
        _bgText?.Tint = Color.Neutral;
        _itemText?.Tint = Color.Neutral;
    }

    public void Test_initWithValue() => init();

    private void SetItem(GiftType type, int count) =>
        (_itemType, _itemIndex, _bgIndex, _count) = (type, GetBoxIcon(type), UsedBackground, count);

    private void ShowCount()
    {
        child?.LocalPosition = Vector3.Zero;
        child?.LocalScale = Vector3.One;
        _num?.setValue(_count);
    }

    private void Spawn(int background)
    {
        if (child is null) return;

        _bgIndex = background;
        var card = _box!.CopyUnder(Node);
        card.Name = "box";
        card.LocalPosition = Vector3.Zero;
        card.Get<GiftBox>()!.init(boxIcon[_bgIndex], GetItemIcon(_itemType), _count, FloatSeconds, _reverse: false, _autoDestroy: true);
    }
}
