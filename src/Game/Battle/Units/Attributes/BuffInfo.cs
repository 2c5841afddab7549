namespace Tumbletrack.Game;

/// <summary>A modifier that lasts for a while.</summary>
public sealed class BuffInfo : Component
{
    public UnitAttribModifierEnum modifierType;
    public int modifierValue;

    /// <summary>Seconds.</summary>
    public float duration;

    /// <summary>Buffs of one kind, group and sign do not stack.</summary>
    public int collisionGroup;
    public int cleanLevel;

    /// <summary>Survives death and cleansing.</summary>
    public bool keepAtDead;
    public Texture? icon;
    public Node? attachmentPrefab;
    public string attachBoneName = "";

    public bool isColliding(BuffInfo otherBuffInfo) =>
        otherBuffInfo.modifierType == modifierType
        && collisionGroup == Math.Abs(otherBuffInfo.collisionGroup)
        && (modifierValue ^ otherBuffInfo.modifierValue) >= 0;
}

/// <summary>A running buff.</summary>
public sealed record Buff(BuffInfo buffInfo, float expireTime, Node? attachment)
{
    /// <summary>By strength, then by expiry.</summary>
    public int CompareTo(BuffInfo otherBuffInfo, float otherExpireTime) =>
        (Math.Abs(buffInfo.modifierValue), expireTime).CompareTo((Math.Abs(otherBuffInfo.modifierValue), otherExpireTime));
}
