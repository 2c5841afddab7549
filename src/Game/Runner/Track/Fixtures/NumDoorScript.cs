/*
 * Draws one question on creation and writes its terms and an answer for each door through the
 * NumScript signs. DrawQuestion must come first, since DrawWrongAnswer builds its decoys around
 * the result. Passing is left to the colliders: nothing here reacts to the hero.
 */
namespace Tumbletrack.Game;

/// <summary>A gate that asks a sum. Only the door with the right answer lets the hero through.</summary>
public sealed class NumDoorScript : Script
{
    private const int WrongAnswerSpread = 20;
    private const int AnswerLimit = 100;

    public BoxCollider[] doors = [];

    /// <summary>The signs of the question: operand, operator, operand.</summary>
    public NumScript[] queation = [];

    /// <summary>The signs on the doors.</summary>
    public NumScript[] sanker = [];
    public int minNum;
    public int maxNum = 9;
    /// <summary>
    /// DrawQuestion picks the sum by index into this list, so the order matters.
    /// </summary>
    public string[] maths = ["+", "-", "X"];

    protected override void OnCreate()
    {
        var operation = Rng.Range(0, maths.Length);
        var (left, right, result) = DrawQuestion(operation);
        var rightDoor = Rng.Range(0, doors.Length);
        for (var door = 0; door < doors.Length; door++)
        {
            // The right door's collider is switched off so that the hero can run through.
            doors[door].Enabled = door != rightDoor;
            sanker[door].SetValue(door == rightDoor ? result : DrawWrongAnswer(result));
        }

        queation[0].SetValue(left);
        queation[1].SetValue(maths[operation]);
        queation[2].SetValue(right);
    }

    private static int DrawWrongAnswer(int result)
    {
        // Three-digit results get three-digit decoys.
        var limit = result < AnswerLimit ? Math.Min(AnswerLimit, result + WrongAnswerSpread) : result + WrongAnswerSpread;
        var lowest = result < 0 ? result - WrongAnswerSpread : Math.Max(0, result - WrongAnswerSpread);
        var wrong = Rng.Range(lowest, limit - 1);
        // Steps over the result: for 7 the draw is 0 to 25, and 7 to 25 become 8 to 26.
        return wrong < result ? wrong : wrong + 1;
    }

    private (int Left, int Right, int Result) DrawQuestion(int operation)
    {
        var first = Rng.Range(minNum, maxNum + 1);
        // Subtraction draws its larger number second and shows it first: 6, then 9, reads 9 - 6,
        // never below zero.
        var second = Rng.Range(operation == 1 ? first : minNum, maxNum + 1);
        return operation switch
        {
            0 => (first, second, first + second),
            1 => (second, first, second - first),
            2 => (first, second, first * second),
            _ => (0, 0, 0),
        };
    }
}
