/*
 * Writes the player's state into the save body and reads it back. saveGame passes the object to
 * the serializer to build the body, and loadGame calls LoadSaveString once header, version and
 * hash have passed. Values are told apart by position alone, so a value added, removed or moved in
 * one list needs the same change, with a matching type, in the other. Neither list looks at the
 * save version, so such a change also affects how files already on disk are read.
 */
using System.Runtime.Serialization;

namespace Tumbletrack.Game;

// The body of the save file. Values have no names there, so the two lists below must keep one order.
public sealed partial class Inventory
{
    /// <summary>
    /// Writes the values without a start or end mark of its own, while LoadSaveString does read
    /// both marks.
    /// </summary>
    public void AppendSaveString(SaveSerializer serializer)
    {
        serializer.writeInt(gameLocalUid);
        serializer.writeString(playerName);
        serializer.WriteUniqueId(playerUniqueId);
        serializer.writeInt(kingdomNameId);
        serializer.writeInt(fame);
        serializer.writeInt(rank);
        serializer.writeInt(kingLevel);
        serializer.writeInt(exp);
        serializer.writeInt(cash);
        serializer.writeInt(goldcoin);
        serializer.writeInt(battleEnergy);
        serializer.writeInt(versusEnergy);
        serializer.writeInt(salaryTaken);
        serializer.writeDateTimeSec(lastGenBattleEnergyTime);
        serializer.writeDateTimeSec(lastGenVersusEnergyTime);
        serializer.writeDateTimeSec(lastResetSalaryTakenDay);
        serializer.writeDateTimeSec(takeSalaryAvailableTime);
        serializer.writeClassObjectArray(charAttribArray);
        serializer.writeClassObjectArray(supporterAttribArray);
        serializer.writeClassObjectArray(invItemDataArray);
        serializer.writeInt(invBagSize);
        serializer.writeClassObjectArray(stageProgressArray);
        // Unsigned here and in the reader, so a set top bit comes back unchanged.
        serializer.writeUInt(TutorBitFlag);
        serializer.writeInt(charGetCount);
        serializer.writeInt(maxCharLevel);
        serializer.writeInt(battleWinCount);
        serializer.writeInt(totalKoCount);
        serializer.writeInt(maxChainCount);
        serializer.writeInt(maxDamage);
        serializer.WriteUniqueIds(battleCharUniqueIds);
        // May be empty when no supporter is picked, which is why the reader uses
        // ReadOptionalUniqueId here but ReadUniqueId for the player's own id.
        serializer.WriteUniqueId(battleSupporterUniqueId);
        serializer.writeNumArray(battleItemIds);
        serializer.WriteUniqueIds(versusCharUniqueIds);
        serializer.WriteUniqueId(versusSupporterUniqueId);
        serializer.writeInt(totalAchievementPoint);
        serializer.writeClassObjectArray(achievementOwnCharSupporterArray);
        serializer.writeClassObjectArray(achievementQuestArray);
        serializer.writeDateTimeSec(lastGotDayLoginGiftDate);
        serializer.writeDateTimeSec(lastGotPayDayLoginGiftDate);
        serializer.writeNumArray(purchasedItemmallArray);
    }

    /// <summary>Reads the whole object, braces included. No field changes until all of it has been read.</summary>
    public void LoadSaveString(SaveDeserializer deserializer)
    {
        // A null object ends in an exception. loadGame catches it and answers false, and
        // finishedResourceLoad then starts a new game.
        if (!deserializer.readClassObjectStart()) throw new SerializationException("Inventory cannot null");

        // Collects one pending assignment per value. If any read throws halfway, the list is
        // simply dropped and the Inventory keeps the state it had.
        List<Action> assignments = [];
        Hold(deserializer.readInt(), value => gameLocalUid = value);
        Hold(deserializer.readString(), value => playerName = value);
        Hold(deserializer.ReadUniqueId(), value => playerUniqueId = value);
        Hold(deserializer.readInt(), value => kingdomNameId = value);
        Hold(deserializer.readInt(), value => fame = value);
        // The one integer read here with a lower bound: a negative rank fails the load. Rank
        // selects entries from tables such as salaryTable, where a negative position has no
        // meaning.
        Hold(deserializer.ReadInRange(nameof(rank), 0, int.MaxValue), value => rank = value);
        Hold(deserializer.readInt(), value => kingLevel = value);
        Hold(deserializer.readInt(), value => exp = value);
        Hold(deserializer.readInt(), value => cash = value);
        Hold(deserializer.readInt(), value => goldcoin = value);
        Hold(deserializer.readInt(), value => battleEnergy = value);
        Hold(deserializer.readInt(), value => versusEnergy = value);
        Hold(deserializer.readInt(), value => salaryTaken = value);
        Hold(deserializer.readDateTimeSec(), value => lastGenBattleEnergyTime = value);
        Hold(deserializer.readDateTimeSec(), value => lastGenVersusEnergyTime = value);
        Hold(deserializer.readDateTimeSec(), value => lastResetSalaryTakenDay = value);
        Hold(deserializer.readDateTimeSec(), value => takeSalaryAvailableTime = value);
        // Each list of objects is read by handing ReadRows the static reader of its row type, so
        // the row's own layout is kept in that type and not here.
        Hold(deserializer.ReadRows(CharAttrib.LoadSaveStringA), value => charAttribArray = value);
        Hold(deserializer.ReadRows(SupporterAttrib.LoadSaveStringA), value => supporterAttribArray = value);
        Hold(deserializer.ReadRows(InvItemData.LoadSaveStringA), value => invItemDataArray = value);
        Hold(deserializer.readInt(), value => invBagSize = value);
        Hold(deserializer.ReadRows(StageProgress.LoadSaveStringA), value => stageProgressArray = value);
        Hold(deserializer.readUInt(), value => TutorBitFlag = value);
        Hold(deserializer.readInt(), value => charGetCount = value);
        Hold(deserializer.readInt(), value => maxCharLevel = value);
        Hold(deserializer.readInt(), value => battleWinCount = value);
        Hold(deserializer.readInt(), value => totalKoCount = value);
        Hold(deserializer.readInt(), value => maxChainCount = value);
        Hold(deserializer.readInt(), value => maxDamage = value);
        Hold(deserializer.ReadUniqueIds(), value => battleCharUniqueIds = value);
        Hold(deserializer.ReadOptionalUniqueId(), value => battleSupporterUniqueId = value);
        // A null list becomes an empty one, so that isBattleItemId can call Contains without a
        // null test.
        Hold(deserializer.readIntList() ?? [], value => battleItemIds = value);
        Hold(deserializer.ReadUniqueIds(), value => versusCharUniqueIds = value);
        Hold(deserializer.ReadOptionalUniqueId(), value => versusSupporterUniqueId = value);
        Hold(deserializer.readInt(), value => totalAchievementPoint = value);
        Hold(deserializer.ReadRows(AchievementOwnCharSupporter.LoadSaveStringA), value => achievementOwnCharSupporterArray = value);
        Hold(deserializer.ReadRows(AchievementQuest.LoadSaveStringA), value => achievementQuestArray = value);
        Hold(deserializer.readDateTimeSec(), value => lastGotDayLoginGiftDate = value);
        Hold(deserializer.readDateTimeSec(), value => lastGotPayDayLoginGiftDate = value);
        Hold(deserializer.readIntList() ?? [], value => purchasedItemmallArray = value);
        // The end mark is read before anything is assigned, so a body with a wrong count of values
        // can still fail here with no field touched.
        deserializer.readClassObjectEnd();

        foreach (var assign in assignments) assign();

        // The value is an argument, so it is read before Hold runs and the reads follow the order
        // of the lines above. Moving a read inside the lambda would delay it until after the end
        // mark and break that order.
        void Hold<T>(T value, Action<T> assign) => assignments.Add(() => assign(value));
    }
}
