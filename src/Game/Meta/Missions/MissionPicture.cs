namespace Tumbletrack.Game;

/// <summary>Puts the lettering of a quest or a mission into its slot.</summary>
internal static class MissionPicture
{
    public const float DefaultX = -64.7f;

    /// <summary>Shows a picture at its own size. With none the slot is empty and keeps its size.</summary>
    public static void ShowAtOwnSize(this ScreenPicture slot, Texture? picture)
    {
        slot.Texture = picture;
        if (picture is not null) slot.Node.LocalScale = new Vector3(picture.Width, picture.Height, 1f);
    }

    /// <summary>Moves the slot so that it starts where a picture of the usual width would, centred on x.</summary>
    public static void AlignLeft(this ScreenPicture slot, float x, float usualWidth) =>
        slot.Node.LocalPosition = slot.Node.LocalPosition.WithX(x + (slot.Node.LocalScale.X - usualWidth) / 2f);
}
