/*
 * Holds a small copy of one hero's record, enough to present a slot. The constructor fills in
 * fixed values, so the summary can be read before CopyFrom has run. CopyFrom then replaces every
 * member with the player's values.
 */
namespace Zindle.Model;

/// <summary>The summary of a slot that the title and the ending show. It is never stored.</summary>
public sealed class PreLoadSaveData
{
    public int mPlayTime;
    public int mLevel;
    public string mPlayerName = "";
    public WeaponId.ID mWeaponId;
    public ArmorId.ID mArmorId;
    public ShieldId.ID mShieldId;
    public AccessoryId.ID mAccessoryId;
    public MonsterId.ID mPetId;

    public PreLoadSaveData() => InitPreLoadSaveData();

    /// <summary>Stand-in values, until <see cref="Global.LoadPreSaveData"/> fills the summary.</summary>
    public void InitPreLoadSaveData()
    {
        mPlayTime = 123;
        mLevel = 456;
        mPlayerName = "Test";
        mWeaponId = WeaponId.ID.LONGSWORD;
        mArmorId = ArmorId.ID.BRONZEARMOR;
        mShieldId = ShieldId.ID.BRONZESHIELD;
        mAccessoryId = AccessoryId.ID.ZERO;
        mPetId = MonsterId.ID.ZERO;
    }

    /// <summary>
    /// Takes the values as they are at this moment: a later change to the player's level or
    /// equipment shows only after another call.
    /// </summary>
    internal void CopyFrom(PlayerSaveData player)
    {
        mPlayTime = player.mTotalPlayTime;
        mLevel = player.mLevel;
        mPlayerName = player.mPlayerName;
        mWeaponId = player.GetEquipWeaponId();
        mArmorId = player.GetEquipArmorId();
        mShieldId = player.GetEquipShieldId();
        mAccessoryId = player.GetEquipAccessoryId();
        mPetId = player.GetEquipPetId();
    }
}
