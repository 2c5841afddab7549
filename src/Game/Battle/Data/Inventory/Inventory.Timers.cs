/*
 * Works out energy and salary from stored moments and the present time; no timer runs here.
 * generateEnergy has to be called to turn elapsed time into energy, as loadGame does after reading
 * a save, while the wait methods only calculate and change nothing. takeSalary sets the moment of
 * the next salary itself, and the sync methods overwrite the stored moments with an offset in
 * seconds from now.
 */
namespace Tumbletrack.Game;

// What comes back with real time: the two energies and the salary.
public sealed partial class Inventory
{
    public const int SALARY_TAKEN_MAX = 3;
    public const int SalaryNotDue = -1;
    public const int SalaryUsedUp = -2;

    private const float MostEnergyAtOnce = 10_000f;
    private const int FirstSalaryWaitMinutes = 5;
    private const int SalaryWaitStepMinutes = 10;

    /// <summary>By rank. A new game shortens it.</summary>
    public static int[] salaryTable =
    [
        1150, 1225, 1300, 1375, 1450, 1525, 1600, 1675, 1750, 1825, 2415, 2510, 2600,
        2700, 2850, 3000, 3300, 3750, 4750, 5260, 5780, 6310, 6850, 8500, 10000, 12000,
    ];

    public float BATTLE_ENERGY_PER_HOUR = 5f;
    public float VERSUS_ENERGY_PER_HOUR = 1f;

    public int battleEnergy;
    public int versusEnergy;
    public int salaryTaken;

    // The moments from which regeneration counts.
    public DateTime lastGenBattleEnergyTime;
    public DateTime lastGenVersusEnergyTime;

    public DateTime lastResetSalaryTakenDay;
    public DateTime takeSalaryAvailableTime;

    public int BattleEnergyMax => kingLevel * 2 + 48;

    /// <summary>
    /// Whole-number division, so the maximum grows once every five levels: 5 for levels 10 to 14,
    /// then 6 at 15.
    /// </summary>
    public int VersusEnergyMax => kingLevel / 5 + 3;

    public int SalaryCash => AtRank(salaryTable);

    public int SalaryTaken => salaryTaken;

    /// <summary>Catches up with the clock. True when any energy was added.</summary>
    public bool generateEnergy()
    {
        var addedBattle = Regenerate(ref battleEnergy, ref lastGenBattleEnergyTime, BattleEnergyMax, BATTLE_ENERGY_PER_HOUR);
        var addedVersus = Regenerate(ref versusEnergy, ref lastGenVersusEnergyTime, VersusEnergyMax, VERSUS_ENERGY_PER_HOUR);
        // Starts a new round only when all salaries were taken and the next day has come. A count
        // of 1 or 2 is carried over midnight.
        if (salaryTaken >= SALARY_TAKEN_MAX && canTakeSalary() == Allowed) salaryTaken = 0;
        return addedBattle || addedVersus;
    }

    public void syncLastGenBattleEnergyTime(long seconds) => lastGenBattleEnergyTime = Clock.Now.AddSeconds(seconds);

    public void syncLastGenVersusEnergyTime(long seconds) => lastGenVersusEnergyTime = Clock.Now.AddSeconds(seconds);

    public void syncSalaryAvailableTime(long second) => takeSalaryAvailableTime = Clock.Now.AddSeconds(second);

    public TimeSpan fullBattleEnergyTime() =>
        WaitForEnergy(BattleEnergyMax - battleEnergy, lastGenBattleEnergyTime, BATTLE_ENERGY_PER_HOUR);

    public TimeSpan fullVersusEnergyTime() =>
        WaitForEnergy(VersusEnergyMax - versusEnergy, lastGenVersusEnergyTime, VERSUS_ENERGY_PER_HOUR);

    /// <summary>
    /// Capped at one unit, so this is the wait for the next point. At or above the maximum the
    /// count is zero or less and the wait is zero.
    /// </summary>
    public TimeSpan nextAvailableGenBattleEnergyTime() =>
        WaitForEnergy(Math.Min(BattleEnergyMax - battleEnergy, 1), lastGenBattleEnergyTime, BATTLE_ENERGY_PER_HOUR);

    public TimeSpan nextAvailableGenVersusEnergyTime() =>
        WaitForEnergy(Math.Min(VersusEnergyMax - versusEnergy, 1), lastGenVersusEnergyTime, VERSUS_ENERGY_PER_HOUR);

    public TimeSpan nextSalaryAvailabelTime() => WaitUntil(takeSalaryAvailableTime);

    /// <summary>
    /// The time decides first; the count only chooses which refusal to give.
    /// </summary>
    public int canTakeSalary() =>
        Clock.Now >= takeSalaryAvailableTime ? Allowed : salaryTaken >= SALARY_TAKEN_MAX ? SalaryUsedUp : SalaryNotDue;

    public bool takeSalary()
    {
        if (canTakeSalary() != Allowed) return false;

        salaryTaken++;
        // Uses the count just raised: 5 minutes after the first salary, 15 after the second, and
        // the start of the next day after the third.
        takeSalaryAvailableTime = salaryTaken < SALARY_TAKEN_MAX
            ? Clock.Now.AddMinutes(FirstSalaryWaitMinutes + (salaryTaken - 1) * SalaryWaitStepMinutes)
            : Clock.Now.Date.AddDays(1);
        cash += SalaryCash;
        return true;
    }

    private static bool Regenerate(ref int energy, ref DateTime since, int max, float perHour)
    {
        var now = Clock.Now;
        // A starting moment in the future gives 0 units, not a loss. The upper bound keeps the
        // cast within int after a very long absence.
        var units = (int)Math.Clamp((float)(now - since).TotalHours * perHour, 0f, MostEnergyAtOnce);
        // The starting moment is left alone, so short intervals between calls still add up to a
        // unit.
        if (units < 1) return false;

        // Below the maximum, the time that did not make a whole unit keeps counting.
        var fillsUp = (long)energy + units >= max;
        var before = energy;
        // Energy already above the maximum is kept, not cut down.
        energy = fillsUp ? Math.Max(energy, max) : energy + units;
        // At 5 per hour, 30 minutes make 2.5, so 2 units are added and the moment moves on by 24
        // minutes, leaving 6 to count. Once full it moves to now, so time spent at the maximum
        // earns nothing later.
        since = fillsUp ? now : since + TimeToRegenerate(units, perHour);
        return energy > before;
    }

    private static TimeSpan TimeToRegenerate(int units, float perHour) => TimeSpan.FromHours(units) / perHour;

    /// <summary>
    /// Three units at 5 per hour take 36 minutes; with 10 already passed the wait is 26. An overdue
    /// unit gives zero, since energy is only added by generateEnergy.
    /// </summary>
    private static TimeSpan WaitForEnergy(int units, DateTime since, float perHour) =>
        units > 0 ? NotNegative(TimeToRegenerate(units, perHour) - (Clock.Now - since)) : TimeSpan.Zero;

    private static TimeSpan WaitUntil(DateTime time) => NotNegative(time - Clock.Now);

    private static TimeSpan NotNegative(TimeSpan wait) => wait > TimeSpan.Zero ? wait : TimeSpan.Zero;
}
