/*
 * Offers two commands that prepare the actor node: one gathers clips from the holders under
 * actionLayer, the other adds and sets up the showcase, sound and clip components. Both get the
 * ClipPlayer with GetOrAdd, so either can be run first.
 */
namespace Tumbletrack.Game;

/// <summary>Sets a model up for the character carousel.</summary>
public sealed class ActorEditor : Script
{
    public const string ShowoffClip = "Showoff";

    public Node actor = null!;

    /// <summary>Each of its children holds one clip, and is named like "Model@Showoff".</summary>
    public Node actionLayer = null!;

    public Node fxEffect = null!;
    public List<Node> _markList = [];
    public List<Node> _ItemList = [];

    [EditorCommand("AddAnimation")]
    public void AddAnimation()
    {
        foreach (var holder in actionLayer.Children)
        {
            // "Model@Showoff" gives the clip name "Showoff"; a further "@" and what follows it are
            // ignored. A holder without an "@", a ClipPlayer or a clip of that name only causes
            // the warning.
            if (holder.Name.Split('@') is [_, var name, ..] && holder.Get<ClipPlayer>()?[name] is { } state)
                actor.GetOrAdd<ClipPlayer>().Add(state.Clip, name);
            else
                Log.Warning($"{holder.Name} holds no clip of its name.");
        }
    }

    [EditorCommand("AddShowoffScript")]
    public void AddShowoffScript()
    {
        var showcase = actor.GetOrAdd<ActorAnimationScript>();
        if (actor.Find("Reference/Hips") is { } hips) showcase.actorHip = hips;
        else Log.Info("Miss Hips Mark");

        showcase.effects = [fxEffect];
        showcase.animatName = [ShowoffClip];

        var voice = actor.GetOrAdd<SoundSource>();
        (voice.PlayOnEnable, voice.Loop) = (false, false);
        actor.GetOrAdd<ClipPlayer>().PlayOnEnable = false;

        // Starts afresh, so a second run does not list the marks twice.
        _markList = [];
        // SearchMark tests the children of the node it is given, so the actor's direct children
        // are not themselves listed.
        foreach (var child in actor.Children) SearchMark(child);
    }

    public void SearchMark(Node _child)
    {
        foreach (var child in _child.Children)
        {
            // Matches these two spellings only, not "MARK". A mark is searched further too, and
            // precedes the marks below it.
            if (child.Name.Contains("Mark") || child.Name.Contains("mark")) _markList.Add(child);
            SearchMark(child);
        }
    }
}
