/*
 * Plays a three-second animation that a call to Drop starts and Update carries through to its end.
 * Drop sets the picture and resets the countdown, so a call during a run starts over with the new
 * item. Update turns the countdown into an elapsed fraction from 0 to 1, which selects the pop,
 * the wobble or the closing. The item has a group of its own, so it can wobble while the chest
 * stands still.
 */
namespace Zindle.World;

/// <summary>The chest of an item drop: it opens, the item pops out and wobbles, and both fold away.</summary>
public sealed class DropEffect : Component
{
    public const float ACTION_TIME = 3f;
    /// <summary>
    /// Added to START_POS_Y as the item pops out, so it comes to rest at 0.15 + 0.05 = 0.2.
    /// </summary>
    public const float TOP_POS_Y = 0.05f;
    public const float START_POS_Y = 0.15f;

    // As fractions of the whole time.
    private const float POP_END = 0.1f, CLOSE_START = 0.95f;

    private readonly GameObject PIC_GROUP;
    private readonly SpriteRenderer PIC_WEAPON, PIC_OTHER, PIC_TBOX;
    private readonly Sprite SPRITE_TBOX_CLOSE, SPRITE_TBOX_OPEN;
    private float mActionCount;

    public DropEffect(GameObject gameObject)
        : base(gameObject)
    {
        SpriteSheet chest = Resources.LoadSheet("Sprites/Unit/chest");
        (SPRITE_TBOX_CLOSE, SPRITE_TBOX_OPEN) = (chest["CLOSED"], chest["OPEN"]);
        PIC_TBOX = gameObject.AddSprite("Chest", FieldLayer.CHEST);
        PIC_GROUP = gameObject.AddChild("Item");
        PIC_OTHER = PIC_GROUP.AddSprite("Other", FieldLayer.CHEST, 1);

        // A weapon is drawn where the hero's hand is, off the middle of its picture.
        PIC_WEAPON = PIC_GROUP.AddSprite("Weapon", FieldLayer.CHEST, 1);
        PIC_WEAPON.GameObject.SetLocalPositionXY(-0.055f, -0.02f);
        SetActive(false);
    }

    public void Drop(EquipPartId.ID part, int id)
    {
        // Both renderers take the picture, and InitCommon then shows only the one with the right
        // offset.
        PIC_WEAPON.Sprite = PIC_OTHER.Sprite = EquipMaster.GetParam(part, id).GetPicture();
        InitCommon(part == EquipPartId.ID.WEAPON);
    }

    public void DropWeapon(WeaponId.ID id) => Drop(EquipPartId.ID.WEAPON, (int)id);
    public void DropArmor(ArmorId.ID id) => Drop(EquipPartId.ID.ARMOR, (int)id);
    public void DropShield(ShieldId.ID id) => Drop(EquipPartId.ID.SHIELD, (int)id);
    public void DropAccessory(AccessoryId.ID id) => Drop(EquipPartId.ID.ACCESSORY, (int)id);
    public void DropPet(MonsterId.ID id) => Drop(EquipPartId.ID.PET, (int)id);

    protected override void Update(float deltaTime)
    {
        SetActive(!Countdown.Tick(ref mActionCount, deltaTime));
        float elapsed = 1f - mActionCount / ACTION_TIME;
        // This runs on each step, even after the pop has ended at 0.3 s, because it puts the
        // scales back to 1 before the wobble or the closing sets its own.
        PopOut(MathF.Min(elapsed / POP_END, 1f));
        if (elapsed >= CLOSE_START)
        {
            Close((elapsed - CLOSE_START) / (1f - CLOSE_START));
        }
        else if (elapsed >= POP_END)
        {
            // Five full waves fit between 0.15 and 0.95 of the time, so the wobble is back at zero
            // just when Close takes over from scale 1.
            float wobble = 0.1f * MathF.Sin((elapsed - 0.15f) / 0.8f * MathF.Tau * 5f);
            PIC_GROUP.SetLocalScaleXY(1f + wobble, 1f - wobble);
        }
    }

    private void InitCommon(bool isWeapon)
    {
        PIC_WEAPON.SetActive(isWeapon);
        PIC_OTHER.SetActive(!isWeapon);
        PIC_TBOX.Sprite = SPRITE_TBOX_OPEN;
        mActionCount = ACTION_TIME;
        PopOut(0f);
        SetActive(true);
    }

    private void PopOut(float progress)
    {
        PIC_GROUP.SetLocalScaleXY(progress, progress);
        PIC_GROUP.Y = START_POS_Y + TOP_POS_Y * progress;
        PIC_TBOX.GameObject.SetLocalScaleY(progress);
    }

    private void Close(float progress)
    {
        // The item thins to nothing while it grows to twice its height; the chest, now shut,
        // flattens onto its origin.
        PIC_GROUP.SetLocalScaleXY(1f - progress, 1f + progress);
        PIC_TBOX.Sprite = SPRITE_TBOX_CLOSE;
        PIC_TBOX.GameObject.SetLocalScaleY(1f - progress);
    }
}
