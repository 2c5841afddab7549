namespace Tumbletrack.Game;

/// <summary>The record of a kind of item. What a player owns of it is an <see cref="InvItemData"/>.</summary>
public sealed class InvItemInfo : Component, IIndexedInfo, IStoreAssetPath
{
    public const int RARE_NAME_GROUP_ID = 1;
    public const int ITEMCLASS_NAME_GROUP_ID = 3;
    public const int ITEMTYPE_NAME_GROUP_ID = 4;
    public const int WEAPON_NAME_GROUP_ID = 5;
    public const int ITEM_NAME_GROUP_ID = 11;

    /// <summary>By enhancement level: the experience that the next level costs. A new game shortens it.</summary>
    public static int[] modExpTable = [.. Enumerable.Range(0, 59).Select(level => 50 + 35 * level)];

    public int itemId;
    public InvItemClass itemClass;
    public InvItemSubClass itemSubClass;
    public int itemNameId;
    public ResourcesLoadedInlineTexture2D iconTextureRef = new();
    public ResourcesLoadedInlineTexture2D cardGraphicRef = new();
    public int maxQty = 1;
    public int maxQuality;
    public int minLevel;
    public int rare;
    public int maxSlot;
    public InvItemEnhanceEffectInfo? enhanceEffectInfo;
    public WeaponType weaponType;
    public WeaponOnHand? weaponModelPrefab;

    /// <summary>Variants of the body-part mesh; the wearer's <see cref="CharInfo.equipModelId"/> picks one.</summary>
    public DynLoadedSkinnedMeshRenderer?[] changePartPrefabRef = [];
    public BodyPartEnum changeBodyPart;
    public DynLoadedTransform? attachModelPrefabRef;
    public string attachBoneName = "";
    public float itemCoolDown;
    public InvItemSubClass applyItemSubClassMin;
    public InvItemSubClass applyItemSubClassMax;
    public UnitAttribModifierInfo[] unitAttribModifiers = [];
    public BuffInfo[] buffEffects = [];
    public ImmediateEffect[] immediateEffects = [];
    public Node? useParticleEffect;
    public RewardItemRec[] prizeList = [];

    public int InfoId => itemId;

    public Texture? iconTexture => iconTextureRef.getResLoaded();

    public Texture? cardGraphic => cardGraphicRef.getResLoaded();

    private AssetParts Parts => new([.. changePartPrefabRef, attachModelPrefabRef]);

    /// <summary>Whether items of the class stack in one bag slot.</summary>
    public static bool isQtyItem(InvItemClass itemClass) => itemClass != InvItemClass.EQUIP;

    public IEnumerator<Wait> loadRes() => Parts.loadRes();

    public void freeRes() => Parts.freeRes();

    public void addLoadResRefCount() => Parts.addLoadResRefCount();

    public bool isLoadResInProgress() => Parts.isLoadResInProgress();

    public bool isLoadResFinish() => Parts.isLoadResFinish();

    public bool isLoadResSuccess() => Parts.isLoadResSuccess();
}
