/*
 * Dresses the hero and places his weapon, armour and shield to suit his pose. InitHero reads the
 * worn ids and levels from the save data and puts on all five parts, then recomputes the status
 * and places the items. Later changes go through ChangeEquip, which keeps the status data, the pet
 * and the item pictures in step but leaves the recomputing to its caller. PlaceEquipment runs
 * again whenever ChangePose changes the pose.
 */
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.World;

// What the hero wears, and how he holds it in each pose.
public sealed partial class UnitHero
{
    public void InitHero(
        PlayerSaveData psd,
        BoxSaveData bsdWeapon, BoxSaveData bsdArmor, BoxSaveData bsdShield, BoxSaveData bsdAccessory, BoxSaveData bsdPet)
    {
        InitBaseObj();
        BODY_COLLIDER.ReportTo(mScene.WORLD_MANAGER);
        mStatusData.DataCopyFromPlayerSaveData(psd);
        Wear(WEAPON, bsdWeapon);
        Wear(ARMOR, bsdArmor);
        Wear(SHIELD, bsdShield);
        Wear(ACCESSORY, bsdAccessory);
        Wear(PET, bsdPet);
        // Done once after all five parts, since ChangeEquip does not recompute the status itself.
        mStatusData.UpdateStatusValues();
        // Called directly because InitHero changes no pose, and ChangePose places the items only
        // when the pose changes.
        PlaceEquipment();

        void Wear(EquipPartId.ID part, BoxSaveData box) =>
            ChangeEquip(part, psd.GetEquipId(part), box.GetLevel(part, psd.GetEquipId(part)));
    }

    /// <summary>An item of level 0 is not owned, and leaves the part empty. The caller recomputes the status.</summary>
    /// <returns>Whether the id or the level differs from what he wore.</returns>
    public bool ChangeEquip(EquipPartId.ID part, int id, int level)
    {
        // An empty part is stored as id 0 at level 1, so a request for id 7 at level 0 becomes (0,
        // 1). This comes before the comparison, so emptying a part that is already empty reports
        // no change.
        if (level <= 0)
        {
            (id, level) = (0, 1);
        }

        // Must be compared before the status data takes the new values, or the result would be
        // false every time.
        bool changed = id != mStatusData.GetEquipId(part) || level != mStatusData.GetEquipLevel(part);
        mStatusData.ChangeEquip(part, id, level);
        if (part == PET)
        {
            UNIT_PET.InitMonster(level, (MonsterId.ID)id, bossFlg: false);
            // InitMonster enables the pet unit even for id 0, so an empty part has to hide the
            // body afterwards.
            UNIT_PET.SetBodyVisible(id != 0);
        }

        // The accessory and the pet have no sprite on the hero; null makes the next line skip
        // them.
        SpriteRenderer? worn = part switch { WEAPON => SPRITE_WEAPON, ARMOR => SPRITE_ARMOR, SHIELD => SPRITE_SHIELD, _ => null };
        worn?.Sprite = GetEquipSprite(part);
        return changed;
    }

    /// <summary>Puts an item on at the level that the collection holds for it.</summary>
    public void WearOwned(EquipPartId.ID part, int id) => ChangeEquip(part, id, Global.Instance.GetOwnedLevel(part, id));

    public Sprite GetEquipSprite(EquipPartId.ID part) => mStatusData.GetEquipParam(part).GetPicture();

    /// <summary>
    /// These typed forms only cast the id and pass on ChangeEquip's result, so their callers also
    /// have to recompute the status.
    /// </summary>
    public bool ChangeWeapon(WeaponId.ID id, int level) => ChangeEquip(WEAPON, (int)id, level);
    public bool ChangeArmor(ArmorId.ID id, int level) => ChangeEquip(ARMOR, (int)id, level);
    public bool ChangeShield(ShieldId.ID id, int level) => ChangeEquip(SHIELD, (int)id, level);
    public bool ChangeAccessory(AccessoryId.ID id, int level) => ChangeEquip(ACCESSORY, (int)id, level);
    public bool ChangePet(MonsterId.ID id, int level) => ChangeEquip(PET, (int)id, level);

    public Sprite GetWeaponSprite() => GetEquipSprite(WEAPON);
    public Sprite GetArmorSprite() => GetEquipSprite(ARMOR);
    public Sprite GetShieldSprite() => GetEquipSprite(SHIELD);
    public Sprite GetAccessorySprite() => GetEquipSprite(ACCESSORY);

    /// <summary>
    /// The arms are tried in order, so the guard placement is reached only in poses without an arm
    /// of their own, such as STAND. A default placement is no offset and no turn.
    /// </summary>
    private void PlaceEquipment()
    {
        (Placement Weapon, Placement Armor, Placement Shield) pose = mPose switch
        {
            POSE.WALK_START => (new(-0.02f, 0.01f, -10f), new(0f, 0f, -2f), new(-0.04f, 0.01f, 2f)),
            POSE.WALK => (new(-0.02f, 0.025f, -30f), new(0f, 0f, -5f), new(-0.035f, 0.005f, -3f)),
            POSE.ATK_REACTION => (new(-0.025f, 0.01f, -15f), new(0f, 0f, -2f), new(-0.025f, 0.01f, 5f)),
            POSE.DMG_REACTION => (new(-0.02f, 0.01f, -5f), new(0f, 0f, 5f), new(-0.04f, 0.01f, 10f)),
            POSE.HAPPY => (new(0.01f, 0.03f, 10f), new(0f, 0f, 5f), new(-0.04f, 0f, -10f)),
            POSE.DEATH => (new(-0.01f, 0f, 25f), new(0.05f, 0.04f, 90f), new(0.05f, 0f, 45f)),
            _ when mStatusData.mGuardPoseFlg => (new(-0.02f, 0f, 0f), default, new(-0.02f, 0f, 0f)),
            _ => (default, default, new(-0.04f, 0f, 0f)),
        };
        pose.Weapon.ApplyTo(SPRITE_WEAPON);
        pose.Armor.ApplyTo(SPRITE_ARMOR);
        pose.Shield.ApplyTo(SPRITE_SHIELD);
    }

    private readonly record struct Placement(float X, float Y, float Degrees)
    {
        /// <summary>
        /// Sets absolute local values rather than adding to them, so nothing builds up from one
        /// pose to the next.
        /// </summary>
        public void ApplyTo(SpriteRenderer sprite)
        {
            sprite.GameObject.SetLocalPositionXY(X, Y);
            sprite.GameObject.SetLocalEulerZ(Degrees);
        }
    }
}
