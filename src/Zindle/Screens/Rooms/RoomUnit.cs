/*
 * Builds the hero from one image per equipment part, all hung under one body group so that a jump
 * lifts them together. The InitRoomUnit overloads pass item ids to SetPart, which looks each item
 * up, gives its image a picture and a size, and for a pet also prepares two poses. From then on
 * the figure is driven by small calls: DoJump starts a countdown that Update plays out,
 * SwitchPetPose swaps the pet's picture, and DoPartAction flashes one part.
 */
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.Screens;

/// <summary>
/// The hero as a standing figure, facing right, one unit to a pixel. The origin is between his feet; he is 20 square, and the
/// largest pet reaches 40 behind and above it.
/// </summary>
public sealed class RoomUnit : Component
{
    public const float JUMP_TIME = 0.2f;
    public const float JUMP_HEIGHT = 4f;

    private const float SHIELD_X = -4f;
    private const float ACCESSORY_SCALE = 0.5f;
    private const float FLASH_DELAY = 0.05f, FLASH_TIME = 0.1f;

    public readonly GameObject BODY_GROUP;

    /// <summary>
    /// Indexed by part id. The constructor fills it through AddPart, and GetImage does no check, so
    /// a part that was not added gives null.
    /// </summary>
    private readonly Image[] mImages = new Image[(int)NUM];
    private float mJumpCount;
    private bool mPetPoseFlg;
    private Sprite? mPetSprite1;
    private Sprite? mPetSprite2;

    public RoomUnit(GameObject gameObject)
        : base(gameObject)
    {
        BODY_GROUP = gameObject.AddChild("Body");
        AddPart(PET, 0f, 0f);
        AddPart(WEAPON, 0f, 0f);
        AddPart(ARMOR, 0f, 0f);
        AddPart(SHIELD, SHIELD_X, 0f);
        AddPart(ACCESSORY, -10f, 15f);
    }

    public float JumpHeight { get; init; } = JUMP_HEIGHT;

    public Image IMG_WEAPON => GetImage(WEAPON);

    public Image IMG_ARMOR => GetImage(ARMOR);

    public Image IMG_SHIELD => GetImage(SHIELD);

    public Image IMG_ACCESSORY => GetImage(ACCESSORY);

    public Image IMG_PET => GetImage(PET);

    public Image GetImage(EquipPartId.ID part) => mImages[(int)part];

    public void InitRoomUnit(UnitHero hero) => InitRoomUnit(hero.GetStatusData());

    public void InitRoomUnit(HeroStatusData status)
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            SetPart(part, status.GetEquipId(part));
        }
    }

    public void InitRoomUnit(
        WeaponId.ID weaponId, ArmorId.ID armorId, ShieldId.ID shieldId, AccessoryId.ID accessoryId, MonsterId.ID petId)
    {
        SetPart(WEAPON, (int)weaponId);
        SetPart(ARMOR, (int)armorId);
        SetPart(SHIELD, (int)shieldId);
        SetPart(ACCESSORY, (int)accessoryId);
        SetPart(PET, (int)petId);
    }

    public void SetPart(EquipPartId.ID part, int id)
    {
        IEquipParam item = EquipMaster.GetParam(part, id);
        Image image = GetImage(part);
        image.Sprite = item.GetPicture();
        // Pictures are shown square. An accessory is drawn at half size: an ImageSize of 20 gives
        // 10 by 10.
        image.Size = new Vector2(item.ImageSize * (part == ACCESSORY ? ACCESSORY_SCALE : 1f));
        if (item is MonsterParamData pet)
        {
            InitPet(pet, image.Sprite);
        }
    }

    public void SwitchPetPose()
    {
        // Both poses are null until SetPart has been given a pet, and the call then does nothing.
        if (mPetSprite1 is not null && mPetSprite2 is not null)
        {
            mPetPoseFlg = !mPetPoseFlg;
            IMG_PET.Sprite = mPetPoseFlg ? mPetSprite2 : mPetSprite1;
        }
    }

    /// <summary>
    /// A call during a jump starts it over, so the body drops to the ground before it rises again.
    /// </summary>
    public void DoJump() => mJumpCount = JUMP_TIME;

    public void DoPartAction(EquipPartId.ID id)
    {
        // NUM and anything outside the range is ignored, so a caller without a real part may still
        // call this.
        if (id is >= 0 and < NUM)
        {
            GetImage(id).GameObject.GetComponent<ObjActiveEffector>()?
                .ToActive(ObjActiveEffector.TYPE.HIGHLIGHT_XY_NYON, 1f, FLASH_DELAY, FLASH_TIME);
        }
    }

    protected override void Update(float deltaTime)
    {
        if (mJumpCount > 0f)
        {
            Countdown.Tick(ref mJumpCount, deltaTime);
            // Half a sine wave over JUMP_TIME: with 0.1 of 0.2 left, SinPi(0.5) is 1 and the body
            // is at full height. Nothing resets Y afterwards, so the landing depends on the count
            // ending at 0, where SinPi(1) is 0.
            BODY_GROUP.Y = JumpHeight * float.SinPi(1f - mJumpCount / JUMP_TIME);
        }
    }

    private void AddPart(EquipPartId.ID part, float x, float y)
    {
        GameObject holder = BODY_GROUP.AddChild(part.ToString(), x, y);
        mImages[(int)part] = new Image(holder) { Pivot = Element.BOTTOM };
        // The effector is not kept here, since DoPartAction finds it again as a component of the
        // image's object.
        _ = new ObjActiveEffector(holder);
    }

    private void InitPet(MonsterParamData pet, Sprite picture)
    {
        mPetSprite1 = picture;
        // A pet of the smallest kind has one picture, used for both poses. Any other needs its
        // second pose directly after the first in the sheet.
        mPetSprite2 = pet.mSizeId == MonsterSizeId.ID.KIRUM_16 ? picture : picture.Sheet[picture.Index + 1];
        mPetPoseFlg = false;
        IMG_PET.Opacity = pet.mMonsterId == MonsterId.ID.ZERO ? 0f : 1f;

        // A large pet stands further back, and partly behind the hero.
        IMG_PET.GameObject.X = -10f - pet.ImageSize / 4f;
    }
}
