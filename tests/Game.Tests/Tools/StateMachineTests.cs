/*
 * Drives StateMachineBase through Door, a small machine whose handlers are found by the name of
 * the state, an underscore and the event. Each handler adds a word to Calls. A test sets
 * CurrentState, lets frames or input pass, and compares the words that TakeCalls returns and
 * clears, so each check covers only what happened since the previous one.
 */
namespace Tumbletrack.Game.Tests;

public sealed class StateMachineTests : IDisposable
{
    private readonly GameRig game = new();
    private readonly Door door = new Node("Door").Add<Door>();

    private enum State { Shut, Open, Touchy }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_change_leaves_the_old_state_and_enters_the_new()
    {
        // A frame without a state must run no handler, so the first words below come from entering
        // Shut.
        game.Frame();
        door.CurrentState = State.Shut;
        game.Frame();
        Assert.Equal("enter-shut shut-frame", door.TakeCalls());
        Assert.False(door.UsesGui);

        // Setting the same state again still leaves and re-enters it, and does so at once, without
        // a frame.
        door.CurrentState = State.Shut;
        Assert.Equal("exit-shut enter-shut", door.TakeCalls());

        door.CurrentState = State.Open;
        game.Frame();
        // Open_Frame is missing from the words because its parameter does not fit the event.
        Assert.Equal("exit-shut open-gui", door.TakeCalls());

        door.CurrentState = null;
        game.Frame();
        Assert.Equal("", door.TakeCalls());
    }

    [Fact]
    public void A_copy_does_not_run_the_handlers_of_its_original()
    {
        door.CurrentState = State.Shut;
        door.Node.Copy();
        game.Frame();

        // If the copy kept handlers bound to this door, shut-frame would appear twice.
        Assert.Equal("enter-shut shut-frame", door.TakeCalls());
    }

    [Theory]
    [InlineData(true, "entered stayed exited")]
    [InlineData(false, "contact touching parted")]
    public void Contacts_reach_their_handlers(bool isTrigger, string expected)
    {
        door.Node.Add<BoxCollider>().IsTrigger = isTrigger;
        door.CurrentState = State.Touchy;
        var ball = new Node("Ball");
        ball.Add<SphereCollider>();
        ball.Add<SimpleBody>().IsKinematic = true;
        game.Run(0.2f);
        // Moving the ball away ends the overlap and brings the last handler.
        ball.Position = new(9f, 0f, 0f);
        game.Run(0.2f);

        // The stay handler repeats while the two overlap, so repeated words are folded into one,
        // in order of first appearance.
        Assert.Equal(expected, string.Join(' ', door.TakeCalls().Split(' ').Distinct()));
    }

    [Fact]
    public void The_pointer_is_followed_from_entering_to_release()
    {
        new Node("Camera") { Tag = Camera.MainTag, Position = new(0f, 0f, -5f) }.Add<Camera>();
        door.Node.Add<BoxCollider>();
        door.CurrentState = State.Touchy;
        game.Drag(new(Screen.Width / 2f, Screen.Height / 2f), Vector2.Zero, seconds: 0f);

        // Once pressed, the door keeps receiving the drag and the release, even after the pointer
        // has left it.
        Assert.Equal("in down out drag up", door.TakeCalls());
    }

    private abstract class Hinged : StateMachineBase
    {
        protected List<string> Calls { get; } = [];

        public string TakeCalls()
        {
            var calls = string.Join(' ', Calls);
            Calls.Clear();
            return calls;
        }

        /// <summary>
        /// Private and declared on the base class, so it is found only if the search for handlers
        /// climbs the type hierarchy.
        /// </summary>
        private void Shut_Frame() => Calls.Add("shut-frame");
    }

    private sealed class Door : Hinged
    {
        private IEnumerator<Wait> Shut_EnterState() => Note("enter-shut");
        private IEnumerator<Wait> Shut_ExitState() => Note("exit-shut");
        private void Open_Gui() => Calls.Add("open-gui");
        private void Open_Frame(int illFitting) => Calls.Add($"open-frame {illFitting}");
        private void Touchy_TriggerEntered(Collider _) => Calls.Add("entered");
        private void Touchy_TriggerStayed(Collider _) => Calls.Add("stayed");
        private void Touchy_TriggerExited(Collider _) => Calls.Add("exited");
        private void Touchy_Contact(Collider _) => Calls.Add("contact");
        private void Touchy_ContactStayed(Collider _) => Calls.Add("touching");
        private void Touchy_ContactEnded(Collider _) => Calls.Add("parted");
        private void Touchy_PointerEntered() => Calls.Add("in");
        private void Touchy_PointerLeft() => Calls.Add("out");
        private void Touchy_PointerDown() => Calls.Add("down");
        private void Touchy_PointerDragged() => Calls.Add("drag");
        private void Touchy_PointerUp() => Calls.Add("up");

        /// <summary>
        /// An iterator's body runs only when it is stepped, so the word proves that the machine
        /// advanced the routine and did not merely call the method.
        /// </summary>
        private IEnumerator<Wait> Note(string call)
        {
            Calls.Add(call);
            yield break;
        }
    }
}
