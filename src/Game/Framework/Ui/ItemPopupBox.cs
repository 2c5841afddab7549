namespace Tumbletrack.Game;

/// <summary>A popup with an item card or a message, a close button and an action button.</summary>
public sealed class ItemPopupBox : PopupBox
{
    /// <summary>The item card; made from <see cref="_boxObj"/> on first use unless set.</summary>
    public GiftBoxScript? box;

    public ScreenText? _text;
    public GuiButton? btnClose;

    /// <summary>Runs the action, then closes.</summary>
    public GuiButton? btnReTry;

    public Node? boxLayer;
    public Node? _boxObj;
    public bool canBackBtnClose = true;
    public bool _canLock = true;

    private OnActionEvent? CallBackFunction;

    public delegate void OnActionEvent();

    protected override void OnCreate() => _lock = _canLock;

    public override void _Update()
    {
        if (btnClose?.GetButtonPress() != true)
        {
            if (btnReTry?.GetButtonPress() != true) return;
            CallBack();
        }

        Hold();
        SoundControllerScript.identity().PlaySoundEffect(Sounds.Select);
    }

    public void initValue(DayGiftBox.GiftType _t, int _c, bool _holdOneNum, OnActionEvent? _callBack)
    {
        CallBackFunction = _callBack;
        if (box is null && _boxObj is not null) box = BuildCard(_boxObj);
        box?.initWithValue(_t, _c, _holdOneNum);
    }

    public void initMessage(string _message, OnActionEvent? _callBack)
    {
        CallBackFunction = _callBack;
        _text?.Text = _message;
    }

    /// <summary>Runs the action, once.</summary>
    public void CallBack()
    {
        CallBackFunction?.Invoke();
        CallBackFunction = null;
    }

    public void TestShow() => Show();

    private GiftBoxScript? BuildCard(Node template)
    {
        var card = template.CopyUnder(boxLayer ?? Node);
        card.LocalPosition = Vector3.Zero;
        card.LocalScale = Vector3.One;
        return card.Get<GiftBoxScript>();
    }
}
