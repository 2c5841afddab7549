namespace Tumbletrack.Game;

/// <summary>The achievements window.</summary>
public sealed class AnchievBox : PageBox
{
    /// <summary>The list is drawn over everything, so it waits for the window to pop in.</summary>
    private const float ListDelay = 0.5f;

    public AnchievScrollView scrollView = null!;
    public GuiButton btnMain = null!;
    public int SelfPageFlag = GameData.PageFlag.Anchiev;
    public ScreenPicture title = null!;

    /// <summary>The title of each page of the list.</summary>
    public Texture[] ttTextures = [];

    public override void Show() => Show(scrollView.pageIndex);

    public void Show(AnchievScrollView.PageIndex _pageIndex)
    {
        GameData.CurrentPageFlag = SelfPageFlag;
        scrollView.pageIndex = _pageIndex;
        title.Texture = ttTextures[(int)_pageIndex];
        SetOpen(true);
        scrollView.DelayShow(ListDelay);
    }

    public override void Hide()
    {
        GameData.CurrentPageFlag = GameData.PageFlag.Main;
        scrollView.HideScrollView();
        SetOpen(false);
    }

    public override void _Update()
    {
        if (!btnMain.GetButtonPress()) return;

        Hide();
        PlayClick();
    }
}
