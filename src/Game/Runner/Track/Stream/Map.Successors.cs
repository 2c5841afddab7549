namespace Tumbletrack.Game;

// Each choice is drawn over a list of paths; the list of templates beside it only saves the loading.
public sealed partial class Map
{
    public List<Node?> nexts = [];
    public List<Node?> nexts_0 = [];
    public List<Node?> nexts_2 = [];
    public List<Node?> replayNexts = [];

    /// <summary>The successors on the middle way, which is the only one unless the piece forks.</summary>
    public List<string> nexts_name = [];
    public List<string> nexts_0_name = [];
    public List<string> nexts_2_name = [];

    /// <summary>Harder successors, used once all bosses have been beaten.</summary>
    public List<string> replayNexts_name = [];
    public bool inited;

    private bool IsReplaying => GameData.KilledAllBoss() && replayNexts_name.Count > 0;

    /// <summary>The part of a text after the last <paramref name="c"/>.</summary>
    public static string stripLast(string text, char c) => text[(text.LastIndexOf(c) + 1)..];

    /// <summary>Loads every successor ahead of its use.</summary>
    public void init()
    {
        if (inited) return;

        inited = true;
        if (nexts.Count + nexts_0.Count + nexts_2.Count > 0) return;

        nexts = nexts_name.ConvertAll(TrackNodes.LoadTemplate);
        nexts_0 = nexts_0_name.ConvertAll(TrackNodes.LoadTemplate);
        nexts_2 = nexts_2_name.ConvertAll(TrackNodes.LoadTemplate);
        replayNexts = replayNexts_name.ConvertAll(TrackNodes.LoadTemplate);
    }

    public bool IsMoreOneWay() => nexts_0.Count > 0 || nexts_2.Count > 0;

    public Node? NextRandomMap()
    {
        if (IsReplaying && Successor(replayNexts, replayNexts_name, Rng.Range(0, replayNexts_name.Count)) is { } harder) return harder;

        return SuccessorsOf(collisioner.WayIndex) is var (templates, names)
            ? Successor(templates, names, Rng.Range(0, names.Count))
            : nexts.ElementAtOrDefault(Rng.Range(0, nexts.Count));
    }

    public string NextRandomMapLevelName()
    {
        var names = IsReplaying ? replayNexts_name : SuccessorsOf(collisioner.WayIndex)?.Names;
        var path = names is null ? nexts_name[Rng.Range(0, nexts.Count)] : names[Rng.Range(0, names.Count)];
        return stripLast(path, '/');
    }

    public Node? GetNextMapObject(int _way, int _index) =>
        SuccessorsOf(_way) is var (templates, names) ? Successor(templates, names, _index) : null;

    private static Node? Successor(List<Node?> templates, List<string> names, int index) =>
        templates.ElementAtOrDefault(index).OrNull() ?? TrackNodes.LoadTemplate(names.ElementAtOrDefault(index));

    private (List<Node?> Templates, List<string> Names)? SuccessorsOf(int way) => way switch
    {
        0 => (nexts_0, nexts_0_name),
        1 => (nexts, nexts_name),
        2 => (nexts_2, nexts_2_name),
        _ => null,
    };
}
