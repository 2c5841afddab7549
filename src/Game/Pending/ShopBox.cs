/*
 * Opens and closes the shop page through SetOpen.
 */
namespace Tumbletrack.Game;

public sealed class ShopBox : PageBox
{
    public override void Show() => SetOpen(true);

    public override void Hide() => SetOpen(false);

    public override void _Update()
    {
    }

    /// <summary>
    /// The page is ignored, so Power and Gift open alike.
    /// </summary>
    public void Show(ShopScrollView.PageIndex page) => Show();
}
