namespace Tumbletrack.Game;

/// <summary>Shows animated objects one after another: each appears after its delay, plays, and goes after its lifetime.</summary>
public sealed class AnimationPlayer : Script
{
    public ClipPlayer[] animation = [];
    public float[] delay = [];

    /// <summary>Seconds that each object lives once shown; below 0, for ever.</summary>
    public float[] autoKill = [];

    protected override void OnCreate()
    {
        foreach (var player in animation) player.Node.SetActiveDeep(false);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < animation.Length; i++)
        {
            Routines.Start(PlayAnimation(i));
            Routines.Start(KillAnimation(i));
        }
    }

    public void Play()
    {
        foreach (var player in animation)
        {
            if (player.IsLive() && !player.IsPlayingAny) player.Play();
        }
    }

    public IEnumerator<Wait> PlayAnimation(int index)
    {
        yield return Wait.Seconds(delay[index]);
        animation[index].Node.SetActiveDeep(true);
        animation[index].Play();
    }

    public IEnumerator<Wait> KillAnimation(int index)
    {
        if (autoKill[index] < 0f) yield break;

        yield return Wait.Seconds(delay[index] + autoKill[index]);
        animation[index].Node.Destroy();
    }
}
