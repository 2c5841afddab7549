namespace Tumbletrack.Game;

/// <summary>A coin: it spins in place, flies to a magnet and pays once.</summary>
public sealed class CoinScript : Script
{
    private const float ArrivalDistance = 0.03f;

    public BoxCollider collider = null!;

    /// <summary>The part that spins.</summary>
    public Node selfTransfrom = null!;

    /// <summary>Degrees per second.</summary>
    public float rotateSpeed = 10f;

    /// <summary>Seconds before the spin starts.</summary>
    public float delay;
    public float timer;

    /// <summary>Already taken.</summary>
    public bool geted;

    /// <summary>Caught by the magnet.</summary>
    public bool autoCome;

    /// <summary>The coin's value.</summary>
    public int coin = 1;
    public Node? target;

    /// <summary>The pull has begun.</summary>
    public bool autoed;

    /// <summary>From the coin to the magnet when the pull began.</summary>
    public float distance;
    public Node? effect;
    public float partOfTime;
    public float distTimer;
    public bool endAutoGet;

    protected override void OnStep()
    {
        if (geted) return;
        if (autoCome && target.IsLive())
        {
            if (!autoed) (autoed, distance) = (true, Vector3.Distance(Node.Position, target.Position));
            if (GameData.Pause) return;

            FlyTo(target);
            if (geted) return;
        }

        if (timer < delay) timer += Clock.Delta;
        else selfTransfrom.RotateInWorld(Node.Up, rotateSpeed * Clock.Delta);
    }

    /// <summary>Takes the coin. Returns what it paid, which is nothing the second time.</summary>
    public int getCoin(bool _double)
    {
        if (geted) return 0;

        geted = true;
        collider.Enabled = false;
        var amount = _double ? coin * 2 : coin;
        GameData.AddCoin(amount);
        SoundControllerScript.identity()?.PlaySoundEffect(Sounds.GetCoin);
        Node.Destroy();
        return amount;
    }

    public string getEffectName() => effect?.Name ?? "";

    public void MoveComeToActor(Node _target)
    {
        if (!geted && !autoCome) (autoCome, target) = (true, _target);
    }

    public void CopyDateFromOther(CoinScript _coin) => SetValue(_coin.delay, _coin.coin);

    public void SetValue(float _delay) => delay = _delay;

    public void SetValue(float _delay, int _coin) => (delay, coin) = (_delay, _coin);

    private void FlyTo(Node magnet)
    {
        distTimer += Clock.Delta;
        partOfTime = Homing.Share(distTimer, distance);
        Node.SlideTo(Node.Position.LerpTo(magnet.Position, partOfTime));
        if (Vector3.Distance(Node.Position, magnet.Position) > ArrivalDistance) return;

        endAutoGet = true;
        getCoin(magnet.Root.Get<ActorScript>() is { isDouble: true });
    }
}
