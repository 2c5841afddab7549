/*
 * Routes the script's hooks to methods chosen by the current state. Setting CurrentState starts
 * the old state's exit routine, looks up a handler by name for each slot, and starts the new
 * state's enter routine. From then on the hooks just call the slots, and OnFrame also derives
 * pointer events from a raycast before it calls DoFrame. A slot without a handler holds a method
 * that does nothing, so the hooks call it without a null check.
 */
using System.Reflection;

namespace Tumbletrack.Game;

/// <summary>
/// A script whose hooks depend on its state. A subclass declares an enumeration, and handlers named state, "_" and event:
/// <c>Idle_Frame()</c>, <c>Idle_TriggerEntered(Collider)</c>, and the routines <c>Idle_EnterState()</c> and <c>Idle_ExitState()</c>.
/// </summary>
public abstract class StateMachineBase : Script
{
    /// <summary>
    /// DeclaredOnly limits a search to one class, as ConfigureDelegate walks up the base classes
    /// itself.
    /// </summary>
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Marks an empty slot as well: EnableGUI compares DoGui with it to tell whether the state
    /// draws anything.
    /// </summary>
    private static readonly Action NoHandler = DoNothing;
    private static readonly Action<Collider> NoTriggerHandler = DoNothingCollider;
    private static readonly Action<Collider> NoContactHandler = DoNothingCollision;
    private static readonly Func<IEnumerator<Wait>> NoRoutine = EmptyRoutine;

    // The slots are bound to this object, so a copy starts without a state.
    [NotCopied] public Action DoFrame = NoHandler;
    [NotCopied] public Action DoGui = NoHandler;
    [NotCopied] public Action DoLateFrame = NoHandler;
    [NotCopied] public Action DoStep = NoHandler;
    [NotCopied] public Action DoPointerUp = NoHandler;
    [NotCopied] public Action DoPointerDown = NoHandler;
    [NotCopied] public Action DoPointerEntered = NoHandler;
    [NotCopied] public Action DoPointerLeft = NoHandler;
    [NotCopied] public Action DoPointerDragged = NoHandler;
    [NotCopied] public Action DoPointerOver = NoHandler;
    [NotCopied] public Action<Collider> DoTriggerEntered = NoTriggerHandler;
    [NotCopied] public Action<Collider> DoTriggerExited = NoTriggerHandler;
    [NotCopied] public Action<Collider> DoTriggerStayed = NoTriggerHandler;
    [NotCopied] public Action<Collider> DoContact = NoContactHandler;
    [NotCopied] public Action<Collider> DoContactEnded = NoContactHandler;
    [NotCopied] public Action<Collider> DoContactStayed = NoContactHandler;
    /// <summary>
    /// Keeps the current state's exit routine until the next change. It starts as NoRoutine, so the
    /// first change has something to run.
    /// </summary>
    [NotCopied] public Func<IEnumerator<Wait>> ExitState = NoRoutine;

    private Enum? _currentState;
    private bool pointerIsOver;
    /// <summary>
    /// True from a press over this object until the release, even if the pointer leaves the object
    /// meanwhile.
    /// </summary>
    private bool pointerIsHeld;
    private Vector2 lastPointer;

    /// <summary>Every write is a change of state, also to the same one. None has no handlers.</summary>
    [NotCopied]
    public Enum? CurrentState
    {
        get => _currentState;
        set
        {
            // Must come first, because ConfigureDelegate builds the method names from this field.
            _currentState = value;
            ConfigureCurrentState();
        }
    }

    public bool UsesGui { get; private set; }

    protected override void OnStep() => DoStep();

    protected override void OnFrame()
    {
        FollowPointer();
        DoFrame();
    }

    protected override void OnLateFrame() => DoLateFrame();

    protected override void OnGui()
    {
        if (UsesGui) DoGui();
    }

    protected override void OnTriggerEntered(Collider other) => DoTriggerEntered(other);

    protected override void OnTriggerExited(Collider other) => DoTriggerExited(other);

    protected override void OnTriggerStayed(Collider other) => DoTriggerStayed(other);

    protected override void OnContact(Collider other) => DoContact(other);

    protected override void OnContactEnded(Collider other) => DoContactEnded(other);

    protected override void OnContactStayed(Collider other) => DoContactStayed(other);

    /// <summary>
    /// Runs at each change of state. A subclass that assigns DoGui directly has to call it, or
    /// UsesGui keeps its former value.
    /// </summary>
    protected void EnableGUI() => UsesGui = DoGui != NoHandler;

    private static void DoNothing()
    {
    }

    private static void DoNothingCollider(Collider other)
    {
    }

    private static void DoNothingCollision(Collider other)
    {
    }

    private static IEnumerator<Wait> EmptyRoutine()
    {
        yield break;
    }

    private void ConfigureCurrentState()
    {
        // Has to precede the look-ups, which overwrite ExitState with the new state's routine.
        // CurrentState already gives the new state when the old one's routine runs, and nothing
        // here waits for that routine to end.
        Routines.Start(ExitState());
        DoFrame = ConfigureDelegate("Frame", NoHandler);
        DoGui = ConfigureDelegate("Gui", NoHandler);
        DoLateFrame = ConfigureDelegate("LateFrame", NoHandler);
        DoStep = ConfigureDelegate("Step", NoHandler);
        DoPointerUp = ConfigureDelegate("PointerUp", NoHandler);
        DoPointerDown = ConfigureDelegate("PointerDown", NoHandler);
        DoPointerEntered = ConfigureDelegate("PointerEntered", NoHandler);
        DoPointerLeft = ConfigureDelegate("PointerLeft", NoHandler);
        DoPointerDragged = ConfigureDelegate("PointerDragged", NoHandler);
        DoPointerOver = ConfigureDelegate("PointerOver", NoHandler);
        DoTriggerEntered = ConfigureDelegate("TriggerEntered", NoTriggerHandler);
        DoTriggerExited = ConfigureDelegate("TriggerExited", NoTriggerHandler);
        DoTriggerStayed = ConfigureDelegate("TriggerStayed", NoTriggerHandler);
        DoContact = ConfigureDelegate("Contact", NoContactHandler);
        DoContactEnded = ConfigureDelegate("ContactEnded", NoContactHandler);
        DoContactStayed = ConfigureDelegate("ContactStayed", NoContactHandler);
        // Kept in a local since it is needed once per change. It is started last, when all slots
        // are set, so that a further change of state made by the routine is not overwritten here.
        var enterState = ConfigureDelegate("EnterState", NoRoutine);
        ExitState = ConfigureDelegate("ExitState", NoRoutine);
        EnableGUI();
        Routines.Start(enterState());
    }

    /// <summary>
    /// Finds the handler for one event: in state Idle, the root "Frame" looks for Idle_Frame. The
    /// search goes from the object's own class upwards, so a subclass's handler hides one of the
    /// same name in its base. Default is returned when there is no state or no match.
    /// </summary>
    private T ConfigureDelegate<T>(string methodRoot, T Default) where T : Delegate
    {
        if (_currentState is null) return Default;

        // Class by class, because reflection hides the private methods of a base.
        for (var type = GetType(); type is not null; type = type.BaseType)
        {
            // There may be several overloads of one name, so each is tried.
            foreach (var method in type.GetMember($"{_currentState}_{methodRoot}", MemberTypes.Method, OwnMethods).Cast<MethodInfo>())
            {
                // A method whose signature does not fit the slot gives null instead of an
                // exception, and the search goes on.
                if (Delegate.CreateDelegate(typeof(T), this, method, throwOnBindFailure: false) is T handler) return handler;
            }
        }

        return Default;
    }

    /// <summary>
    /// Compares this frame's pointer with the last one's to raise the events. On the frame of
    /// arrival DoPointerEntered is followed by DoPointerOver. Slots are read at each call, so if a
    /// handler changes the state, the later events of the same frame go to the new state.
    /// </summary>
    private void FollowPointer()
    {
        var wasOver = pointerIsOver;
        pointerIsOver = IsUnderPointer();
        if (pointerIsOver != wasOver) (pointerIsOver ? DoPointerEntered : DoPointerLeft)();
        if (pointerIsOver) DoPointerOver();

        // At most one of down, up and dragged is raised per frame, with a press taking precedence.
        if (pointerIsOver && Input.PointerDown)
        {
            pointerIsHeld = true;
            DoPointerDown();
        }
        else if (pointerIsHeld && !Input.PointerHeld)
        {
            // Cleared before the handler runs. The pointer need not be over the object, so each
            // press that began here gets its release.
            pointerIsHeld = false;
            DoPointerUp();
        }
        else if (pointerIsHeld && Input.Pointer != lastPointer)
        {
            // Needs actual movement; holding the pointer still raises nothing, while a drag goes
            // on outside the object.
            DoPointerDragged();
        }

        // Stored in every frame, held or not, so that a drag is measured against the frame before.
        lastPointer = Input.Pointer;
    }

    /// <summary>
    /// False without a main camera. The hit must be on this very node; one reported for a child
    /// does not count.
    /// </summary>
    private bool IsUnderPointer() =>
        Camera.Main is { } camera && Physics.Raycast(camera.ScreenRay(Input.Pointer), out var hit) && hit.Node == Node;
}
