/*
 * Players join and leave the list as they are enabled and disabled. Advance walks a copy of it,
 * and each player's due events are delivered before the next player moves.
 */
namespace Tumbletrack.Engine;

/// <summary>Advances the clips of all running players once a frame and delivers their events.</summary>
internal sealed class AnimationSystem
{
    private readonly List<ClipPlayer> players = [];
    private readonly List<ClipPlayer> thisFrame = [];
    private readonly List<ClipEvent> dueEvents = [];

    internal void Add(ClipPlayer player) => players.Add(player);

    internal void Remove(ClipPlayer player) => players.Remove(player);

    internal void Advance(float seconds)
    {
        // Event handlers may start and stop players.
        thisFrame.AddRange(players);
        foreach (var player in thisFrame)
        {
            // An earlier player's event may have stopped this one since the copy was made.
            if (!player.IsRunning) continue;

            player.Advance(player.IgnoresTimeScale ? Clock.RealDelta : seconds, dueEvents);
            foreach (var due in dueEvents) Deliver(due, player);
            dueEvents.Clear();
        }

        thisFrame.Clear();
    }

    private static void Deliver(ClipEvent due, ClipPlayer player)
    {
        // One failing handler must not keep the other events and players from their turn, nor the
        // shared lists from being cleared.
        try
        {
            due.Deliver(player.Node);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, player);
        }
    }
}
