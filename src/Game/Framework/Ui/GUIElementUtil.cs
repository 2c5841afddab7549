namespace Tumbletrack.Game;

/// <summary>The base of the on-screen controls, with the conversions between a parent's units and screen pixels.</summary>
[HookOrder(HookOrders.Widgets)]
public class GUIElementUtil : Script
{
    public const int BASE_GUI_WIDTH = DesignScreen.Width;
    public const int BASE_GUI_HEIGHT = DesignScreen.Height;
    public const float QUOT_MAX = 1e12f;
    public const float QUOT_MAX_INVERSE = 1e-12f;

    private const float UnboundedDepth = 2f * QUOT_MAX;

    /// <summary>Screen pictures double their tint, so a colour is halved to show as itself.</summary>
    public static Color AsTint(Color color) => color * 0.5f;

    /// <summary>The product of the local scales of a node and its ancestors; one for no node.</summary>
    public static Vector3 ChainScale(Node? node) => node?.WorldScale ?? Vector3.One;

    public static Vector3 GUITextureToScreenSize(Node? parentTransform, Vector3 localSize, bool largeSizeZ)
    {
        var size = localSize * ChainScale(parentTransform);
        return (size.XY * Screen.Size).WithZ(largeSizeZ ? UnboundedDepth : size.Z);
    }

    /// <summary>Rotations are ignored, and the depth passes through unchanged.</summary>
    public static Vector3 GUIElementToScreenPosition(Node? parentTransform, Vector3 localPos)
    {
        var position = localPos;
        for (var node = parentTransform; node is not null; node = node.Parent) position = position * node.LocalScale + node.LocalPosition;
        return (position.XY * Screen.Size).WithZ(localPos.Z);
    }

    public static Vector3 ScreenToGUIElementPosition(Node? parentTransform, Vector3 inputPos) =>
        ScreenToGUITextureSize(parentTransform, inputPos - GUIElementToScreenPosition(parentTransform, Vector3.Zero));

    public static Vector3 ScreenToGUITextureSize(Node? parentTransform, Vector3 inputSize)
    {
        var unit = GUITextureToScreenSize(parentTransform, Vector3.One, largeSizeZ: false);
        return new Vector3(BoundedDiv(inputSize.X, unit.X), BoundedDiv(inputSize.Y, unit.Y), BoundedDiv(inputSize.Z, unit.Z));
    }

    /// <summary>Divides without ever giving an infinity or a NaN.</summary>
    public static float BoundedDiv(float a, float d)
    {
        var (dividend, divisor) = (MathF.Abs(a), MathF.Abs(d));
        if (dividend <= float.Epsilon && divisor <= float.Epsilon) return 0f;
        return divisor == 0f || divisor < dividend * QUOT_MAX_INVERSE ? Maths.Sign(a) * Maths.Sign(d) * QUOT_MAX : a / d;
    }

    public static Bounds GUITextureToScreenBounds(
        Node? parentTransform, Vector3 localPos, Vector3 localSize, Rect pixelInset, bool largeSizeZ) => new(
            GUIElementToScreenPosition(parentTransform, localPos) + pixelInset.Position.WithZ(0f),
            GUITextureToScreenSize(parentTransform, localSize, largeSizeZ) + pixelInset.Size.WithZ(0f));

    public static Bounds GUITextureToScreenBounds(Node guiTransform, Rect pixelInset, bool largeSizeZ) =>
        GUITextureToScreenBounds(guiTransform.Parent, guiTransform.LocalPosition, guiTransform.LocalScale, pixelInset, largeSizeZ);

    /// <summary>Where the design screen lies on the real one, from the top left.</summary>
    public static Rect getGUIRect() => adjustViewPort.getGUIRect(BASE_GUI_WIDTH, BASE_GUI_HEIGHT);

    public static Vector2 getGUIScale() => getGUIRect().Size / new Vector2(BASE_GUI_WIDTH, BASE_GUI_HEIGHT);

    public static Rect ScaleRect(Rect srcRect, Rect multiRect) =>
        adjustViewPort.ScaleRect(srcRect, multiRect, BASE_GUI_WIDTH, BASE_GUI_HEIGHT);

    /// <summary>How far across and down a box an anchor lies, each 0, 0.5 or 1. An unknown anchor is the upper left.</summary>
    public static Vector2 AnchorFraction(Anchor anchor) => Enum.IsDefined(anchor) ? anchor.FromTopLeft : Vector2.Zero;

    /// <summary>The anchor's point in pixels from the top left.</summary>
    public static void anchorToOffset(Anchor anchor, out int baseX, out int baseY)
    {
        var offset = AnchorFraction(anchor) * Screen.Size;
        (baseX, baseY) = ((int)offset.X, (int)offset.Y);
    }

    /// <summary>The anchor's point in fractions of the screen from the bottom left.</summary>
    public static void anchorToScreenSpace(Anchor anchor, out float baseX, out float baseY)
    {
        var fraction = AnchorFraction(anchor);
        (baseX, baseY) = (fraction.X, Enum.IsDefined(anchor) ? 1f - fraction.Y : 0f);
    }

    public static Vector2 transformPoint(Vector2 unscalePos, Vector2 scaleVector, Anchor anchor) =>
        unscalePos * scaleVector + OffsetOf(anchor);

    public static Vector2 invTransformPoint(Vector2 scalePos, Vector2 scaleVector, Anchor anchor) =>
        (scalePos - OffsetOf(anchor)) / scaleVector;

    public static Rect transformRect(Rect unscaleRect, Vector2 scaleVector, Anchor anchor)
    {
        var corner = transformPoint(unscaleRect.Position, scaleVector, anchor);
        return new Rect(corner.X, corner.Y, unscaleRect.Width * scaleVector.X, unscaleRect.Height * scaleVector.Y);
    }

    /// <summary>Turns a rectangle measured from the top left into a picture's pixel inset.</summary>
    public static Rect ScaleRectToPixelInsert(Rect srcRect, Vector2 scaleVector) =>
        new(scaleVector.X * srcRect.X, -scaleVector.Y * srcRect.Y, scaleVector.X * srcRect.Width, scaleVector.Y * srcRect.Height);

    /// <summary>Gives up the focus of a finger; false when the holder is no finger.</summary>
    protected bool ReleaseFinger(int holder)
    {
        if (!TouchMonitor.isFingerId(holder)) return false;

        FocusMonitor.Finger(holder).LoseFocus(this);
        return true;
    }

    private static Vector2 OffsetOf(Anchor anchor)
    {
        anchorToOffset(anchor, out var x, out var y);
        return new Vector2(x, y);
    }
}
