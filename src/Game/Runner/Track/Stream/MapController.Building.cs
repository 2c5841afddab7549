namespace Tumbletrack.Game;

public sealed partial class MapController
{
    public void BuildMapAtTail(int buildCount) => Routines.Start(BuildMap(buildCount));

    public void BuildMapAtSwitchTail(int buildCount) => BuildMapAtTail(buildCount);

    public void Test_build_map() => BuildMapAtTail(1);

    /// <summary>Builds one piece a frame, the first at once.</summary>
    public IEnumerator<Wait> BuildMap(int buildCount)
    {
        for (var i = 0; i < buildCount; i++)
        {
            GameData.BuildOneMapBox();
            if (ChooseTemplate(bossIsDue: IsBattle(GameData.CountOfBuild + 1)) is { } template)
            {
                var piece = Attach(template);
                piece.Name = $"{piece.Name}_{TOTOAL_ASYC_MAP_COUNT++}";
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Builds a single piece that takes no heed of a coming hand-over.</summary>
    public void BuildMap(bool nextFrame)
    {
        if (nextFrame)
        {
            Routines.Start(BuildMapCoroutine());
            return;
        }

        GameData.BuildOneMapBox();
        if (ChooseTemplate(bossIsDue: false) is { } template) Attach(template).Name = template.Name;
    }

    public IEnumerator<Wait> BuildMapCoroutine()
    {
        yield return Wait.NextFrame;
        BuildMap(nextFrame: false);
    }

    public void DeleteMapAtHead()
    {
        currentMaps[0].Destroy(RemovalDelay);
        currentMaps.RemoveAt(0);
    }

    /// <summary>After a boss's death: replaces the road beyond the piece that follows the given one.</summary>
    public void KillTailMapWithCurrentMap(Node? piece)
    {
        var index = GetCurrentMapAryKey(piece);
        if (index >= 0 && index + 1 < currentMaps.Count) BuildMapAtTail(CutAfter(index + 1));
    }

    /// <summary>Replaces the road beyond a fork by one that starts at the exit now chosen.</summary>
    public void RebuildBeyond(Map fork)
    {
        var index = GetCurrentMapAryKey(fork.Node);
        if (index < 0) return;

        var removed = CutAfter(index);
        tailMap = fork;

        // The new pieces take the numbers of the old ones, so the boss piece still comes right before the hand-over.
        GameData.CountOfBuild -= removed;
        GameData.HasBoss &= currentMaps.Exists(static kept => kept.GetInChildren<BossSripts>() is { hp: > 0 });
        BuildMapAtSwitchTail(removed);
    }

    /// <summary>Destroys the pieces after one and returns how many there were.</summary>
    private int CutAfter(int index)
    {
        var removed = currentMaps.Count - index - 1;
        for (var i = index + 1; i < currentMaps.Count; i++) currentMaps[i].Destroy();
        currentMaps.RemoveRange(index + 1, removed);
        tail = PieceAt(index).GetTailPoint();
        return removed;
    }

    /// <summary>
    /// A boss's piece is too big to copy within a frame of play, and the piece that comes next is known to be one while a
    /// boss is due or about, so copies are made a slice a frame beforehand: as many as a boss's death may rebuild at once.
    /// </summary>
    private void CopyBossPieceAhead()
    {
        if (bossPieceAhead is { IsDone: false })
        {
            bossPieceAhead.Advance(BossPieceNodesPerFrame);
            return;
        }

        var bossIsNext = CountOfMap >= maps.Count && (GameData.HasBoss || IsBattle(GameData.CountOfBuild + 2));
        if (bossIsNext && tailMap.IsLive() && GetBossMapObject((int)tailMap.mapType) is { CopiesAhead: < BossPiecesAhead } template)
            bossPieceAhead = template.CopyAheadInSlices();
    }

    private Node? ChooseTemplate(bool bossIsDue)
    {
        var template = CountOfMap < maps.Count ? maps[CountOfMap++]
            : GameData.HasBoss || bossIsDue ? GetBossMapObject((int)tailMap.mapType)
            : PieceAt(currentMaps.Count - 1).NextRandomMap();
        if (template is null) Log.Error($"No track piece follows {tail.Path}.");
        return template;
    }

    private Node Attach(Node template)
    {
        var piece = template.Copy(tail.Position, tail.Rotation);
        piece.Parent = Node;
        tailMap = piece.Get<Map>()!;
        tailMap.init(actors[0]?.Node);
        tail = tailMap.GetTailPoint();
        currentMaps.Add(piece);

        if (currentMaps.Count > MaxLivePieces && !GameConfig.DebugJump && !GameConfig.DebugMove) DeleteMapAtHead();
        if (GameConfig.DebugNullMap) tailMap.ClearAllItemWithOutIgnore();

        // A piece is most of what a run allocates and keeps, so the young generations are emptied while it is the only
        // new one: a collection then moves one piece, in about a millisecond, rather than all the track built since the last.
        Garbage.CollectYoung();
        return piece;
    }
}
