namespace Tumbletrack.Engine;

/// <summary>The nine points of a rectangle, numbered row by row.</summary>
public enum Anchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>How the lines of a text stand to one another.</summary>
public enum TextAlignment { Left, Center, Right }

public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>How far across and down the point lies, each 0, 0.5 or 1.</summary>
        public Vector2 FromTopLeft => new Vector2((int)anchor % 3, (int)anchor / 3) / 2f;

        public TextAlignment Column => (TextAlignment)((int)anchor % 3);
    }
}
