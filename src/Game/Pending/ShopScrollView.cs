/*
 * Numbers pages and boxes with gaps: neither enum has a 1.
 */
namespace Tumbletrack.Game;

public sealed class ShopScrollView : CameraAdjustGUIElementSize
{
    public enum PageIndex { Power = 0, Item = 2, UpGrade = 3, Gift = 4 }

    public enum ShopBoxIndex { Shop = 0, Coin = 2 }
}
