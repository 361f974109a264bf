using Zindle.Engine.Platform;

namespace Zindle.Tests.Support;

/// <summary>
/// Plays the field scene on slot 0. Prepare the save first (<see cref="Player"/>, <see cref="SetHero"/>, <see cref="Own"/>,
/// <see cref="Wear"/>), then <see cref="Start"/>.
/// </summary>
public class FieldHost : TestHost
{
    /// <summary>A point of the field's right side that no button covers; mirror it for the left.</summary>
    public static readonly Vector2 RIGHT_SIDE = new(60f, 10f);

    public FieldHost(bool japanese = false, int seed = 1, int fps = 60, Func<IFileStore, IFileStore>? files = null, IRenderer? renderer = null)
        : base(japanese, seed, files, renderer)
    {
        Global.Instance.LoadGameSaveData(0);
        Global.Instance.GetSystemSD().mFpsValue = fps == 30 ? SystemSaveData.FPS_30 : SystemSaveData.FPS_60;
        Runtime.TargetFrameRate = fps;
    }

    public PlayerSaveData Player => Global.Instance.GetPlayerSD();

    public FieldScene Field { get; private set; } = null!;

    public WorldManager World => Field.WORLD_MANAGER;

    public UnitHero Hero => Field.UNIT_HERO;

    public HeroStatusData Status => Field.HeroStatus;

    public int Gold
    {
        get => Player.mGemGold;
        set => Player.mGemGold = value;
    }

    /// <summary>A hero at full life with as many points in each stat as given, or with all that his level grants.</summary>
    public FieldHost SetHero(int level, int? pointsPerStat = null)
    {
        Player.mLevel = level;
        Player.mNextLevelExp = GameCalcUtil.CalcNextLevelExp(level);
        Player.mStPtPow = Player.mStPtVit = Player.mStPtInt = Player.mStPtSpd = Player.mStPtLuk = pointsPerStat ?? level;
        Player.mLifeUpper = PlayerSaveData.LIFE_SPLIT - 1;
        return this;
    }

    /// <summary>Puts an item, named by its own id (<c>WeaponId.ID.HAMMER</c>), into the collection.</summary>
    public FieldHost Own(Enum item, int level)
    {
        EquipPartId.ID part = EquipPartId.Of(item);
        Global.Instance.GetBoxSD(part).SetLevel(part, Convert.ToInt32(item), level);
        Global.Instance.SaveBoxSD(part);
        return this;
    }

    /// <summary>Owns a part's items from id 1 on, each at the level that its id gives.</summary>
    public static void OwnFirst(EquipPartId.ID part, int count, Func<int, int> levelOf)
    {
        for (int id = 1; id <= count; id++)
        {
            Global.Instance.GetBoxSD(part).SetLevel(part, id, levelOf(id));
        }

        Global.Instance.SaveBoxSD(part);
    }

    public static void OwnEverything(int level)
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            OwnFirst(part, EquipMaster.GetNum(part), _ => level);
        }
    }

    public FieldHost Wear(Enum item, int level)
    {
        Player.SetEquipId(EquipPartId.Of(item), Convert.ToInt32(item));
        return Own(item, level);
    }

    /// <summary>Starts on a floor (0 is inside the castle) and waits for the curtain to open.</summary>
    public FieldHost Start(int position = 0)
    {
        Player.mCurrentPosition = Player.mMaxPosition = position;
        Player.mRecordPosition = Math.Max(Player.mRecordPosition, position);
        return OpenField();
    }

    /// <summary>Starts the app again, as after a killed process, and goes on from what is on the disk.</summary>
    public FieldHost Continue()
    {
        Restart();
        Global.Instance.LoadGameSaveData(0);
        return OpenField();
    }

    /// <summary>Starts the app and presses these buttons of the title, then START.</summary>
    public void StartFromTitle(params string[] buttons)
    {
        StartToTitle();
        Array.ForEach([.. buttons, "START"], Click);
        AwaitScene(ZindleGame.FIELD_SCENE);
        AwaitField();
    }

    /// <summary>Waits until the field has come, as from the title, and its curtain has opened.</summary>
    public FieldHost AwaitField()
    {
        RunUntil(() => Scene.Name == ZindleGame.FIELD_SCENE);
        Field = Find<FieldSceneManager>().Field;
        RunUntil(() => !Field.SCREEN_CURTAIN.IsActiveInScene);
        return this;
    }

    /// <summary>Puts the finger down on the left (-1) or right (+1) of the field and keeps it there.</summary>
    public void Hold(int side) => Press(RIGHT_SIDE with { X = RIGHT_SIDE.X * side });

    /// <summary>Holds a side, fighting whatever is in the way, until something is so.</summary>
    public void WalkUntil(int side, Func<bool> condition, float seconds = 60f)
    {
        Hold(side);
        RunUntil(condition, seconds, "the walk's goal");
        Release();
    }

    /// <summary>The hero must be strong enough for the way, and not level up on it without automatic points.</summary>
    public void WalkToFloor(int distance) => WalkUntil(
        Math.Sign(distance - Player.mCurrentPosition),
        () => Player.mCurrentPosition == distance && World.mState == WorldManager.STATE.MAIN,
        60f * Math.Abs(distance - Player.mCurrentPosition));

    /// <summary>Clears this floor of monsters and walks up to its building, until the prompt is there.</summary>
    public void WalkToBuilding()
    {
        ClearMonsters();
        if (!Field.BUILDING_ENTER_BOARD.IsOpenBuildingEnterBoard())
        {
            WalkUntil(Hero.GetPosX() < 0f ? 1 : -1, Field.BUILDING_ENTER_BOARD.IsOpenBuildingEnterBoard);
        }

        Run(0.4f);
    }

    /// <summary>
    /// Opens the pet list in the castle for a hero who owns every pet, and scrolls it from one end to the other and back, in
    /// some frames to each radian of a wave.
    /// </summary>
    public void ScrollThroughPets(int frames, float framesPerRadian)
    {
        for (MonsterId.ID pet = MonsterId.ID.ZERO + 1; pet < MonsterId.ID.NUM; pet++)
        {
            Global.Instance.GetBoxSD(EquipPartId.ID.PET).SetLevel(EquipPartId.ID.PET, (int)pet, 10);
        }

        Global.Instance.SaveBoxSD(EquipPartId.ID.PET);
        SetHero(150).Player.mStatusReset20180425 = 1;
        Start(0);
        Click("PET");
        Run(1f);
        ScrollView list = Field.EQUIP_CHANGE_BOARD.SCROLL_RECT;
        for (int frame = 0; frame < frames; frame++)
        {
            list.VerticalNormalizedPosition = (1f + MathF.Cos(frame / framesPerRadian)) / 2f;
            Frame();
        }
    }

    public void EnterBuilding()
    {
        WalkToBuilding();
        Click("ENTER");
    }

    public void ClearMonsters()
    {
        Array.ForEach(World.LIST_UNIT_MNS, monster => monster.SetObjEnable(false));
        World.SearchBattleTarget();
    }

    /// <summary>Makes a monster the only one on the floor, a few steps ahead of the hero.</summary>
    public UnitMonster Meet(MonsterId.ID id, int level, bool boss = false, float distance = 0.4f)
    {
        ClearMonsters();
        UnitMonster monster = World.LIST_UNIT_MNS[0];
        monster.InitMonster(level, id, boss);
        monster.SetLeftFlg(!Hero.IsLeft(), init: true);
        monster.GameObject.SetLocalPositionXY(Hero.GetPosX() + Hero.Facing * distance, 0f);
        World.SearchBattleTarget();
        return monster;
    }

    private FieldHost OpenField()
    {
        StartGame(ZindleGame.FIELD_SCENE);
        return AwaitField();
    }
}
