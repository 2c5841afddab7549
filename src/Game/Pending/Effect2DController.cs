/*
 * Both note effects have empty bodies, so nothing is played.
 */
namespace Tumbletrack.Game;

public sealed class Effect2DController : Script
{
    public void PlaySoundNoteEffect() { }
    public void PlayScoreNoteEffect() { }
}
