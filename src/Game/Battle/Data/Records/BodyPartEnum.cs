namespace Tumbletrack.Game;

/// <summary>The parts of a character model that equipment can replace.</summary>
public enum BodyPartEnum
{
    HEAD,
    BODY,
    LEG,
    COUNT,
}
