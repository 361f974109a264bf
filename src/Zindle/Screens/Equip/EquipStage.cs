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

    public readonly RoomUnit FIGURE;

    public EquipStage(GameObject stage)
    {
        Kit.Picture(stage, Resources.LoadSheet("Sprites/fitting_room")["STAGE"], 0f, 0f, ZOOM);
        FIGURE = new RoomUnit(stage.AddChild("Figure", 0f, FLOOR_Y)) { JumpHeight = JUMP_HEIGHT / ZOOM };
        FIGURE.GameObject.SetLocalScaleXY(ZOOM, ZOOM);
    }

    /// <summary>The two stand side by side, centred as a pair; only the largest pets have to stand partly behind the hero.</summary>
    public void Show(HeroStatusData heroSt)
    {
        FIGURE.InitRoomUnit(heroSt);
        float heroWidth = FIGURE.IMG_ARMOR.Size.X;
        float petWidth = heroSt.mPetParam.IsNothing() ? 0f : FIGURE.IMG_PET.Size.X;
        float pairWidth = MathF.Min(heroWidth + petWidth, MAX_PAIR_WIDTH);
        FIGURE.GameObject.X = (pairWidth - heroWidth) / 2f * ZOOM;
        FIGURE.IMG_PET.GameObject.X = (heroWidth + petWidth) / 2f - pairWidth;
    }
}
