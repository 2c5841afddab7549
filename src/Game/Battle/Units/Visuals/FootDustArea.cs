namespace Tumbletrack.Game;

public enum FootDustPosEnum
{
    /// <summary>At the unit's feet.</summary>
    FOOT,

    /// <summary>Under the unit, at the height of the area.</summary>
    FLOORY,
}

/// <summary>Floor on which walking units kick up dust.</summary>
public sealed class FootDustArea : Component
{
    public ParticleEmitter particlePrefab = null!;
    public FootDustPosEnum dustPosType;
    public Vector3 floorLocalY;

    public float FloorY => Node.Position.Y;

    public Vector3 DustPointUnder(Vector3 feet) => dustPosType == FootDustPosEnum.FLOORY ? feet.WithY(FloorY) : feet;
}
