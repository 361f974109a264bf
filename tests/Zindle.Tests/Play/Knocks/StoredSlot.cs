namespace Zindle.Tests.Play;

/// <summary>A slot as it lies on the disk, read without the repairs that the game makes when it loads one.</summary>
internal sealed class StoredSlot(string folder, int slot = 0)
{
    /// <summary>Null while the slot has never been saved. A damaged file throws.</summary>
    public PlayerSaveData? ReadPlayer() => Read<PlayerSaveData>("psd");

    public void AssertSound()
    {
        if (ReadPlayer() is not { } player)
        {
            return;
        }

        int points = player.mStPtPow + player.mStPtVit + player.mStPtInt + player.mStPtSpd + player.mStPtLuk;
        Assert.True(player.mGemGold >= 0, "Negative gold is stored.");
        Assert.True(points <= player.mLevel * HeroStatusData.ST_PT_PER_LEVEL, "More points are stored than the level grants.");

        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            int id = player.GetEquipId(part);
            bool owned = IsStarterItem(part, id) || (Read<BoxSaveData>($"bsd{part:D}") ?? new()).Has(part, id, 1);
            Assert.True(owned, $"{part} {id} is stored as worn, but not as owned.");
        }
    }

    /// <summary>Every slot is given these as it loads.</summary>
    private static bool IsStarterItem(EquipPartId.ID part, int id) => (part, id)
        is (EquipPartId.ID.WEAPON, (int)WeaponId.ID.LONGSWORD)
        or (EquipPartId.ID.ARMOR, (int)ArmorId.ID.BRONZEARMOR)
        or (EquipPartId.ID.SHIELD, (int)ShieldId.ID.BRONZESHIELD);

    private T? Read<T>(string kind)
        where T : class, ISaveRecord, new()
    {
        string stem = Path.Combine(folder, $"vorpek{slot}_{kind}");
        if (Array.Find([$"{stem}.bytes", $"{stem}_bk.bytes"], File.Exists) is not { } file)
        {
            return null;
        }

        var record = new T();
        using Stream stream = File.OpenRead(file);
        NrbfReader.Decode(stream, record);
        return record;
    }
}
