namespace Zindle.App;

/// <summary>A figure that hops to a beat on scrolling ground under a sky. The ground line is GROUND_Y above its origin.</summary>
public sealed class HoppingStage
{
    /// <summary>The names of the sceneries.</summary>
    public const string TITLE = "TITLE", ENDING = "ENDING";

    public const float LOGO_ACTION_TIME = 0.99f;
    public const float GROUND_Y = 18.75f;
    public const float FIGURE_SCALE = 1.5f;

    private const float HOP_HEIGHT = 2f;
    private const float SWAY = 0.05f;
    private const float TILE_WIDTH = 48f;

    /// <summary>Enough to each side of the middle tile to cover the screen however far the ground has slid.</summary>
    private const int SIDE_TILES = 2;

    public readonly Image IMG_GROUND;
    public readonly RoomUnit ROOM_UNIT;

    private readonly float mDirection;
    private float mLogoActionCount;

    /// <param name="forward">Whether the figure travels to the right, as on the way out; otherwise to the left.</param>
    public HoppingStage(GameObject stage, string scenery, bool forward)
    {
        mDirection = forward ? 1f : -1f;
        Kit.Picture(stage, Resources.LoadSheet("Sprites/stage_back")[scenery], 0f, GROUND_Y - 1f).Pivot = Element.BOTTOM;
        Sprite tile = Resources.LoadSheet("Sprites/stage_ground")[scenery];
        IMG_GROUND = Kit.Picture(stage, tile, 0f, GROUND_Y - tile.Size.Y / 2f);
        for (int i = 1; i <= SIDE_TILES; i++)
        {
            Kit.Picture(IMG_GROUND.GameObject, tile, -i * TILE_WIDTH, 0f);
            Kit.Picture(IMG_GROUND.GameObject, tile, i * TILE_WIDTH, 0f);
        }

        Backstage = stage.AddChild("Backstage");
        ROOM_UNIT = new RoomUnit(stage.AddChild("Hero", 0f, GROUND_Y));
        ROOM_UNIT.GameObject.SetLocalScaleXY(mDirection * FIGURE_SCALE, FIGURE_SCALE);
    }

    /// <summary>The parent of whatever passes behind the figure.</summary>
    public GameObject Backstage { get; }

    /// <summary>The height of the hop; there are two in a period.</summary>
    public float Hop => HOP_HEIGHT * float.SinPi(Phase > 0.5f ? 2f * Phase - 1f : 2f * Phase);

    /// <summary>Runs from 1 down to 0 in each period.</summary>
    private float Phase => mLogoActionCount / LOGO_ACTION_TIME;

    /// <summary>Puts a slot's hero on the stage, with a jump.</summary>
    public void Present(PreLoadSaveData slot, AccessoryId.ID accessory)
    {
        ROOM_UNIT.InitRoomUnit(slot.mWeaponId, slot.mArmorId, slot.mShieldId, accessory, slot.mPetId);
        ROOM_UNIT.DoJump();
        ROOM_UNIT.DoPartAction(EquipPartId.ID.PET);
    }

    /// <summary>Moves the beat on; true when a hop begins, which is when pets change their picture.</summary>
    public bool Advance(float deltaTime)
    {
        bool wasFirstHop = Phase > 0.5f;
        bool newHop = Countdown.Repeat(ref mLogoActionCount, deltaTime, LOGO_ACTION_TIME) || (wasFirstHop && Phase <= 0.5f);
        if (newHop)
        {
            ROOM_UNIT.SwitchPetPose();
        }

        return newHop;
    }

    /// <summary>Puts the figure and the ground where the beat has them.</summary>
    public void Pose()
    {
        ROOM_UNIT.GameObject.Y = GROUND_Y + Hop;
        IMG_GROUND.GameObject.X = mDirection * TILE_WIDTH * (Phase - 0.5f);
    }

    /// <summary>Squashes and stretches a heading to the beat.</summary>
    public void Sway(Text heading, float baseScale)
    {
        float sway = SWAY * float.SinPi(2f * Phase);
        heading.GameObject.SetLocalScaleXY(baseScale * (1f - sway), baseScale * (1f + sway));
    }
}
