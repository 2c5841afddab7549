namespace Tumbletrack.Game;

/// <summary>Makes a clip loop at a set speed, and starts the player's default clip.</summary>
public sealed class LoopAnimation : Script
{
    public ClipPlayer? animation;
    public string animationName = "Take 001";
    public bool reverse;
    public float speed = 1f;

    protected override void OnStart()
    {
        if (animation?[animationName] is not { } state) return;

        state.Speed = reverse ? -speed : speed;
        state.Wrap = WrapMode.Loop;
        animation.Play();
    }
}
