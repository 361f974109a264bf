/*
 * Builds the sprites of a floor once and then dresses them anew for each field. InitBackground
 * picks the chips, sky colour and layers from the field's packed values, and must run before the
 * floor has any pictures. Clouds, trees and grass each hang under a group, so that a layer can be
 * switched off as a whole. Plants are placed from a seed and come back the same for the same
 * distance, while clouds are scattered afresh. UpdateBackground then only moves the clouds.
 */
namespace Zindle.World;

/// <summary>A floor's scenery: the sky, the ground chips, drifting clouds, and trees and grass that keep their places.</summary>
public sealed class Background : Component
{
    public const int FIELD_CHIP_NUM = 10, CLOUD_NUM = 6, TREE_NUM = 2, GRASS_NUM = 4;
    public const float CLOUD_SPEED = 0.005f;

    /// <summary>A little less than a chip is wide, so that no seam opens between two.</summary>
    private const float CHIP_PITCH = 0.318f;
    private const float SOIL_DEPTH = 0.16f;
    private const float CLOUD_HEIGHT = 0.55f, CLOUD_PITCH = 0.62f;

    private readonly SpriteSheet mSpriteArray = Resources.LoadSheet("Sprites/field_chip");
    private readonly SpriteSheet LIST_PIC_CLOUD = Resources.LoadSheet("Sprites/cloud");
    private readonly SpriteSheet LIST_PIC_TREE = Resources.LoadSheet("Sprites/tree");
    private readonly SpriteSheet LIST_PIC_GRASS = Resources.LoadSheet("Sprites/grass");
    private readonly Image SKY;
    private readonly SpriteRenderer[] LIST_FIELD_CHIP, LIST_CLOUD, LIST_TREE, LIST_GRASS;
    private readonly GameObject CLOUD_GROUP, TREE_GROUP, GRASS_GROUP;

    public Background(GameObject gameObject)
        : base(gameObject)
    {
        // Larger than the floor, so that a shake shows no gap.
        SKY = new Image(gameObject.AddChild("Sky")) { Size = new(GameConst.LAND_WIDTH + 0.2f, Camera.VIEW_HEIGHT + 0.2f) };
        CLOUD_GROUP = gameObject.AddChild("Clouds", 0f, CLOUD_HEIGHT);
        TREE_GROUP = gameObject.AddChild("Trees");
        GRASS_GROUP = gameObject.AddChild("Grass");
        LIST_CLOUD = AddSprites(CLOUD_GROUP, CLOUD_NUM, FieldLayer.CLOUD);
        LIST_TREE = AddSprites(TREE_GROUP, TREE_NUM, FieldLayer.TREE);
        LIST_GRASS = AddSprites(GRASS_GROUP, GRASS_NUM, FieldLayer.GRASS);
        // Pictures stand on their origin, so lowering the chips by SOIL_DEPTH leaves that much
        // soil below height 0, where units land.
        LIST_FIELD_CHIP = AddSprites(gameObject.AddChild("Chips", 0f, -SOIL_DEPTH), FIELD_CHIP_NUM, FieldLayer.GROUND);
        for (int i = 0; i < FIELD_CHIP_NUM; i++)
        {
            // Centres the row on the floor: the ten chips run from -4.5 × 0.318 = -1.431 to
            // +1.431. Dividing by 2f keeps the half that integer division would drop.
            LIST_FIELD_CHIP[i].GameObject.X = (i - (FIELD_CHIP_NUM - 1) / 2f) * CHIP_PITCH;
        }
    }

    public void InitBackground(FieldInfoData info, int distance)
    {
        for (int i = 0; i < FIELD_CHIP_NUM; i++)
        {
            // The ends use parts 0 and 3. Between them places 1, 3, 5 and 7 use part 1, and places
            // 2, 4, 6 and 8 use part 2.
            int part = i switch { 0 => 0, FIELD_CHIP_NUM - 1 => 3, _ => int.IsOddInteger(i) ? 1 : 2 };
            LIST_FIELD_CHIP[i].Sprite = mSpriteArray[info.GetPicIndex(distance, part)];
        }

        ColorId.ID sky = info.GetOptionValueSkyColor();
        // A value outside the palette falls back to SKY_BLUE instead of reaching GetColor.
        SKY.Color = ColorMaster.GetColor(sky is >= 0 and < ColorId.ID.NUM ? sky : ColorId.ID.SKY_BLUE);
        if (ShowLayer(CLOUD_GROUP, LIST_CLOUD, info.GetOptionValueCloud()))
        {
            ScatterClouds();
        }

        if (ShowLayer(TREE_GROUP, LIST_TREE, info.GetOptionValueTree()))
        {
            Plant(LIST_TREE, LIST_PIC_TREE, distance);
        }

        if (ShowLayer(GRASS_GROUP, LIST_GRASS, info.GetOptionValueGrass()))
        {
            Plant(LIST_GRASS, LIST_PIC_GRASS, distance);
        }
    }

    public void UpdateBackground(float deltaTime)
    {
        // Hidden clouds need no moving, since InitBackground scatters them again before they are
        // next seen.
        if (!CLOUD_GROUP.IsActive)
        {
            return;
        }

        foreach (SpriteRenderer cloud in LIST_CLOUD)
        {
            float x = cloud.GameObject.X - CLOUD_SPEED * deltaTime;
            // A cloud that drifts past the left end of the land comes in again at the right end,
            // so the same six serve without end.
            cloud.GameObject.X = x < GameConst.LAND_LEFT_X ? GameConst.LAND_RIGHT_X : x;
        }
    }

    private static SpriteRenderer[] AddSprites(GameObject group, int count, FieldLayer layer) =>
        [.. Enumerable.Range(0, count).Select(_ => group.AddSprite(layer.ToString(), layer))];

    /// <summary>
    /// Tint values 1 to 8 map onto consecutive palette colours from BG_GRASS1_GREEN on, so both
    /// enums must keep the same order; Tint.White, 5, becomes BG_GRASS1_GREEN + 4.
    /// </summary>
    private static ColorId.ID ConvertValue2ColorId(int value) =>
        value is >= 1 and <= 8 ? ColorId.ID.BG_GRASS1_GREEN + (value - 1) : ColorId.ID.WHITE;

    /// <summary>Shows a layer in the tint of its value, or hides it for 0; true when it is shown.</summary>
    private static bool ShowLayer(GameObject group, SpriteRenderer[] sprites, int value)
    {
        group.SetActive(value > 0);
        foreach (SpriteRenderer sprite in sprites)
        {
            sprite.Color = ColorMaster.GetColor(ConvertValue2ColorId(value));
        }

        return group.IsActive;
    }

    /// <summary>Each plant has a stretch of the floor to itself, and a spot in it that lasts for the whole trip.</summary>
    private static void Plant(SpriteRenderer[] plants, SpriteSheet pictures, int distance)
    {
        RandomManager random = RandomManager.Instance;
        // The seed joins the place with the player's own number, so a distance looks the same on
        // each visit for as long as mRandomSeed is unchanged.
        int seed = distance + Global.Instance.GetPlayerSD().mRandomSeed;
        float stretch = GameConst.LAND_WIDTH / plants.Length;
        for (int i = 0; i < plants.Length; i++)
        {
            // The separate seed offsets give each plant its own draw. Changing them, or the number
            // of plants, moves the plants on existing floors.
            plants[i].GameObject.X = GameConst.FIELD_LEFT_X + stretch * (i + random.GetRandBySeed(seed + 100 * i));
            plants[i].Sprite = pictures[random.GetIntRandBySeed(0, pictures.Count, seed + 10 * i)];
        }
    }

    private void ScatterClouds()
    {
        RandomManager random = RandomManager.Instance;
        for (int i = 0; i < CLOUD_NUM; i++)
        {
            // The shift of at most 0.2 either way is small against the pitch of 0.62, so
            // neighbouring clouds start at least 0.22 apart.
            float x = GameConst.FIELD_LEFT_X + CLOUD_PITCH * i + random.GetFloatRand(-0.2f, 0.2f);
            LIST_CLOUD[i].GameObject.SetLocalPositionXY(x, random.GetFloatRand(-0.05f, 0.05f));
            LIST_CLOUD[i].Sprite = LIST_PIC_CLOUD[random.GetIntRand(0, LIST_PIC_CLOUD.Count)];
        }
    }
}
