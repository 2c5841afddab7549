namespace Tumbletrack.Game;

/// <summary>The names of the effect templates. Each removes itself unless its line says that it lasts.</summary>
public static class Effects
{
    // The hero's own.
    public const string Exclamation = "Exclamation_FX";
    public const string Attention = "Attention_FX";
    public const string Change = "Change_FX";
    public const string ChangeBack = "Change_Back_FX";
    public const string EatBlue = "EatBlue_FX";
    public const string EatRed = "EatRed_FX";
    public const string Trail = "Trail_FX";
    public const string AllCoin = "All_Coin_FX";
    public const string BulletHit = "Bullet_Hit_FX";
    public const string Explosion = "Explosion_FX";
    public const string Dizzy = "Dizzy_FX_Bones_A";
    public const string WaterSplash = "footWaterSpash";
    public const string CoinPickup = "Coin_FX";

    /// <summary>Lasts.</summary>
    public const string Magnet = "Magnet_FX";

    // Splashes on the screen, named like the track objects that cause them.
    public const string InkSplash = "Spatter";
    public const string MudSplash = "Spatter_Mud";
    public const string SlimeSplash = "Spatter_Slime";

    // Groups that last and wait to be played, through the ParticleSystemScript on their root.
    public const string FootSmoke = "FootSmoke_FX";
    public const string CarSmoke = "CarSmoke_FX";
    public const string JetFlame = "JetFlame_FX";
    public const string CoinCreator = "CoinCreator_FX";
    public const string BossCharge = "BossCharge_FX";
    public const string BossBeam = "BossBeam_FX";

    /// <summary>Lasts: one emitter for under the camera, switched off at first.</summary>
    public const string SpeedLines = "SpeedLines_FX";

    // The track.
    public const string BossHit = "BossHit_FX";
    public const string BossDeath = "BossDeath_FX";
    public const string BombBlast = "BombBlast_FX";
    public const string GunFlash = "GunFlash_FX";
    public const string CoinRoadFlash = "CoinRoadFlash_FX";
    public const string BossWarning = "BossWarning_FX";
    public const string BossTransition = "BossTransition_FX";
    public const string Confetti = "Confetti_FX";

    // The front end.
    public const string LevelUp = "LevelUp_FX";
    public const string TouchSpark = "TouchSpark_FX";

    // The battle.
    public const string HitSpark = "HitSpark_FX";
    public const string LandingDust = "LandingDust_FX";
    public const string ProjectileBurst = "ProjectileBurst_FX";
    public const string HealGlow = "HealGlow_FX";
    public const string StanceWarning = "StanceWarning_FX";
    public const string PrizePickup = "PrizePickup_FX";
    public const string ChiefBlast = "ChiefBlast_FX";

    // The battle's lasting effects.
    public const string AttackAura = "AttackAura_FX";
    public const string DefenceAura = "DefenceAura_FX";
    public const string SpeedAura = "SpeedAura_FX";
    public const string PrizeSparkle = "PrizeSparkle_FX";
    public const string WalkDust = "WalkDust_FX";

    /// <summary>The battle skill of hero 1 to 5.</summary>
    public static string SkillBlast(int hero) => $"SkillBlast{hero}_FX";

    public static string PathOf(string name) => $"Effects/{name}";
}
