/*
 * Sorts what the hero touches by tag and name and passes it on to scoring, items, messages or
 * GameOver. Trigger contacts go through Touch, which handles what counts in any state and leaves
 * the rest to TouchOnTheGround unless the hero is a flyer. Solid hits come in through OnBodyHit,
 * and contacts of child colliders through CallTriggerEnter. EnterSlingshot and FlyToDoor form a
 * pair: the first holds the hero still, the second lets it go.
 */
namespace Tumbletrack.Game;

// What the hero does about the things it runs into, which say what they are by their tag and name.
public sealed partial class ActorScript
{
    /// <summary>The score for knocking something out of the way.</summary>
    private const float EACH_ATTACK_ITEM = 100f;

    /// <summary>Coins stay where they are while a developer trace lays them.</summary>
    private static bool IsTracing => GameConfig.DebugJump || GameConfig.DebugMove;

    protected override void OnTriggerEntered(Collider other)
    {
        var hit = other.Node;
        if (hit is { Name: TrackNames.Start, Tag: Tags.Axis }) StartAxisControll(true);

        // An end node never reaches Touch; it matters only as the end of an axis section that is
        // in progress.
        if (hit.Name != TrackNames.End) Touch(hit);
        else if (hit.HasTag(Tags.Axis) && isAxisInput) StartAxisControll(false);

        // GameOver does nothing while the hero is not moving or the game is paused, so this clears
        // the obstacle in those cases too.
        if (isFlyer && IsObstacle(hit)) hit.Destroy();
    }

    protected override void OnBodyHit(Hit hit)
    {
        // Here an enemy's name makes no difference: its solid body is judged by GameOver, whereas
        // its trigger leads to StrikeEnemy.
        if (hit.Node.Tag is Tags.CollidBody or Tags.Plane) GameOver(hit.Node);
    }

    /// <summary>Takes what one of the hero's child colliders has touched.</summary>
    public void CallTriggerEnter(Node hit)
    {
        // Without invincibility or the coin magnet, child colliders count for nothing.
        if (!isInvincible && !isAutoGetCoin) return;

        switch (hit.Tag)
        {
            case Tags.Coin: TakeCoin(hit); break;
            case Tags.MusicNote: TakeNote(hit); break;
            case Tags.CollidBody or Tags.Plane: GameOver(hit); break;
        }
    }

    private void Touch(Node hit)
    {
        switch (hit.Tag)
        {
            case Tags.Tutoral: ReachTutorialStep(hit.Name); break;
            case Tags.Message: ReachMessage(hit.Name); break;
            case Tags.BossMessage: ReachBoss(hit.Name); break;
            case Tags.FadeOutEffect: FadeOut(hit.Name); break;
            case Tags.FadeInEffect: FadeIn(); break;
            case Tags.MapNext: FadeToNextScene(); break;
            case Tags.Coin: TakeCoin(hit); break;
            case Tags.ItemJump: useItem(hit.Tag); break;
            // An enemy met on foot fails this guard and goes by way of the default case to
            // StrikeEnemy.
            case Tags.CollidBody when isFlyer || hit.Name != TrackNames.Enemy: GameOver(hit); break;
            default:
                if (!isFlyer) TouchOnTheGround(hit);
                break;
        }
    }

    /// <summary>The things that the flyer passes over.</summary>
    private void TouchOnTheGround(Node hit)
    {
        switch (hit.Tag)
        {
            case Tags.WallFly: TakeOpeningRide(); break;
            case Tags.MusicNote: TakeNote(hit); break;
            case Tags.PiJin: EnterSlingshot(hit); break;
            case Tags.SmoothUp: SmoothUp(); break;
            case Tags.SmoothEnd: SmoothEnd(); break;
            case Tags.ZhaDan1: KickBomb(hit); break;
            case Tags.CollidBody: StrikeEnemy(hit); break;
            case Tags.ZhaDan2 or Tags.Laser:
            // The guard belongs to this label alone. A rolling hero passes under a CollidHead
            // obstacle, which then drops to the default case, while ZhaDan2 and Laser are judged
            // even during a roll.
            case Tags.CollidHead when !IsRoll():
                GameOver(hit);
                break;
            case Tags.Spatter:
                soundController.PlaySoundEffect(Sounds.Splatter);
                effectController.PlayScreenEffect(hit.Name);
                break;
            default:
                // A false result leaves the object on the track, as with the speed-up item.
                if (hit.HasTag(Tags.ItemBox) ? openGiftBox(hit) : useItem(hit.Tag)) hit.Destroy();
                break;
        }
    }

    private void TakeCoin(Node hit)
    {
        if (IsTracing || hit.Get<CoinScript>() is not { } coin) return;

        var amount = coin.getCoin(isDouble);
        DayMissionGetCoin(coin.autoCome, amount);
        PlayEffect(coin.getEffectName());
    }

    private void TakeNote(Node hit)
    {
        if (hit.Get<MusicNoteScript>() is { defineNote: true } fixedNote) PlayMuiscNote((int)fixedNote.note);
        else PlayMuiscNote();
        hit.Destroy();
    }

    private void KickBomb(Node bomb)
    {
        soundController.PlaySoundSpeaker(Sounds.Kick(actorName));
        bomb.Get<DropObject>()?.ChangeItem();
        bomb.Get<BombScript>()?.Kick();
    }

    /// <summary>A roadside enemy either turns and runs ahead for the hero, or is bowled over.</summary>
    private void StrikeEnemy(Node hit)
    {
        var enemy = hit.Get<AttackActorScript>();
        if (enemy is not null && enemy.CanXChange())
        {
            // The enemy starts one waypoint ahead, capped at the lane's last: in a lane of 10,
            // index 4 gives 5 and index 9 stays 9.
            enemy.XChange(currentMapBox!, Node, Math.Min(index + 1, Lane.Count() - 1), pathIndex);
        }
        else
        {
            enemy?.hit();
            FlightOf(hit)?.move = false;
        }

        // A roll is left to finish instead of being replaced by the hit clip.
        if (!IsRoll()) PlayAnimation(ANIMATION_RUNHIT, true);
        soundController.PlaySoundEffect(Sounds.Impact);
        ScoreKnockout();
        CountAchievement(Achievement.Knockouts);
    }

    private void ScoreKnockout()
    {
        GameData.AddScore(EACH_ATTACK_ITEM);
        effect2DController.PlayScoreNoteEffect();
    }

    /// <summary>
    /// The slingshot's first child is the seat, so it must have one. The local position is zeroed
    /// after the change of parent, which puts the hero exactly on it. With move off, GameOver
    /// ignores hits until FlyToDoor turns it on again.
    /// </summary>
    private void EnterSlingshot(Node slingshot)
    {
        Node.Parent = slingshot.Children[0];
        Node.LocalPosition = Vector3.Zero;
        move = false;
        PlayEffect(Effects.Attention);
        PlayAnimation(ANIMATION_STOP, false);
        StopRunEffect(true);
    }

    /// <summary>The slingshot's launch, towards the door of a lane.</summary>
    public void FlyToDoor(int _pathIndex)
    {
        pathIndex = _pathIndex;
        BeginSuperJump();
        Node.Parent = null;
        move = true;
    }
}
