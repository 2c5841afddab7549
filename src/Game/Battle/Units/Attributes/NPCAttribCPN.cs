/*
 * Supplies the numbers of a unit that is built from an NPC record, and dresses and labels it. When
 * it starts, it finds the labels, lets the base bring in the model, puts on weapon and skins, and
 * then keeps only the labels that the record calls for. Its death also gives experience to the
 * attacker. Without a record the unit gets safe base values and its labels are left as they are.
 */
namespace Tumbletrack.Game;

/// <summary>The numbers of an enemy or a summon: its record's, raised by the battle's enemy level.</summary>
public sealed class NPCAttribCPN : UnitAttribCPN
{
    public const string NamePlatePath = "NameHMeshParent/NameHMesh";

    /// <summary>Set by whoever spawns the unit, before it starts.</summary>
    public NPCInfo? npcInfo;

    public override CharInfo? getCharInfo() => npcInfo;

    public override void onStart()
    {
        // Found before the model arrives, which may have texts of its own.
        var nameText = Node.GetInChildren<WorldText>();
        var namePlate = Node.Find(NamePlatePath)?.Get<Renderer>();
        var healthBar = Node.GetInChildren<UnitHeadHpBar>();
        base.onStart();
        if (npcInfo is null) return;

        Equip(npcInfo);
        ShowName(npcInfo, namePlate, nameText);
        // ShowName enables the label it uses, so one still disabled here is not wanted. This
        // relies on both being disabled in the prefab.
        if (namePlate is { Enabled: false }) namePlate.Node.Parent!.Destroy();
        if (nameText is { Enabled: false }) nameText.Node.Destroy();
        // A unit without a name id gets no health bar either.
        if (npcInfo.charUniqueNameId == 0) healthBar?.gameObjectForDestroy.Destroy();
        else if (healthBar is not null) LiftToHead(healthBar.gameObjectForDestroy, npcInfo);
        if (npcInfo.radarObjectPrefab is not null) Get<RadarObjectHost>()?.radarObjectPrefab = npcInfo.radarObjectPrefab;
    }

    public override void setDead(IAttacker? attacker)
    {
        // Must come before the base call, which sets IsDead; without it, a second call would give
        // the experience again.
        if (IsDead) return;

        base.setDead(attacker);
        attacker?.UnitAttribComponent.gainExp(npcInfo?.exp ?? 0, byKillNPC: true);
    }

    protected override void recalcBaseAttrib()
    {
        // Without a record the values are safe ones, without a level increase for the battle they
        // are the record's initial ones, and otherwise the increments are applied for that number
        // of levels.
        if (npcInfo is null) baseAttrib.resetSafeValue();
        else if (PlayerPref.identity()?.battleNPCLevelInc is not { } levels) baseAttrib.copyValues(npcInfo.initUnitAttrib);
        else baseAttrib.applyLevel(npcInfo.initUnitAttrib, npcInfo.incUnitAttrib, levels, npcInfo.defaultQuality, new UnitAttrib());
    }

    /// <summary>
    /// A picture is preferred to text, and text needs a name id. With neither, both labels stay as
    /// they were and onStart removes the disabled ones.
    /// </summary>
    private static void ShowName(NPCInfo record, Renderer? plate, WorldText? text)
    {
        if (plate is not null && record.nameHGraph is { } picture)
        {
            plate.Material.Texture = picture;
            plate.Enabled = true;
            // Fits the width to the picture's shape at the same height: a Y scale of 0.5 and a
            // picture of 200 by 50 give an X scale of 2.
            plate.Node.LocalScale = plate.Node.LocalScale.WithX(plate.Node.LocalScale.Y * picture.Width / picture.Height);
            LiftToHead(plate.Node.Parent!, record);
        }
        else if (text is not null && record.charUniqueNameId != 0)
        {
            text.Text = TextResLang.get(TextResGroupEnum.CHAR, record.charUniqueNameId);
            text.Enabled = true;
            LiftToHead(text.Node, record);
        }
    }

    /// <summary>
    /// The prefab places its labels for a body of PREFAB_BODY_HEIGHT, so a unit 0.5 taller has them
    /// raised by 0.5. The shift is relative, so it may be applied only once to a label.
    /// </summary>
    private static void LiftToHead(Node label, NPCInfo record) =>
        label.LocalPosition += Vector3.Up * (record.bodyHeight - Unit.PREFAB_BODY_HEIGHT);

    private void Equip(NPCInfo record)
    {
        if (record.defaultWeaponPrefab is not null) unitComponent?.changeMeleeWeapon(record.defaultWeaponPrefab, null, 0);
        // The position in the array is the number of the body part; an empty entry keeps the part
        // the model came with.
        for (var part = 0; part < record.changePartPrefabs.Length; part++)
        {
            if (record.changePartPrefabs[part] is { } skin) unitComponent?.partChangerComponent?.replacePart((BodyPartEnum)part, skin);
        }
    }
}
