using System.Globalization;

namespace Zindle.Model;

/// <summary>The app-wide state: the language, the theme colours, the system record and the records of the current slot.</summary>
public sealed partial class Global
{
    private const int PART_NUM = (int)EquipPartId.ID.NUM;
    private const int STARTER_LEVEL = 2;

    private static readonly PerRun<Global> mInstance = new(() => new Global());

    public bool mEnglishFlg;

    private readonly SavePath mSystemSavePath = SavePath.OfSystem();

    // Until a slot is loaded its records are blank and have no files, so saving them does nothing.
    private readonly SavePath?[] mBoxSavePath = new SavePath?[PART_NUM];
    private readonly BoxSaveData[] mBoxSaveData = [new(), new(), new(), new(), new()];

    /// <summary>The collections whose last save failed.</summary>
    private readonly bool[] mBoxSaveDue = new bool[PART_NUM];

    private SavePath? mPlayerSavePath;
    private SavePath? mSetSavePath;
    private bool mPlayerSaveReserveFlg;

    private Color mBoardColor;
    private Color mFontColor;
    private Color mButtonColor;

    private Global()
    {
        mSystemSaveData = LoadWithBackup<SystemSaveData>(mSystemSavePath) ?? CreateDefault<SystemSaveData>();
        mEnglishFlg = mSystemSaveData.mLanguageValue switch
        {
            SystemSaveData.LANGUAGE_ENGLISH => true,
            SystemSaveData.LANGUAGE_JAPANESE => false,
            _ => !Runtime.Current.Os.IsJapanese,
        };
        AudioManager.Instance.SetSeVolume(mSystemSaveData.mVolumeSe * SystemSaveData.VOLUME_STEP);
        AudioManager.Instance.SetBgmVolume(mSystemSaveData.mVolumeBgm * SystemSaveData.VOLUME_STEP);
        UpdateColorSetting(mSystemSaveData.mLastPlaySaveIndex);
        if (mSystemSaveData.mTitleSkipFlg)
        {
            LoadGameSaveData(mSystemSaveData.mLastPlaySaveIndex);
        }
    }

    public static Global Instance => mInstance.Value;

    public bool mDebugFlg { get; private set; }

    public bool mAutoMoveFlg { get; private set; }

    public ShareData mShareData { get; } = new();

    public SystemSaveData mSystemSaveData { get; }

    public PlayerSaveData mPlayerSaveData { get; private set; } = new();

    public SetSaveData mSetSaveData { get; private set; } = new();

    public bool IsDebug() => mDebugFlg;

    /// <summary>The debug tools are locked: the flag stays off whatever is asked.</summary>
    public void SetDebugFlg(bool flg) => mDebugFlg = false;

    public bool IsAutoMove() => mAutoMoveFlg;

    /// <summary>Locked like <see cref="SetDebugFlg"/>.</summary>
    public void SetAutoMoveFlg(bool flg) => mAutoMoveFlg = false;

    public bool IsEnglish() => mEnglishFlg;

    public void SetEnglishFlg(bool flg) => mEnglishFlg = flg;

    public Color GetBoardColor() => mBoardColor;

    public Color GetFontColor() => mFontColor;

    public Color GetButtonColor() => mButtonColor;

    public ShareData GetShareData() => mShareData;

    public SystemSaveData GetSystemSD() => mSystemSaveData;

    public PlayerSaveData GetPlayerSD() => mPlayerSaveData;

    public SetSaveData GetSetSD() => mSetSaveData;

    public BoxSaveData GetBoxSD(EquipPartId.ID id) => mBoxSaveData[(int)id];

    /// <summary>The level at which the current slot owns an item; 0 when it never has.</summary>
    public int GetOwnedLevel(EquipPartId.ID part, int id) => GetBoxSD(part).GetLevel(part, id);

    /// <summary>The share of all items that the current slot has ever owned, 0 to 1.</summary>
    public float CalcBoxLibraryRatio()
    {
        int owned = 0;
        int all = 0;
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            owned += GetBoxSD(part).CountHasNum(part);
            all += EquipMaster.GetNum(part);
        }

        return (float)owned / all;
    }

    /// <summary>Makes the slot's colours the theme.</summary>
    public void UpdateColorSetting(int saveIndex)
    {
        mBoardColor = MyColorUtil.CreateColor(mSystemSaveData.GetColorValueBoard(saveIndex));
        mButtonColor = MyColorUtil.CreateColor(mSystemSaveData.GetColorValueButton(saveIndex));
        mFontColor = MyColorUtil.CreateColor(mSystemSaveData.GetColorValueFont(saveIndex));
    }

    /// <summary>Reads a slot's summary without making the slot current.</summary>
    public void LoadPreSaveData(PreLoadSaveData dst, int saveIndex) => dst.CopyFrom(
        LoadWithBackup<PlayerSaveData>(SavePath.OfPlayer(saveIndex)) ?? CreatePlayer(mEnglishFlg ? "NO DATA" : "データなし"));

    /// <summary>Makes the slot current. Nothing is written.</summary>
    public void LoadGameSaveData(int saveIndex)
    {
        mShareData.InitShareData();
        mPlayerSaveReserveFlg = false;
        Array.Clear(mBoxSaveDue);

        mPlayerSavePath = SavePath.OfPlayer(saveIndex);
        mPlayerSaveData = LoadWithBackup<PlayerSaveData>(mPlayerSavePath) ?? CreatePlayer(NameNewPlayer(saveIndex));

        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            SavePath path = mBoxSavePath[(int)part] = SavePath.OfBox(saveIndex, part);
            mBoxSaveData[(int)part] = LoadWithBackup<BoxSaveData>(path) ?? CreateDefault<BoxSaveData>();
        }

        GrantStarterItem(EquipPartId.ID.WEAPON, (int)WeaponId.ID.LONGSWORD);
        GrantStarterItem(EquipPartId.ID.ARMOR, (int)ArmorId.ID.BRONZEARMOR);
        GrantStarterItem(EquipPartId.ID.SHIELD, (int)ShieldId.ID.BRONZESHIELD);

        mSetSavePath = SavePath.OfSets(saveIndex);
        mSetSaveData = LoadWithBackup<SetSaveData>(mSetSavePath) ?? CreateDefault<SetSaveData>();
        UpdateColorSetting(saveIndex);
    }

    /// <summary>Removes the slot's files. Its colours and the records in memory stay.</summary>
    public void DeleteGameSaveData(int saveIndex)
    {
        DeleteWithBackup(SavePath.OfPlayer(saveIndex));
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            DeleteWithBackup(SavePath.OfBox(saveIndex, part));
        }

        DeleteWithBackup(SavePath.OfSets(saveIndex));
    }

    public void SaveSystemSD() => SaveSaveData(mSystemSavePath, mSystemSaveData);

    /// <summary>Marks the player record as due for the next <see cref="SavePlayerSD"/>.</summary>
    public void ReserveSavePlayerSd()
    {
        mPlayerSaveReserveFlg = true;
        Runtime.Log("varno yoyaku!!!");
    }

    /// <summary>Writes the hero and the player record if a save is due. A save that fails stays due.</summary>
    public void SavePlayerSD(HeroStatusData heroSt)
    {
        if (!mPlayerSaveReserveFlg)
        {
            return;
        }

        heroSt.DataCopyToPlayerSaveData(mPlayerSaveData);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            if (mBoxSaveDue[(int)part])
            {
                SaveBoxSD(part);
            }

            // An item that the stored collection lacks would be gone at the next start, and leave the part bare.
            if (!mBoxSaveDue[(int)part])
            {
                mPlayerSaveData.SetEquipId(part, heroSt.GetEquipId(part));
            }
        }

        mPlayerSaveReserveFlg = !SaveSaveData(mPlayerSavePath, mPlayerSaveData) || mBoxSaveDue.Contains(true);
    }

    /// <summary>Writes the hero and the player record whether or not a save was due.</summary>
    public void SavePlayerNow(HeroStatusData heroSt)
    {
        ReserveSavePlayerSd();
        SavePlayerSD(heroSt);
    }

    /// <summary>A collection that cannot be written is tried again with the next player save.</summary>
    public void SaveBoxSD(EquipPartId.ID id)
    {
        if (id is >= 0 and < EquipPartId.ID.NUM)
        {
            mBoxSaveDue[(int)id] = !SaveSaveData(mBoxSavePath[(int)id], GetBoxSD(id));
        }
    }

    public void SaveAllBoxSD()
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            SaveBoxSD(part);
        }
    }

    public void SaveSetSD() => SaveSaveData(mSetSavePath, mSetSaveData);

    private static PlayerSaveData CreatePlayer(string name)
    {
        PlayerSaveData player = CreateDefault<PlayerSaveData>();
        player.mPlayerName = name;
        return player;
    }

    private string NameNewPlayer(int saveIndex)
    {
        string number = (saveIndex + 1).ToString(CultureInfo.InvariantCulture);
        return mEnglishFlg ? "PLAYER" + number : "プレーヤー" + MyStringUtil.ConvertHalf2Full(number);
    }

    private void GrantStarterItem(EquipPartId.ID part, int id) =>
        GetBoxSD(part).SetLevel(part, id, Math.Max(GetOwnedLevel(part, id), STARTER_LEVEL));
}
