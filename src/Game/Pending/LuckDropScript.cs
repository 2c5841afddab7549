/*
 * Opens and closes through SetOpen, with no work in _Update.
 */
namespace Tumbletrack.Game;

public sealed class LuckDropScript : PageBox
{
    public override void Show() => SetOpen(true);

    public override void Hide() => SetOpen(false);

    public override void _Update()
    {
    }
}
