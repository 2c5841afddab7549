namespace Tumbletrack.Game;

/// <summary>The record of a supporter, who never appears in the arena but lends bonuses and skills. It has nothing to load.</summary>
public sealed class SupporterInfo : CharBaseInfo, IStoreAssetPath
{
    public int rare;
    public int defaultQuality;
    public int passiveSkillNameId;
    public SupporterAbilityInfo normalAbility = new();
    public SupporterAbilityInfo maxQualityAbility = new();

    public override int DefaultQuality => defaultQuality;

    public override int MaxQuality => MaxQualityFrom(defaultQuality);

    public IEnumerator<Wait> loadRes()
    {
        yield break;
    }

    public void freeRes() { }

    public void addLoadResRefCount() { }

    public bool isLoadResInProgress() => false;

    public bool isLoadResFinish() => true;

    public bool isLoadResSuccess() => true;

    /// <summary>What a supporter gives to the unit it backs, to that unit's soldiers and to its opponents.</summary>
    public sealed class SupporterAbilityInfo
    {
        public CharPrimaryAttrib unitCharPrimaryAttribGain = new();
        public UnitAttribModifierInfo[] unitAttribModifiers = [];
        public CharPrimaryAttrib soldierCharPrimaryAttribGain = new();
        public UnitAttribModifierInfo[] soldierAttribModifiers = [];
        public UnitAttribModifierInfo[] opponentAttribModifiers = [];
        public SkillInfo[] supporterSkills = [];
    }
}
