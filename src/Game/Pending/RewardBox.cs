/*
 * Both overloads ignore their arguments and show nothing.
 */
namespace Tumbletrack.Game;

public sealed class RewardBox : Script
{
    public void Show(Texture texture, int value) { }

    public void Show(int textureIndex, int value)
    {
    }
}
