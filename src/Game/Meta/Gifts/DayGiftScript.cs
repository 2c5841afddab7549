/*
 * Keeps one day's gift and state and draws them. The SetValue overloads chain from the widest to
 * the narrowest: the one with backgrounds sets those and the stamp, the next sets the icon, and
 * the last stores the values and shows the count. PlayAnimation stamps the cell afterwards without
 * changing its state.
 */
namespace Tumbletrack.Game;

/// <summary>A day's cell in the grid of daily gifts.</summary>
public sealed class DayGiftScript : Script
{
    // The values of the state.
    public const int Taken = 0;
    public const int Due = 1;
    public const int Later = 2;

    /// <summary>The gift's icon.</summary>
    public ScreenPicture maintexture = null!;

    public ScreenPicture bgTexture = null!;
    public ScreenPicture titleTexture = null!;

    /// <summary>The stamp.</summary>
    public ScreenPicture getTexture = null!;

    public NumObjectScript num = null!;
    public DayGiftBox.GiftType giftType;
    public int count;
    public int state;

    public void SetValue(DayGiftBox.GiftType type, int count, int state)
    {
        (giftType, this.count, this.state) = (type, count, state);
        // The field keeps the real count, while the display goes blank below two: 1 shows no
        // number, 3 shows 3.
        num.setValue(GiftBoxScript.ShownCount(count));
    }

    public void SetValue(GiftData gift, int state) => SetValue(gift.giftType, gift.count, state);

    public void SetValue(Texture? icon, int count, int state)
    {
        maintexture.Texture = icon;
        // Passes the current giftType back in, so a caller that supplies only an icon leaves the
        // type as it was.
        SetValue(giftType, count, state);
    }

    public void SetValue(Texture? icon, Texture background, Texture title, int count, int state)
    {
        bgTexture.Texture = background;
        titleTexture.Texture = title;
        getTexture.Enabled = state == Taken;
        SetValue(icon, count, state);
    }

    public void PlayAnimation()
    {
        getTexture.Enabled = true;
        getTexture.Node.Stamp();
    }
}
