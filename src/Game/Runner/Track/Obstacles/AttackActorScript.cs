namespace Tumbletrack.Game;

/// <summary>A roadside enemy. Run into, it is knocked down or flees down the lane ahead of the hero.</summary>
public sealed class AttackActorScript : Script
{
    private const float CorpseSeconds = 3f;

    public enum DisplayType { Hide, Show, IsRandom }

    /// <summary>The enemy's root object.</summary>
    public Node _self = null!;
    public ClipPlayer? _animation;

    /// <summary>The model's template; loaded from <see cref="pathActor"/> when not set.</summary>
    public Node? _actor;
    public string pathActor = "";
    public Node _modelLayer = null!;
    public BoxCollider _collider = null!;
    public SoundSource? _sound;
    public bool isDie;
    public string ANIMATION_HIT = "Hitted";
    public DisplayType Display = DisplayType.IsRandom;
    public int Percent = 50;
    public bool showed;

    /// <summary>The template of the lane runner that it may turn into; loaded from <see cref="_pathActor"/> when not set.</summary>
    public Node? _xchangeActor;
    public string _pathActor = "";

    protected override void OnCreate()
    {
        if (!Enum.IsDefined(Display)) return;
        if (Display == DisplayType.IsRandom) showed = TrackNodes.Chance(Percent);

        Hide();
        if (Display == DisplayType.Show || (Display == DisplayType.IsRandom && showed)) Show();
    }

    public bool Hide()
    {
        _modelLayer.DestroyChildren();
        SetPresent(false);
        return true;
    }

    public void Show()
    {
        if (_actor is null) Routines.Start(Building());
        else Appear(_actor);
    }

    /// <summary>Draws whether the enemy flees instead of falling.</summary>
    public bool CanXChange() => (_xchangeActor is not null || _pathActor.Length > 0) && !TrackNodes.CoinFlip();

    public void XChange(Node? currMap, Node player, int index, int pathIndex)
    {
        _xchangeActor ??= TrackNodes.LoadTemplate(_pathActor);
        if (_xchangeActor?.Copy(Vector3.Zero, Quaternion.Identity) is { } runner)
        {
            runner.Name = "TestObject";
            runner.Get<ActorPointScript>()!.init(currMap, player, index, pathIndex);
        }

        _self.Destroy();
    }

    public void hit()
    {
        if (isDie) return;

        isDie = true;
        _collider.Enabled = false;
        _animation?.Play(ANIMATION_HIT);
        Timers.After(CorpseSeconds, DelayDelete);
    }

    public void PrintCanXChange() => Log.Info(CanXChange().ToString());

    public void CopyDateFromOther(AttackActorScript data) => (Display, Percent) = (data.Display, data.Percent);

    public void SetValue(int display, int percent) => (Display, Percent) = ((DisplayType)display, percent);

    private IEnumerator<Wait> Building()
    {
        yield return Wait.NextFrame;
        _actor = TrackNodes.LoadTemplate(pathActor);
        if (_actor is not null) Appear(_actor);
    }

    private void Appear(Node model)
    {
        _animation = model.PlaceUnder(_modelLayer).Get<ClipPlayer>();
        SetPresent(true);
    }

    private void SetPresent(bool present)
    {
        _collider.Enabled = present;
        _sound?.Enabled = present;
    }

    private void DelayDelete() => _self.Destroy();
}
