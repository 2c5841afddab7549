namespace Tumbletrack.Game;

/// <summary>The record of a fighter: its numbers by level, its model, its weapon motions and its skills.</summary>
public class CharInfo : CharBaseInfo, IStoreAssetPath
{
    public const int EQUIP_MODEL_ID_COUNT = 1;

    public string gameObjectName = "";
    public int rare;
    public int defaultQuality;

    /// <summary>The level at which the initial attributes hold.</summary>
    public int initLevel;
    public WeaponOnHandCategory[] weaponCategories = [];

    /// <summary>Derive the attributes from the four primary ones instead of growing them directly.</summary>
    public bool useCharPrimaryAttrib;
    public CharPrimaryAttrib initCharPrimaryAttrib = new();
    public CharPrimaryAttrib incCharPrimaryAttrib = new();
    public UnitAttrib initUnitAttrib = new();
    public UnitAttrib incUnitAttrib = new();

    /// <summary>Taken off an attack's pain grade before the hit reaction is chosen.</summary>
    public int painDef;
    public TeammateAttribModifier[] teammateAttribModifiers = [];
    public DynLoadedAnimation modelPrefabRef = null!;
    public WeaponOnHand? defaultWeaponPrefab;

    /// <summary>Which variant of an equipment's body-part meshes fits this character; negative wears none.</summary>
    public int equipModelId;
    public float bodyRadius;
    public float bodyHeight;
    public SkillInfo[] skillAttacks = [];

    /// <summary>By action kind; may be short.</summary>
    public Sound?[] soundEffects = [];

    public override int DefaultQuality => defaultQuality;

    public override int MaxQuality => MaxQualityFrom(defaultQuality);

    /// <summary>The asset path of a hero's record, by the id in the saved progress.</summary>
    public static string PathOf(string actorId) => "CharInfo/" + actorId;

    public static DamageType getWeaponDamageType(WeaponType weaponType) => weaponType switch
    {
        WeaponType.BOW => DamageType.PHY_RANGE,
        >= WeaponType.NONE and <= WeaponType.KNIFE => DamageType.PHY_MELEE,
        _ => DamageType.NONE,
    };

    public WeaponOnHandCategory? findWeaponOnHandCategory(WeaponType weaponType) =>
        Array.Find(weaponCategories, category => category.weaponType == weaponType);

    public IEnumerator<Wait> loadRes() => modelPrefabRef.loadRes();

    public void freeRes() => modelPrefabRef.freeRes();

    public void addLoadResRefCount() => modelPrefabRef.addLoadResRefCount();

    public bool isLoadResInProgress() => modelPrefabRef.isLoadResInProgress();

    public bool isLoadResFinish() => modelPrefabRef.isLoadResFinish();

    public bool isLoadResSuccess() => modelPrefabRef.isLoadResSuccess();
}
