/*
 * Keeps one ordered list of scripts per frame hook, and calls the hook on those that are running.
 * Enlist puts a script among the unstarted and offers it to the lists; Run first starts all that
 * wait and then goes through one list, while Announce leaves out the starting. A script enters or
 * leaves a list only when that list settles, before a run or in Tidy, so a hook may enlist or stop
 * scripts without disturbing the loop that called it.
 */
namespace Tumbletrack.Engine;

/// <summary>Calls the running scripts' hooks in their declared order.</summary>
internal sealed class ScriptRunner
{
    private readonly HookList[] lists =
    [
        .. Enum.GetValues<FrameHooks>().Where(hook => hook > FrameHooks.Start).Select(hook => new HookList(hook)),
    ];
    private List<Script> unstarted = [];
    private List<Script> starting = [];

    public static int InOrder(Component a, Component b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Id.CompareTo(b.Id);

    public void Enlist(Script script)
    {
        // A script enlisted twice before its start is in here twice; HasStarted makes StartPending
        // skip the second entry.
        if (!script.HasStarted) unstarted.Add(script);
        foreach (var list in lists) list.Offer(script);
    }

    /// <summary>Starts every script that waits for it, also those made by these start hooks.</summary>
    public void StartPending()
    {
        // The swap sends scripts enlisted by start hooks to the other list, not the one being
        // looped over.
        while (unstarted.Count > 0)
        {
            (starting, unstarted) = (unstarted, starting);
            starting.Sort(InOrder);
            foreach (var script in starting)
            {
                // A script that is not running loses its place here and starts only after another
                // Enlist.
                if (script.HasStarted || !script.IsRunning) continue;

                script.HasStarted = true;
                script.Call(FrameHooks.Start);
            }

            starting.Clear();
        }
    }

    /// <summary>Runs a hook of the frame, on started scripts only.</summary>
    public void Run(FrameHooks hook)
    {
        StartPending();
        ListOf(hook).Run(startedOnly: true);
    }

    /// <summary>Tells running scripts of an event, whether they have started or not.</summary>
    public void Announce(FrameHooks hook) => ListOf(hook).Run(startedOnly: false);

    /// <summary>Lets go of stopped scripts, also in lists that are seldom run.</summary>
    public void Tidy()
    {
        foreach (var list in lists) list.Settle();
    }

    /// <summary>
    /// Step = 2 has one trailing zero and so index 0, Gui = 16 has four and index 3. Start has no
    /// list.
    /// </summary>
    private HookList ListOf(FrameHooks hook) => lists[BitOperations.TrailingZeroCount((int)hook) - 1];

    private sealed class HookList(FrameHooks hook)
    {
        private static readonly Comparer<Script> Ordering = Comparer<Script>.Create(InOrder);

        private readonly List<Script> scripts = [];
        private readonly List<Script> arrivals = [];

        public void Offer(Script script)
        {
            if ((script.Traits.Hooks & ~script.Listed & hook) == 0) return;

            script.Listed |= hook;
            arrivals.Add(script);
        }

        public void Run(bool startedOnly)
        {
            Settle();
            foreach (var script in scripts)
            {
                if (script.IsRunning && (script.HasStarted || !startedOnly)) script.Call(hook);
            }
        }

        public void Settle()
        {
            // Ids are unique, so the search finds no equal and returns the complement of the place
            // to insert at.
            foreach (var script in arrivals) scripts.Insert(~scripts.BinarySearch(script, Ordering), script);
            arrivals.Clear();

            var kept = 0;
            for (var i = 0; i < scripts.Count; i++)
            {
                var script = scripts[i];
                // Clearing the flag lets a later Offer list the script again. The rest close up in
                // order: of A, stopped B and C, C moves to index 1.
                if (!script.IsRunning) script.Listed &= ~hook;
                else if (kept++ != i) scripts[kept - 1] = script;
            }

            scripts.RemoveRange(kept, scripts.Count - kept);
        }
    }
}
