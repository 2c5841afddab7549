/*
 * Fills a card with its background, icon and count, starts one of its two clips, and can set a
 * timer that destroys its node.
 */
namespace Tumbletrack.Game;

/// <summary>An item card that floats up during a run and removes itself.</summary>
public sealed class GiftBox : Script
{
    public const string ANIMATION_DOWN = Clips.GiftBox;
    public const string ANIMATION_UP = Clips.GiftBoxReversed;

    public ClipPlayer? _animation;
    public ScreenPicture _bgText = null!;
    public ScreenPicture _itemText = null!;
    public NumObjectScript _num = null!;
    public float _delay = 2f;

    public void init(Texture? _bg, Texture? _icon, int _n, float _d, bool _reverse, bool _autoDestroy)
    {
        _bgText.Texture = _bg;
        _itemText.Texture = _icon;
        _num.setValue(_n);
        _delay = _d;
        _animation?.Play(_reverse ? ANIMATION_UP : ANIMATION_DOWN);
        // Without _autoDestroy the delay is only stored, and the card stays until something calls
        // Delete.
        if (_autoDestroy) Timers.After(_delay, Delete);
    }

    public void Delete() => Node.Destroy();
}
