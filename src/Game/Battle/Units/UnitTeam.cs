namespace Tumbletrack.Game;

/// <summary>Units that fight side by side, in the order they joined.</summary>
public sealed class UnitTeam : List<Unit>
{
    /// <summary>The character instances of those members that are not NPCs.</summary>
    public IEnumerable<CharAttrib> enumCharAttrib() =>
        this.Select(member => (member.unitAttribComponent as CharAttribCPN)?.charAttrib).OfType<CharAttrib>();
}
