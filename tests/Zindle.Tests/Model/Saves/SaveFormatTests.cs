/*
 * Pins down the save format from both sides: what NrbfWriter emits and what the game accepts.
 * Round trips are cross-checked with the platform's own NrbfDecoder, and one small record is
 * compared byte by byte, so a mistake shared by writer and reader still shows. ForeignStream
 * supplies files with other ids, another library name, missing members or absurd values, which are
 * loaded through Global. Renaming, reordering or adding a public field of a save record changes
 * the format and fails here.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Text;

namespace Zindle.Tests.Model;

public sealed class SaveFormatTests : SaveFixture
{
    [Theory]
    [InlineData(typeof(SystemSaveData), "LastPlaySaveIndex FpsValue LanguageValue VolumeSe VolumeBgm HitEffectFlg ScreenFlashFlg "
        + "DamageDetailFlg TitleSkipFlg ColorValueBoardArray ColorValueButtonArray ColorValueFontArray InputAreaRatioValue")]
    [InlineData(typeof(PlayerSaveData), "RandomSeed PlayerName PrevEnterDir CurrentFieldNo CurrentPosition MaxPosition "
        + "RecordPosition TotalDistance TotalKillNum TotalPlayTime LastUseAdTime KingsGold Level NextLevelExp LifeUpper LifeLower "
        + "StPtPow StPtVit StPtInt StPtSpd StPtLuk AutoPtPow AutoPtVit AutoPtInt AutoPtSpd AutoPtLuk EquipWeaponId EquipArmorId "
        + "EquipShieldId EquipAccessoryId EquipPetId GemRuby GemDiamond GemAmethyst GemEmerald GemAquamarine GemRosequartz "
        + "GemGold StatusReset20180425")]
    [InlineData(typeof(BoxSaveData), "WeaponArray ArmorArray ShieldArray AccessoryArray PetArray")]
    [InlineData(typeof(SetSaveData), "EquipSetNum WeaponArmorShieldArray AccessoryPetArray")]
    public void EveryFieldRoundTripsUnderItsNameAndInItsPlace(Type type, string members)
    {
        var record = (ISaveRecord)Activator.CreateInstance(type)!;
        foreach ((int index, FieldInfo field) in type.GetFields(BindingFlags.Public | BindingFlags.Instance).Index())
        {
            // One sample for each field type, varied by index so that swapped neighbours show. The
            // string takes 150 bytes in UTF-8, which is beyond 127 and so needs a length prefix of
            // two bytes.
            object[] samples = [-1000 - index, index % 2 == 1, new string('ぺ', 50), new[] { index, int.MinValue }];
            // Single throws for a field of any other type, so a new kind of field needs a sample
            // here first.
            field.SetValue(record, samples.Single(field.FieldType.IsInstanceOfType));
        }

        byte[] bytes = NrbfWriter.Encode(record);
        var loaded = (ISaveRecord)Activator.CreateInstance(type)!;
        NrbfReader.Decode(new MemoryStream(bytes), loaded);

        // Read with the platform's decoder, since NrbfReader alone would not reveal a deviation
        // from the standard that it shares with the writer.
        ClassRecord root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        Assert.Equal(type.Name, root.TypeName.FullName);
        // Compares the order as well as the names; the list above leaves out the leading m.
        Assert.Equal(members.Split(' ').Select(name => "m" + name), root.MemberNames);
        Assert.Equivalent(record, loaded, strict: true);
    }

    [Fact]
    public void AFileIsExactlyTheRecordsOfTheStandard()
    {
        // Integers are little-endian, so 258, or 0x0102, appears as 02 01 00 00. The null array is
        // a single 0A among the member values and has no array record of its own.
        byte[] expected =
        [
            .. Hex("00 01000000 FFFFFFFF 01000000 00000000"), // header: root 1, no header id, version 1.0
            .. Hex("0C 02000000"), .. Text("Zindle, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null"),
            .. Hex("05 01000000"), .. Text("SetSaveData"), .. Hex("03000000"),
            .. Text("mEquipSetNum"), .. Text("mWeaponArmorShieldArray"), .. Text("mAccessoryPetArray"),
            .. Hex("00 07 07  08 08 08  02000000"), // a primitive and two primitive arrays, all of Int32, in library 2
            .. Hex("08000000  09 03000000  0A"), // 8, a reference to object 3, null
            .. Hex("0F 03000000 02000000 08 01000000 02010000"), // object 3: two Int32
            .. Hex("0B"),
        ];

        Assert.Equal(expected, NrbfWriter.Encode(new SetSaveData { mEquipSetNum = 8, mWeaponArmorShieldArray = [1, 258] }));

        static byte[] Hex(string digits) => Convert.FromHexString(digits.Replace(" ", ""));

        // One length byte is right for ASCII text of up to 127 characters, which covers the texts
        // used here.
        static byte[] Text(string text) => [(byte)text.Length, .. Encoding.UTF8.GetBytes(text)];
    }

    [Fact]
    public void OlderFilesFromAnotherWriterLoadAndTheirMissingPiecesTakeTheDefaults()
    {
        WriteFile(PLAYER_FILE, ForeignStream.Build("PlayerSaveData", ("mPlayerName", "もこ"), ("mLevel", 12), ("mGemGold", 345)));
        WriteFile("vorpek0_bsd0.bytes", ForeignStream.Build("BoxSaveData", ("mWeaponArray", new[] { 0, 5, 9 })));
        WriteFile(SYSTEM_FILE, ForeignStream.Build(
            "SystemSaveData", ("mHitEffectFlg", false), ("mColorValueBoardArray", new[] { 11, 12, 13 }),
            ("mColorValueButtonArray", new[] { 21, 22, 23 }), ("mColorValueFontArray", new[] { 31, 32, 33 })));

        Global game = Start();

        PlayerSaveData player = game.GetPlayerSD();
        // The experience for the next level is not in the file, so 20 is the default.
        Assert.Equal(("もこ", 12, 345, 20), (player.mPlayerName, player.mLevel, player.mGemGold, player.mNextLevelExp));
        // Levels are indexed by item id, so ids 1 and 2 read 5 and 9. Id 114 lies past the end of
        // the short stored array and reads as 0 instead of throwing.
        Assert.Equal([5, 9, 0], new[] { 1, 2, 114 }.Select(id => game.GetOwnedLevel(EquipPartId.ID.WEAPON, id)));
        SystemSaveData system = game.GetSystemSD();
        Assert.Equal((false, true, 50), (system.mHitEffectFlg, system.mScreenFlashFlg, system.mInputAreaRatioValue));
        Assert.Equal((13, 23, 33), (system.GetColorValueBoard(2), system.GetColorValueButton(2), system.GetColorValueFont(2)));
        // The files hold three colours; a fourth slot falls back to the default, black for the
        // board and white for the font.
        Assert.Equal((1000000000, 1255255255), (system.GetColorValueBoard(3), system.GetColorValueFont(3)));
        // Missing members and short arrays are not damage, so nothing is logged.
        Assert.Empty(Host.Os.LogLines);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(int.MaxValue, 4)]
    public void ValuesThatWouldCrashTheGameAreBroughtIntoRange(int absurd, int slot)
    {
        WriteFile(SYSTEM_FILE, ForeignStream.Build(
            "SystemSaveData", ("mLastPlaySaveIndex", absurd), ("mTitleSkipFlg", true),
            ("mColorValueBoardArray", new int[7]), ("mColorValueFontArray", new[] { 31 })));
        // The files go to the slot that the absurd index is brought to: -1 becomes 0 and
        // int.MaxValue becomes 4.
        WriteFile($"vorpek{slot}_ssd.bytes", ForeignStream.Build("SetSaveData", ("mEquipSetNum", absurd)));
        WriteFile($"vorpek{slot}_psd.bytes", ForeignStream.Build(
            "PlayerSaveData", ("mPlayerName", null), ("mLevel", absurd), ("mStPtVit", absurd), ("mEquipPetId", absurd)));

        // No slot is loaded by hand: with the skip flag set, reading Instance is enough to bring
        // in the last played one.
        Global game = Global.Instance;

        SystemSaveData system = game.GetSystemSD();
        Assert.Equal((slot, 31, 1255255255), (system.mLastPlaySaveIndex, system.GetColorValueFont(0), system.GetColorValueButton(6)));
        // The count is held between 0 and 20, matching the set indexes 0 to 19.
        Assert.Equal(absurd < 0 ? 0 : 20, game.GetSetSD().mEquipSetNum);
        PlayerSaveData player = game.GetPlayerSD();
        // An invalid pet id becomes 0, meaning no pet from the file, rather than the nearest valid
        // id; a null name becomes the default.
        Assert.Equal(("PLAYER", 0), (player.mPlayerName, player.mEquipPetId));
        // Level and points have a floor of 1 and separate caps, 999,999 and 9,999,999.
        Assert.Equal(absurd < 0 ? (1, 1) : (999999, 9999999), (player.mLevel, player.mStPtVit));
    }
}
