namespace Tumbletrack.Content;

/// <summary>The tin robots of the arena, by record id. Each stage has a chief of its own.</summary>
public enum Enemy
{
    Grunt = 2001,
    Shooter,
    Brute,
    CaptainClank = 2011,
    BaronBolt,
    MajorRivet,
    DukeDynamo,
    KingCog,
}
