using System.Globalization;

namespace Tumbletrack.Game;

// Character, battle and helper levels. The info panels hold the prices, which count only while the panel is up to date.
public sealed partial class Main_TouchController
{
    private const int GoldSpentAchievement = 4;

    /// <summary>The buy dialog's confirmation.</summary>
    public void CallBuy(bool _full)
    {
        if (IsInHelperRoom) BuyHelper(false);
        else BuyActor(_full);
    }

    /// <summary>Buys the character in view, or its next level. Only patches can buy it at the <paramref name="_full"/> level.</summary>
    public void BuyActor(bool _full)
    {
        if (actorInforBox is not { inited: true } panel) return;

        var id = actorList.ActorName();
        if (panel._canBuyPatch)
        {
            if (Record.GetSPItem(panel._patchId) < panel._patchCount || !Record.UseSPItem(panel._patchId, panel._patchCount)) return;

            Record.UpGradeActor(id, _full ? PrefData.MaxLevel : 1);
            PlayerPref.Current.Save();
            CelebrateLevel(panel, id);
        }
        else if (!_full && TryBuy(panel.Price, () => Record.UpGradeActor(id, 1)))
        {
            CelebrateLevel(panel, id);
            PlayerEvents.Report(FlurryEventEnum.UPGRADE_ACTOR, PlayerPref.Current.actorName, "1");
        }
    }

    /// <summary>Buys the next battle level of the character in view.</summary>
    public void UpBattle()
    {
        if (actorInforBox is not { inited: true, _battleLv: < ActorInforBox.MaxBattleLevel } panel) return;

        var id = actorList.ActorName();
        if (TryBuy(panel.BattlePrice, () => Record.UpGradeBattle(id, 1))) CelebrateLevel(panel, id);
    }

    /// <summary>Buys the helper in view, or its next level; helpers are always bought one level at a time.</summary>
    public void BuyHelper(bool _full)
    {
        if (helperBox is not { _lockUpGrade: false } || helperInforBox is not { inited: true } panel) return;

        var id = panel._helperId.ToString(CultureInfo.InvariantCulture);
        if (!TryBuy(panel.Price, () => Record.UpGradeHelper(id))) return;

        panel.UpdateInfor(false, 0f);
        PlayerEvents.Report(FlurryEventEnum.BUY_HELPER, id, FormattableString.Invariant($"{panel._gold};{panel._coin}"));
    }

    /// <summary>Pays and saves, but only if the player can afford the upgrade and the record accepts it.</summary>
    private bool TryBuy(Price price, Func<bool> upgrade)
    {
        if (price.Amount <= 0) return false;

        if ((price.IsInGold ? Record.gold : Record.coins) < price.Amount)
        {
            if (!price.IsInGold) ShowShopBoxWith(ShopScrollView.ShopBoxIndex.Coin);
            return false;
        }

        if (!upgrade()) return false;

        if (price.IsInGold)
        {
            Record.gold -= price.Gold;
            Record.AddAchie(GoldSpentAchievement, price.Gold, false);
        }
        else
        {
            Record.coins -= price.Coins;
            missionController?.UpdateDayMission(price.Coins, MissionController.DayMissionType.USE2000COIN);
        }

        PlayerPref.Current.Save();
        return true;
    }

    private void CelebrateLevel(ActorInforBox panel, string id)
    {
        panel.SetInfor(id, false, 0f);
        actorList.PlayEffect(Effects.LevelUp);
        SoundControllerScript.identity().PlaySoundSpeaker(Sounds.LevelUp);
    }
}
