namespace Zindle.App;

/// <summary>
/// Builds the field scene, back to front, and holds what its parts share. They refer to each other in circles, so each keeps
/// this object and reads from it when it acts, never while it is being built.
/// </summary>
public sealed class FieldScene
{
    /// <summary>The canvas y of the record board's top edge. Rooms and the menu cover what lies above it.</summary>
    public const float RECORD_TOP = -25.5f;

    /// <summary>The canvas y of the record board's bottom edge, where the ad banner begins.</summary>
    public const float RECORD_BOTTOM = -100f;

    /// <summary>The canvas y of the middle of the top row: buttons, life and distance.</summary>
    public const float TOP_ROW_Y = 113.25f;

    public readonly MainCamera MAIN_CAMERA;
    public readonly LandOffset LAND_OFFSET;
    public readonly Background BACKGROUND;
    public readonly UnitHero UNIT_HERO;
    public readonly WorldManager WORLD_MANAGER;
    public readonly InputPanel INPUT_PANEL;
    public readonly FlashPanel FLASH_PANEL;
    public readonly FieldMoveCurtain FIELD_MOVE_CURTAIN;
    public readonly HudInfoBoard HUD_INFO_BOARD;
    public readonly Button BTN_TWEET;
    public readonly LifeBoard LIFE_BOARD;
    public readonly GemBoard GEM_BOARD;
    public readonly EnemyBoard ENEMY_BOARD;
    public readonly BuildingEnterBoard BUILDING_ENTER_BOARD;
    public readonly LogBoard LOG_BOARD;
    public readonly DataBoard DATA_BOARD;
    public readonly RoomBackPanel ROOM_BACK_PANEL;
    public readonly RoomBoard ROOM_BOARD;
    public readonly EquipChangeBoard EQUIP_CHANGE_BOARD;
    public readonly EquipSetBoard EQUIP_SET_BOARD;
    public readonly MenuPanel MENU_PANEL;
    public readonly StPtAssignmentBoard ST_PT_ASSIGNMENT_BOARD;
    public readonly StatusResetPanel STATUS_RESET_PANEL;
    public readonly DebugBanner DEBUG_BOARD;
    public readonly ScreenCurtain SCREEN_CURTAIN;
    public readonly FieldSceneManager FIELD_SCENE_MANAGER;

    private static readonly Vector2 TOP_BUTTON_SIZE = new(26f, 11.5f);

    private FieldScene(Scene scene)
    {
        GameObject world = scene.World;
        _ = new BackCamera(world.AddChild("BackCamera"));
        MAIN_CAMERA = new MainCamera(world.AddChild("MainCamera"));
        LAND_OFFSET = new LandOffset(world.AddChild("Land"));
        BACKGROUND = new Background(LAND_OFFSET.GameObject.AddChild("Background"));
        UNIT_HERO = new UnitHero(LAND_OFFSET.GameObject.AddChild("Hero"), this);
        WORLD_MANAGER = new WorldManager(LAND_OFFSET.GameObject.AddChild("Floor"), this);

        GameObject canvas = scene.Canvas;
        INPUT_PANEL = new InputPanel(canvas.AddChild("InputPanel"), this);
        FLASH_PANEL = new FlashPanel(canvas.AddChild("FlashPanel"));
        FIELD_MOVE_CURTAIN = new FieldMoveCurtain(canvas.AddChild("FieldMoveCurtain"));
        HUD_INFO_BOARD = new HudInfoBoard(canvas.AddChild("HudInfoBoard", 0f, 42f));
        Kit.Button(canvas, new("MENU", "メニュー"), -66f, TOP_ROW_Y, TOP_BUTTON_SIZE, () => FIELD_SCENE_MANAGER!.BtnMenu());
        BTN_TWEET = Kit.Button(canvas, new("SHARE", "シェア"), 66f, TOP_ROW_Y, TOP_BUTTON_SIZE, () => FIELD_SCENE_MANAGER!.BtnTweet());
        LIFE_BOARD = new LifeBoard(canvas.AddChild("LifeBoard", -52f, TOP_ROW_Y));
        GEM_BOARD = new GemBoard(canvas.AddChild("GemBoard"));
        ENEMY_BOARD = new EnemyBoard(canvas.AddChild("EnemyBoard", 33f, 72f));

        // Beside the enemy board, not on it: a hero who steps back onto a building after a fight has both open.
        BUILDING_ENTER_BOARD = new BuildingEnterBoard(canvas.AddChild("BuildingEnterBoard", -46f, 73f), this);
        GameObject menuBackScreen = canvas.AddChild("MenuBackScreen");
        LOG_BOARD = new LogBoard(canvas.AddChild("LogBoard"));
        DATA_BOARD = new DataBoard(canvas.AddChild("DataBoard"));
        ROOM_BACK_PANEL = new RoomBackPanel(canvas.AddChild("RoomBackPanel"));
        ROOM_BOARD = new RoomBoard(canvas.AddChild("RoomBoard"), this);
        EQUIP_CHANGE_BOARD = new EquipChangeBoard(canvas.AddChild("EquipChangeBoard"), UNIT_HERO, DATA_BOARD, LIFE_BOARD);
        EQUIP_SET_BOARD = new EquipSetBoard(canvas.AddChild("EquipSetBoard"), UNIT_HERO, DATA_BOARD, LIFE_BOARD);
        MENU_PANEL = new MenuPanel(canvas.AddChild("MenuPanel"), menuBackScreen, this);
        ST_PT_ASSIGNMENT_BOARD = MENU_PANEL.ST_PT_ASSIGNMENT_BOARD;
        STATUS_RESET_PANEL = new StatusResetPanel(canvas.AddChild("StatusResetPanel"), this);
        DEBUG_BOARD = new DebugBanner(canvas.AddChild("DebugBanner"));
        SCREEN_CURTAIN = new ScreenCurtain(canvas.AddChild("ScreenCurtain"));

        // Last, so that every board has heard that the app is leaving, and has settled its changes, before the hero is saved.
        FIELD_SCENE_MANAGER = new FieldSceneManager(canvas.AddChild("FieldSceneManager"), this);
    }

    /// <summary>The hero's live status.</summary>
    public HeroStatusData HeroStatus => UNIT_HERO.GetStatusData();

    public static void Build(Scene scene) => _ = new FieldScene(scene);
}
