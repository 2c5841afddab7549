namespace Tumbletrack.Game;

/// <summary>The marks on gifts that have been taken.</summary>
internal static class Stamps
{
    /// <summary>Shows the mark and plays its clip.</summary>
    public static void Stamp(this Node mark)
    {
        mark.SetActiveDeep(true);
        mark.Get<ClipPlayer>()?.Play();
    }
}
