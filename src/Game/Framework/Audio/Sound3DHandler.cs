namespace Tumbletrack.Game;

/// <summary>Gives the sound source on its object the player's effects volume.</summary>
public sealed class Sound3DHandler : Script
{
    protected override void OnStart()
    {
        if (SoundControllerScript.identity() is { } service) Node.Get<SoundSource>()?.Volume = service.GetSongValue();
    }
}
