namespace Tumbletrack.Game;

/// <summary>The carousel: the characters stand on a line, which slides to bring one of them in front of the camera.</summary>
public sealed class ActorListScript : Script
{
    /// <summary>Seconds of idling before a show-off.</summary>
    public const float DEFAULT_ACTION_TIME = 5f;

    private const float SecondsAfterShowOff = 10f;
    private const float SlideSpeed = 5f;
    private const float PanelDelaySeconds = 0.5f;
    private const float HiddenHeight = -20f;
    private const float FrontYaw = 180f;
    private const float LeftYaw = 270f;
    private const float RightYaw = 90f;

    public ActorInforBox inforBox = null!;
    public DocBarScript docBar = null!;

    /// <summary>Objects named after the characters; see <see cref="BuildActorList"/>.</summary>
    public List<Node> ActorObjs = [];

    /// <summary>The character ids, by slot.</summary>
    public List<string> Actors = [];

    public float DISTANCE = 2.5f;
    public GuiButton btnPrev = null!;
    public GuiButton btnNext = null!;

    /// <summary>Shown when the chosen character is not in the list.</summary>
    public string DefineFirstActor = PlayerPref.DefaultActorName;

    public Node doorPoint = null!;
    public int prevIndex;
    public int index;

    /// <summary>A slide is under way.</summary>
    public bool scrolled;

    /// <summary>A window holds the carousel.</summary>
    public bool stop;

    /// <summary>The character is running to the door.</summary>
    public bool startGame;

    // By slot; a model is built when its slot is first shown.
    private ActorAnimationScript?[] ActorHandItemList = [];

    private Vector3 startMarker;
    private Vector3 endMarker;
    private float startTime;
    private float journeyLength;
    private float idleTime;
    private ScrollState _scrollState;

    public enum ScrollState
    {
        NULL,

        /// <summary>Towards the next slot.</summary>
        LEFT,
        RIGHT,
    }

    public ActorAnimationScript? CurrentModel => ActorHandItemList[index];

    protected override void OnCreate() => ActorHandItemList = new ActorAnimationScript?[Actors.Count];

    protected override void OnStart()
    {
        SoundControllerScript.identity().init();
        index = prevIndex = GetActorsIndex(PlayerPref.Current.actorName);
        Node.LocalPosition = PlaceOf(index);
        docBar.Init(Actors.Count, index);
        BuildActor(index);
        inforBox.SetInfor(ActorName(), true, 0f);
        ShowArrows();

        idleTime = Clock.PhysicsTime;
        SoundControllerScript.identity().PlayBGMusic(Sounds.MainMusic);
        Routines.Start(AutoScrollToActor(0f));
    }

    protected override void OnFrame()
    {
        if (stop || startGame) return;

        if (scrolled) Slide();

        if (Clock.PhysicsTime > idleTime + DEFAULT_ACTION_TIME) ShowOff();
        else if (CurrentModel is { } model && !model.IsPlaying()) StandIdle(model);
    }

    public string ActorName() => Actors[index];

    /// <summary>A character's slot; the default character's when it is not listed.</summary>
    public int GetActorsIndex(string name) =>
        Actors.IndexOf(name) is var slot and >= 0 ? slot : Math.Max(0, Actors.IndexOf(DefineFirstActor));

    public void ScrollPrev() => ScrollTo(index - 1, ScrollState.RIGHT);

    public void ScrollNext() => ScrollTo(index + 1, ScrollState.LEFT);

    public void Stop(bool hold)
    {
        stop = hold;
        if (!hold) return;

        foreach (var model in ActorHandItemList)
        {
            model?.HideItem();
            Rest(model);
        }
    }

    /// <summary>Brings the line into view, or drops it out of sight.</summary>
    public void Show(bool show)
    {
        Node.LocalPosition = Node.LocalPosition.WithY(show ? 0f : HiddenHeight);
        if (!show) return;

        inforBox.SetInfor(ActorName(), true, 0f);
        ShowArrows();
    }

    public bool BuildActor(int actorID)
    {
        var id = Actors[actorID];
        var holder = new Node(id, Node) { LocalPosition = -PlaceOf(actorID), LocalEuler = new Vector3(0f, FrontYaw, 0f) };
        var model = ShowcaseModels.Place(id + ShowcaseModels.Suffix, holder).Get<ActorAnimationScript>()!;
        model.actorListIndex = actorID;
        model.actorName = id;
        model.PlayAnimation(Clips.Idle);
        SoundControllerScript.identity().AddSubAuido(model.Voice);
        ActorHandItemList[actorID] = model;
        return true;
    }

    /// <summary>Destroys every model but the one in view.</summary>
    public void FreeUnusedActor()
    {
        for (var slot = 0; slot < ActorHandItemList.Length; slot++)
        {
            if (slot == index) continue;

            ActorHandItemList[slot]?.Node.Parent?.Destroy();
            ActorHandItemList[slot] = null;
        }
    }

    public void ExChangeActor() => CurrentModel?.XChange();

    public void PlayEffect(string effect) => CurrentModel?.BuildEffect(effect);

    public void ActorMoveToDoor()
    {
        startGame = true;
        CurrentModel?.PlayAnimation(Clips.Run);
        CurrentModel?.moveToTarget(doorPoint);
    }

    /// <summary>Slides towards a neighbour without choosing it: the next for a negative value, the previous for a positive one.</summary>
    public void UpdatePosition(float pointX)
    {
        if (pointX != 0f) BeginSlide(Math.Clamp(index - MathF.Sign(pointX), 0, Actors.Count - 1));
    }

    /// <summary>Takes the ids from the names of <see cref="ActorObjs"/>.</summary>
    public void BuildActorList() => Actors = ActorObjs.ConvertAll(actor => actor.Name);

    /// <summary>Whether the model in a slot may be heard.</summary>
    public bool PlaySound(int actorListIndex) => actorListIndex == index && !stop;

    /// <summary>After a delay, jumps to the character of the last run.</summary>
    public IEnumerator<Wait> AutoScrollToActor(float _delay)
    {
        yield return Wait.Seconds(_delay);
        if (PlayerPref.Current.actorName.Length == 0) yield break;

        var slot = GetActorsIndex(PlayerPref.Current.actorName);
        Node.LocalPosition = PlaceOf(slot).WithY(Node.LocalPosition.Y);
        Rest(ActorHandItemList[slot]);
    }

    private static void FaceFront(ActorAnimationScript model) => model.ChangeAngle(0f, FrontYaw, 0f, (int)ScrollState.NULL);

    private static void StandIdle(ActorAnimationScript model)
    {
        FaceFront(model);
        model.PlayAnimation(Clips.Idle);
    }

    private static void Rest(ActorAnimationScript? model)
    {
        if (model is null) return;

        model.StopAnimation();
        StandIdle(model);
    }

    /// <summary>Where the line stands when a slot is in view.</summary>
    private Vector3 PlaceOf(int slot) => new(-slot * DISTANCE, 0f, 0f);

    private void ScrollTo(int slot, ScrollState direction)
    {
        if (slot < 0 || slot >= Actors.Count) return;

        (prevIndex, index, _scrollState) = (index, slot, direction);
        docBar.SetFlag(index);
        if (CurrentModel is null) BuildActor(index);
        inforBox.SetInfor(ActorName(), true, PanelDelaySeconds);
        ScrollList();
    }

    private void ScrollList()
    {
        BeginSlide(index);
        foreach (var model in ActorHandItemList)
        {
            model?.ChangeAngle(0f, _scrollState == ScrollState.LEFT ? LeftYaw : RightYaw, 0f, (int)_scrollState);
            model?.HideItem();
            model?.PlayAnimation(Clips.Run);
        }

        ShowArrows();
        idleTime = Clock.PhysicsTime;
    }

    private void BeginSlide(int toSlot)
    {
        scrolled = true;
        startMarker = PlaceOf(prevIndex);
        endMarker = PlaceOf(toSlot);
        startTime = Clock.Time;
        journeyLength = Vector3.Distance(startMarker, endMarker);
    }

    private void Slide()
    {
        var progress = journeyLength > 0f ? (Clock.Time - startTime) * SlideSpeed / journeyLength : 1f;
        Node.LocalPosition = startMarker.LerpTo(endMarker, progress);
        if (progress < 1f) return;

        scrolled = false;
        _scrollState = ScrollState.NULL;
        foreach (var model in ActorHandItemList) Rest(model);
        ShowOff();
    }

    private void ShowOff()
    {
        idleTime = Clock.PhysicsTime + SecondsAfterShowOff;
        if (CurrentModel is not { } model || model.IsShowoffing()) return;

        FaceFront(model);
        model.ShowOff(ActorAnimationScript.AnyShowOff);
    }

    private void ShowArrows()
    {
        btnPrev.Node.SetActiveDeep(index > 0);
        btnNext.Node.SetActiveDeep(index < Actors.Count - 1);
    }
}
