namespace Tumbletrack.Game;

/// <summary>A gate that shows a colour. The door under the light of that colour earns a reward, the others a prank.</summary>
public sealed class ColorDoorScript : Script
{
    // A figure, a sign and a light for each colour.
    public Node[] actors = [];
    public Node[] colors = [];
    public Node[] light = [];

    /// <summary>Where each colour's figure stands.</summary>
    public Vector3[] points = [];

    /// <summary>Where the lights of the three doors hang.</summary>
    public Vector3[] lightPoints = [];
    public Node[] giftPoints = [];
    public Node[] giftTrue = [];
    public Node[] giftFalse = [];

    /// <summary>The colour shown.</summary>
    public int num;

    /// <summary>The right door.</summary>
    public int doorId = -1;

    /// <summary>Answered.</summary>
    public bool inited;
    public int answer = -1;

    protected override void OnCreate() => RandomColor();

    public void RandomColor()
    {
        num = Rng.Range(0, colors.Length);
        List<int> freeDoors = [.. Enumerable.Range(0, lightPoints.Length)];
        for (var colour = 0; colour < colors.Length; colour++)
        {
            var door = freeDoors[Rng.Range(0, freeDoors.Count)];
            freeDoors.Remove(door);
            if (colour == num) doorId = door;

            colors[colour].SetActive(colour == num);
            actors[colour].LocalPosition = points[colour];
            actors[colour].SetActive(colour == num);
            light[colour].LocalPosition = lightPoints[door];
        }
    }

    public void Answer(int answer)
    {
        if (inited) return;

        this.answer = answer;
        var (sound, outcome) = answer == doorId ? (Sounds.Correct, giftTrue[0]) : (Sounds.Wrong, giftFalse[0]);
        SoundControllerScript.identity()?.PlaySoundEffect(sound);
        foreach (var place in giftPoints) outcome.PlaceUnder(place);
        inited = true;
    }
}
