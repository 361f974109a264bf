namespace Zindle.Screens;

/// <summary>The hero and his pet, enlarged, on the little stage of the equipment boards.</summary>
public sealed class EquipStage
{
    public static readonly Vector2 SIZE = new(84f, 66f);

    private const float ZOOM = 1.5f;
    private const float JUMP_HEIGHT = 3f;
    private const float FLOOR_Y = -30f;

    /// <summary>In the pictures' own pixels.</summary>
    private const float MAX_PAIR_WIDTH = 54f;

    public readonly RoomUnit HERO_BODY_GROUP;

    public EquipStage(GameObject stage)
    {
        Kit.Picture(stage, Resources.LoadSheet("Sprites/fitting_room")["STAGE"], 0f, 0f, ZOOM);
        HERO_BODY_GROUP = new RoomUnit(stage.AddChild("Figure", 0f, FLOOR_Y)) { JumpHeight = JUMP_HEIGHT / ZOOM };
        HERO_BODY_GROUP.GameObject.SetLocalScaleXY(ZOOM, ZOOM);
    }

    /// <summary>The two stand side by side, centred as a pair; only the largest pets have to stand partly behind the hero.</summary>
    public void Show(HeroStatusData heroSt)
    {
        HERO_BODY_GROUP.InitRoomUnit(heroSt);
        float heroWidth = HERO_BODY_GROUP.IMG_ARMOR.Size.X;
        float petWidth = heroSt.mPetParam.IsNothing() ? 0f : HERO_BODY_GROUP.IMG_PET.Size.X;
        float pairWidth = MathF.Min(heroWidth + petWidth, MAX_PAIR_WIDTH);
        HERO_BODY_GROUP.GameObject.X = (pairWidth - heroWidth) / 2f * ZOOM;
        HERO_BODY_GROUP.IMG_PET.GameObject.X = (heroWidth + petWidth) / 2f - pairWidth;
    }
}
