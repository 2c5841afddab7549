/*
 * Copies a popup from its template, fills it, then shows it, with the filling and showing skipped
 * when there is no popup.
 */
namespace Tumbletrack.Game;

/// <summary>Opens item popups from their templates; with no template nothing opens.</summary>
internal static class PrizePopup
{
    public static void Show(Node? template, DayGiftBox.GiftType type, int count, bool holdOneNum, ItemPopupBox.OnActionEvent again)
    {
        var popup = Make(template);
        popup?.initValue(type, count, holdOneNum, again);
        popup?.Show();
    }

    public static void ShowMessage(Node? template, string message)
    {
        var popup = Make(template);
        popup?.initMessage(message, null);
        popup?.Show();
    }

    /// <summary>
    /// A null template short-circuits the whole chain, so nothing is copied and the callers receive
    /// null.
    /// </summary>
    private static ItemPopupBox? Make(Node? template) => template?.Copy(Vector3.Zero, Quaternion.Identity).Get<ItemPopupBox>();
}
