/*
 * Takes the player from the start button into the run. TryStartRun settles whether the character
 * is owned or played on a ticket, stores the choice and schedules StartGame, which locks the
 * buttons and starts InitGameMap. That routine frees the windows, unloads assets, loads the run on
 * top and finally has the page removed.
 */
namespace Tumbletrack.Game;

// Starting a run, which loads on top of the page while the page takes itself apart.
public sealed partial class Main_TouchController
{
    public void StartGame()
    {
        IsLeaving = true;
        LockBtn(true, true);
        Routines.Start(InitGameMap());
    }

    private void TryStartRun()
    {
        var id = actorList.ActorName();
        // A character without a record is not owned, so the run costs one ticket.
        var isFreePlay = Record.GetActor(id) is null;
        if (isFreePlay && !TryUseTicket()) return;

        PlayerPref.Current.actorName = id;
        PlayerPref.Current.IsFreePlay = isFreePlay;
        GameData.AddSpeed(false);
        GameData.GameInit();
        SoundControllerScript.identity().StopBGMusic();
        PlayerEvents.Report(FlurryEventEnum.START_RUN, isFreePlay ? "AVATAR_FREEPLAY" : "AVATAR_OWNED", id);

        // Set before the timer fires, because OnFrame stops on it: a second press cannot spend
        // another ticket meanwhile.
        IsLeaving = true;
        Timers.After(0f, StartGame);
    }

    /// <summary>Without a ticket, the character is offered for sale instead.</summary>
    private bool TryUseTicket()
    {
        if (Record.GetItem(DayGiftBox.GiftType.FreePlay) < 1)
        {
            OfferPurchase();
            return false;
        }

        if (!Record.UseItem(DayGiftBox.GiftType.FreePlay)) return false;

        // Saved at once, so quitting while the run loads does not bring the ticket back.
        PlayerPref.Current.Save();
        return true;
    }

    private IEnumerator<Wait> InitGameMap()
    {
        // FreeBoxes clears settingBox, so a live one means the windows have not been freed yet.
        if (settingBox.IsLive()) FreeBoxes();
        Enabled = false;
        yield return Wait.NextFrame;

        // Unloading follows FreeBoxes, since assets still held by a window would count as used.
        yield return Assets.UnloadUnused();
        Garbage.CollectBeside();
        yield return Scenes.LoadOnTop(GameConfig.SCREEN_GAME_ROOM);
        mainpageKiller.DeleteAllObjs();
    }

    private void FreeBoxes()
    {
        actorList.FreeUnusedActor();

        DestroyObject(ref settingBox);
        DestroyObject(ref anchievBox);
        DestroyObject(ref shopBox);
        DestroyObject(ref coinBox);
        DestroyObject(ref exitGameBox);
        DestroyObject(ref dayGiftBox);

        // These keep their objects, so that the page looks whole until the run appears.
        DestroyComponent(ref buyActorBox);
        DestroyComponent(ref actorInforBox);
        DestroyComponent(ref helperInforBox);
        DestroyComponent(ref actorDocBar);
        DestroyComponent(ref helperDocBar);
        DestroyComponent(ref helperBox);
        DestroyComponent(ref luckDropBox);
        DestroyComponent(ref coinGoldBar);
        DestroyComponent(ref barcodeBox);
        DestroyComponent(ref actionBox);
        DestroyComponent(ref dayMissionBox);
    }

    /// <summary>
    /// Taking the field by reference lets it be nulled, so later null checks skip the destroyed
    /// window.
    /// </summary>
    private static void DestroyObject<T>(ref T? box) where T : Component
    {
        box?.Node.Destroy();
        box = null;
    }

    private static void DestroyComponent<T>(ref T? box) where T : Component
    {
        box?.Destroy();
        box = null;
    }
}
