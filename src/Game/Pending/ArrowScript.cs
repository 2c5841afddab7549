namespace Tumbletrack.Game;

public sealed class ArrowScript : Script
{
    public bool IsTutorial() => false;
}
