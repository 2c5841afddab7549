namespace Tumbletrack.Game;

/// <summary>A cut-in that shows the player's own model where it stores another version of the same character.</summary>
public sealed class SummonEffect : PrefabedObjectRebuilder
{
    /// <summary>Screen pictures, which leave the effect's place in the world but not its life.</summary>
    public Node[] guiElements = [];

    private Node? playerGameObj;
    private CharInfo? playerCharInfo;

    protected override void OnDestroyed()
    {
        foreach (var element in guiElements) element.Destroy();
    }

    public override void reproduceMapObjects()
    {
        playerGameObj = Scenes.FindByTag(Tags.Player);
        playerCharInfo = playerGameObj?.Get<UnitAttribCPN>()?.getCharInfo();
        foreach (var element in guiElements)
        {
            element.Parent = null;
            (element.Position, element.Rotation) = (Vector3.Zero, Quaternion.Identity);
        }

        base.reproduceMapObjects();
    }

    protected override Node? InstantiateRuntime(MapObjectRec rec)
    {
        var isPlayersTwin = playerCharInfo is { } player && Assets.Load<CharInfo>(CharInfo.PathOf(rec.name)) is { } stored
            && stored.charUniqueNameId == player.charUniqueNameId && stored.charInfoId != player.charInfoId;
        return isPlayersTwin ? playerGameObj!.Get<Unit>()!.targetAnimationComponent?.Node.Copy() : base.InstantiateRuntime(rec);
    }
}
