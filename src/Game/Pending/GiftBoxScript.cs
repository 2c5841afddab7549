/*
 * Holds a child node and a number display. The init methods and Display touch neither, so other
 * code must set them.
 */
namespace Tumbletrack.Game;

public sealed class GiftBoxScript : Script
{
    public Node? child;
    public NumObjectScript _num = null!;

    public void initWithValue(DayGiftBox.GiftType _t, int _c, bool _holdOneNum)
    {
    }

    public void initWithCount(int _c, bool _holdOneNum)
    {
    }

    public void Display(DayGiftBox.GiftType _t, int _c, bool _up) { }
}
