/*
 * Shows one building on the field: a body picture and a billboard whose icon names the place. The
 * constructor builds the sprites once and leaves the object disabled. InitBuilding then gives it
 * an id, a level and a picture and enables it, so one object can serve for one building after
 * another.
 */
namespace Zindle.World;

/// <summary>A floor's building with its sign, or the wall at an end of the world.</summary>
public sealed class UnitBuilding : BaseObj
{
    /// <summary>Whether it stops the hero instead of inviting him in.</summary>
    public bool BLOCK_FLG;

    private const float SIGN_SCALE = 0.75f;

    /// <summary>Far taller than any hop.</summary>
    private static readonly Vector2 CONTACT_SIZE = new(0.26f, 1f);

    private readonly SpriteRenderer SPRITE_BODY;
    private readonly GameObject BILLBOARD;
    private readonly SpriteRenderer SPRITE_BILLBOARD_ICON;
    private readonly SpriteSheet LIST_PIC_ICON = Icons.Places;
    private BuildingId.ID mBuildingId;
    private int mLevel = 1;

    public UnitBuilding(GameObject gameObject)
        : base(gameObject)
    {
        SPRITE_BODY = BODY_GROUP.AddSprite("Sprite", FieldLayer.BUILDING);
        BILLBOARD = gameObject.AddChild("Billboard", 0f, 0.21f);
        BILLBOARD.SetLocalScaleXY(SIGN_SCALE, SIGN_SCALE);
        BILLBOARD.AddSprite("Board", FieldLayer.BUILDING, 1).Sprite = Resources.LoadSheet("Sprites/billboard")["BOARD"];
        SPRITE_BILLBOARD_ICON = BILLBOARD.AddSprite("Icon", FieldLayer.BUILDING, 2);
        SPRITE_BILLBOARD_ICON.GameObject.Y = 0.04f;
        BODY_COLLIDER.USER_BUILDING = this;
        BODY_COLLIDER.Size = CONTACT_SIZE;
        SetObjEnable(false);
    }

    /// <summary>
    /// The picture is chosen by picIndex alone; the id decides only the sign and what GetBuildingId
    /// reports.
    /// </summary>
    public void InitBuilding(int level, BuildingId.ID id, int picIndex)
    {
        InitBaseObj();
        (mBuildingId, mLevel) = (id, level);
        SPRITE_BODY.Sprite = Resources.LoadSheet(BuildingId.GetFilePath())[picIndex];
        SetBillboard(id);
        SetObjEnable(true);
    }

    public int GetLevel() => mLevel;

    public BuildingId.ID GetBuildingId() => mBuildingId;

    private void SetBillboard(BuildingId.ID id)
    {
        // These three ids go without a sign. Any other id needs a picture of exactly its enum name
        // in the icon sheet, because the icon is looked up by id.ToString().
        bool hasSign = id is not (BuildingId.ID.ZERO or BuildingId.ID.FLOOR_EDGE or BuildingId.ID.HOUSE);
        BILLBOARD.SetActive(hasSign);
        if (hasSign)
        {
            SPRITE_BILLBOARD_ICON.Sprite = LIST_PIC_ICON[id.ToString()];
        }
    }
}
