/*
 * Opens and closes the page through SetOpen; _Update does no work.
 */
namespace Tumbletrack.Game;

public partial class DayGiftBox : PageBox
{
    public override void Show() => SetOpen(true);

    public override void Hide() => SetOpen(false);

    public override void _Update()
    {
    }
}
