/*
 * Builds the player's team, decides who is controlled and takes the team apart again.
 * createTeamMembers loads the chosen character, adds it with AddTeamMember and activates the
 * units; RunStarting steps it until it ends. During the fight switchPlayer changes playerUnit,
 * reached through switchPlayerNext or, after a death, ReplaceFallenMember. destroyTeamMember
 * destroys the units and releases the resources held through charAttribToFree.
 */
namespace Tumbletrack.Game;

public sealed partial class BattleMain
{
    /// <summary>Seconds of safety for the members who take over from a fallen one.</summary>
    public const float DIE_TEAMMATE_PROTECT_TIME = 3f;

    // A character on a free trial.
    private const int TrialLevel = 5;
    private const int TrialCombatLevel = 10;

    /// <summary>Carries <see cref="Unit"/>, <see cref="CharAttribCPN"/> and <see cref="UnitPlayer"/>.</summary>
    public Node playerUnitPrefab = null!;

    /// <summary>Named inputs that switch members; empty for none.</summary>
    public string teamMemberPrevButtonName = "";
    public string teamMemberNextButtonName = "";

    private readonly UnitTeam playerTeam = [];
    /// <summary>
    /// Characters whose resources were loaded or referenced here; destroyTeamMember calls freeRes
    /// once for each entry.
    /// </summary>
    private readonly List<IStoreAssetPath> charAttribToFree = [];
    private Unit? playerUnit;
    private CharAttrib? playerUnitCharAttrib;
    private IEnumerator<Wait>? createTeamMemberFinish;

    /// <summary>Raised every frame while the whole team lies dead.</summary>
    public event Action? playerAllDeadCallback;

    /// <summary>The unit under the player's control.</summary>
    public Unit? PlayerUnit => playerUnit;

    public List<Unit> TeamUnits => playerTeam;

    /// <summary>Allies that follow the controlled unit.</summary>
    public List<Unit> guestUnits { get; } = [];

    /// <summary>The character of every member that was made, in order.</summary>
    public List<CharAttrib> reportCharAttribs { get; } = [];

    /// <summary>
    /// Handed to each member as it is added, so set it before AddTeamMember.
    /// </summary>
    public SupporterAttrib? teamSupporter { private get; set; }

    public SupporterAttrib? TeamSupporter => teamSupporter?.supporterInfo is null ? null : teamSupporter;

    /// <summary>Adds a character to the team, out of play until it is activated. Any but the first waits on the bench.</summary>
    public Unit AddTeamMember(CharAttrib character)
    {
        var place = battleStageInfo?.Node ?? cameraPivot ?? Node;
        var unit = playerUnitPrefab.Copy(place.Position, Vector3B.EulerYQuaternion((cameraPivot ?? Node).Euler.Y)).Get<Unit>()!;
        var numbers = unit.Get<CharAttribCPN>()!;
        (numbers.charAttrib, numbers.Supporter, numbers.KingAttribModifiers) =
            (character, teamSupporter, battleStageInfo?.stagePlayerModifiers);
        numbers.setModifierVectorOutdate();
        ListenTo(unit);
        unit.Team = playerTeam;
        playerTeam.Add(unit);
        reportCharAttribs.Add(character);
        if (playerUnit is null)
        {
            playerUnit = unit;
            // Stays off until RunStarting begins the fight.
            unit.unitControllerComponent!.Enabled = false;
        }
        else
        {
            // Benched members still have to be activated once to finish their start, which
            // createTeamMembers waits for; only then do they go inactive.
            unit.setInactiveOnStartDone();
        }

        unit.Node.SetActive(false);
        if (character.charInfo.headIcon is { } portrait) teamMemberIcon.ElementAtOrDefault(playerTeam.Count - 1)?.Texture = portrait;
        RefreshMemberButtons();
        return unit;
    }

    /// <summary>Refused while the controlled unit is in the middle of something.</summary>
    public bool switchPlayer(int teamMemberIndex)
    {
        // Anything but idling or walking blocks a switch, except a death that has run its course;
        // otherwise a fallen unit could not be replaced.
        var isBusy = playerUnit is { LatestActionEnum: not (ActionEnum.IDLE or ActionEnum.WALK) } && !playerUnit.isDyingFinish();
        if (isBusy || playerTeam.ElementAtOrDefault(teamMemberIndex) is not { } member || !CanTakeOver(member)) return false;

        var previous = playerUnit;
        member.setPendingAction(ActionEnum.IDLE);
        if (previous is not null)
        {
            (member.Node.Position, member.Node.Rotation) = (previous.Node.Position, previous.Node.Rotation);
            // Mana is carried over to the new member, while health stays each one's own.
            member.unitAttribComponent.CurMp = previous.unitAttribComponent.CurMp;
            // Works on a copy because replaceTarget may change TargetByList, and a list must not
            // change while it is being walked.
            foreach (var controller in previous.TargetByList.ToArray()) controller.replaceTarget(member);
        }

        member.Node.SetActiveDeep(true);
        playerUnit = member;
        previous?.Node.SetActiveDeep(false);
        foreach (var guest in guestUnits) guest.unitControllerComponent?.setFollowUnit(member);
        ShowCharacter(member.Get<CharAttribCPN>()!.charAttrib!);
        RefreshMemberButtons();
        return true;
    }

    /// <summary>Tries the members after (+1) or before (-1) the controlled one, wrapping around.</summary>
    public bool switchPlayerNext(int increment)
    {
        var index = playerUnit is null ? 0 : playerTeam.IndexOf(playerUnit);
        // Stops one short of the team's size, so the controlled unit is not tried again.
        for (var tries = 1; tries < playerTeam.Count; tries++)
        {
            // Adding the count keeps the index from going negative: from 0 in a team of three, -1
            // gives (0 - 1 + 3) % 3 = 2.
            index = (index + increment + playerTeam.Count) % playerTeam.Count;
            if (switchPlayer(index)) return true;
        }

        return false;
    }

    private static CharAttrib? ChosenCharacter()
    {
        if (PlayerPref.identity() is not { } owner) return null;

        // A stored actor comes first; only in free play is one made up at the trial levels.
        // Otherwise, or without its CharInfo asset, there is no character.
        var row = owner.prefData.GetActor(owner.actorName)
            ?? (owner.IsFreePlay ? new ActorData { id = owner.actorName, level = TrialLevel, combatLevel = TrialCombatLevel } : null);
        return row is not null && Assets.Load<CharInfo>(CharInfo.PathOf(row.id)) is { } record
            ? CharAttrib.createFromActor(row, record)
            : null;
    }

    /// <summary>Stepped by hand, once a frame, while the battle is starting.</summary>
    private IEnumerator<Wait> createTeamMembers()
    {
        if (battleStageInfo is { } stage) cameraPivot?.Position = stage.Node.Position;
        if (ChosenCharacter() is { } character)
        {
            ShowCharacter(character);
            if (character.isLoadResInProgress())
            {
                Log.Error($"dynload charAttrib of charInfo {character.charInfo.Name} but in progress");
                yield break;
            }

            // A character not yet loaded is loaded, one loaded already only gains a reference, and
            // one that failed earlier gets neither and falls to the next check.
            if (!character.isLoadResFinish())
            {
                for (var loading = character.loadRes(); loading.MoveNext();) yield return loading.Current;
            }
            else if (character.isLoadResSuccess())
            {
                character.addLoadResRefCount();
            }

            if (!character.isLoadResSuccess())
            {
                Log.Error($"dynload charAttrib of charInfo {character.charInfo.Name} but failed");
                yield break;
            }

            charAttribToFree.Add(character);
            AddTeamMember(character);
        }

        // AddTeamMember left its units inactive; once active, they can finish the start that the
        // loop below waits for. The first member is not waited for.
        foreach (var unit in playerTeam.Concat(guestUnits)) unit.Node.SetActive(true);
        while (playerTeam.Skip(1).Concat(guestUnits).Any(unit => !unit.OnStartDone)) yield return Wait.NextFrame;
        for (var unloading = Assets.UnloadUnused(); !unloading.IsDone;) yield return Wait.NextFrame;
    }

    private void destroyTeamMember()
    {
        foreach (var unit in guestUnits.Concat(playerTeam)) unit.Node.Destroy();
        guestUnits.Clear();
        reportCharAttribs.Clear();
        playerTeam.Clear();
        playerUnit = null;
        foreach (var character in charAttribToFree) character.freeRes();
        charAttribToFree.Clear();
    }

    private bool CanTakeOver(Unit member) => member != playerUnit && !member.unitAttribComponent.IsDead;

    /// <summary>False when nobody is left to take over.</summary>
    private bool ReplaceFallenMember()
    {
        var (anyAlive, switched) = (false, false);
        for (var index = 0; index < playerTeam.Count; index++)
        {
            if (playerTeam[index].unitAttribComponent.IsDead) continue;

            anyAlive = true;
            // Once a switch has succeeded the call is skipped, so only one living member takes
            // over.
            switched = switched || switchPlayer(index);
            // Protects the new unit and the living members after it: with the first of three dead,
            // the second takes over, and both it and the third are protected.
            if (switched) playerTeam[index].addProtectFurtherDamage(DIE_TEAMMATE_PROTECT_TIME);
        }

        // Stays true even if no switch succeeded, so RunFight tries again instead of reporting the
        // team dead.
        return anyAlive;
    }

    private void ReadMemberKeys()
    {
        // Next wins if both are pressed in one frame; an empty name is not looked up.
        if (teamMemberNextButtonName.Length > 0 && InputMapper.GetButtonDown(teamMemberNextButtonName)) switchPlayerNext(+1);
        else if (teamMemberPrevButtonName.Length > 0 && InputMapper.GetButtonDown(teamMemberPrevButtonName)) switchPlayerNext(-1);
    }
}
