/*
 * Sends doorNum to the gate when the hero enters; the gate counts only the first answer.
 */
namespace Tumbletrack.Game;

/// <summary>One door of the colour gate.</summary>
public sealed class ColorDoorAnswer : Script
{
    public ColorDoorScript colorDoorScript = null!;
    public int doorNum;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsHero()) colorDoorScript.Answer(doorNum);
    }
}
