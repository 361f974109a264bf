/*
 * Turns the current player into one of four prepared heroes. A preset first adds gems or gold,
 * then puts items into the collection and wears five of them, and ends with Become, which sets
 * name, level and points and saves. Owning comes before wearing, because items are worn at the
 * levels the collection holds. The presets overwrite the real save data, and nothing here restores
 * it.
 */
namespace Zindle.App;

// Ready-made heroes for filming, screenshots and testing.
public sealed partial class DebugMenuBoard
{
    private const string MODEL_NAME = "ゆうしゃ";
    private const int PRESET_GOLD = 23_000;

    public void BtnMovie1()
    {
        AddRandomGems(20, 40);
        Own((WeaponId.ID.LONGSWORD, 2), (WeaponId.ID.HAMMER, 4), (WeaponId.ID.FIREROD, 4),
            (ArmorId.ID.BRONZEARMOR, 2), (ArmorId.ID.ROBE, 3), (ShieldId.ID.BRONZESHIELD, 2), (AccessoryId.ID.DASHSHOES, 3),
            (MonsterId.ID.ACORN, 1), (MonsterId.ID.RABBY, 3), (MonsterId.ID.EYEBALL, 4));
        ChangeEquips(WeaponId.ID.LONGSWORD, ArmorId.ID.BRONZEARMOR, ShieldId.ID.BRONZESHIELD,
            AccessoryId.ID.DASHSHOES, MonsterId.ID.ACORN);
        Become(MODEL_NAME, level: 15, points: (12, 12, 26, 15, 10), position: 7);
    }

    public void BtnScreenShot1()
    {
        AddRandomGems(50, 200);
        Own((WeaponId.ID.LONGSWORD, 2), (WeaponId.ID.HEATLANCE, 4), (WeaponId.ID.BOUQUET, 5), (WeaponId.ID.SAWTOOTH, 7),
            (WeaponId.ID.BLOODSWORD, 3), (WeaponId.ID.EXCALIBUR, 4), (WeaponId.ID.BONEROD, 6), (WeaponId.ID.SPEAR, 2),
            (ArmorId.ID.BRONZEARMOR, 2), (ShieldId.ID.BRONZESHIELD, 2), (AccessoryId.ID.POWERRING, 4), (MonsterId.ID.DOGGY, 5));
        // The ring put into the collection above is not among the five worn, since ZERO is passed
        // for the accessory.
        ChangeEquips(WeaponId.ID.LONGSWORD, ArmorId.ID.BRONZEARMOR, ShieldId.ID.BRONZESHIELD,
            AccessoryId.ID.ZERO, MonsterId.ID.DOGGY);
        Become(MODEL_NAME, level: 5, points: (7, 5, 3, 4, 6), position: 4);
    }

    public void BtnScreenShot2()
    {
        AddRandomGems(50, 200);
        Player.AddGemValue(GemId.ID.GOLD, PRESET_GOLD);
        OwnAndWear((WeaponId.ID.LONGINUS, 49), (ArmorId.ID.SUCCUBUS, 47), (ShieldId.ID.SNAKESHIELD, 45),
            (AccessoryId.ID.SCORPIONTAIL, 30), (MonsterId.ID.AHRIMAN, 42));
        Become(MODEL_NAME, level: 50, points: (46, 74, 58, 30, 52), position: 41);
    }

    public void BtnTest()
    {
        Player.AddGemValue(GemId.ID.GOLD, PRESET_GOLD);
        OwnAndWear((WeaponId.ID.DEATHSCYTHE, 697), (ArmorId.ID.BLACKROBE, 372), (ShieldId.ID.BLACKSHIELD, 372),
            (AccessoryId.ID.SKULLRING, 409), (MonsterId.ID.BLADEHORSE, 102));
        Become(GameSettings.Current.DebugTestName, level: 3901, points: (3901, 3901, 3901, 3901, 3901), position: 798);
    }

    /// <summary>
    /// Draws a separate amount for each gem id from 0 up to, but not including, NUM.
    /// </summary>
    private static void AddRandomGems(int min, int max)
    {
        for (GemId.ID gem = 0; gem < GemId.ID.NUM; gem++)
        {
            Player.AddGemValue(gem, RandomManager.Instance.GetIntRand(min, max));
        }
    }

    /// <summary>
    /// The points are matched by position, in the order Pow, Vit, Int, Spd, Luk.
    /// </summary>
    private void Become(string name, int level, (int Pow, int Vit, int Int, int Spd, int Luk) points, int position)
    {
        PlayerSaveData player = Player;
        (player.mPlayerName, player.mLevel) = (name, level);
        (player.mStPtPow, player.mStPtVit, player.mStPtInt, player.mStPtSpd, player.mStPtLuk) = points;
        // The hero's status is a copy, so it must be refilled from the save data before its values
        // are recomputed, and only then does GetMaxLife give the maximum for the new level and
        // points.
        Hero.DataCopyFromPlayerSaveData(player);
        Hero.UpdateStatusValues();
        Hero.SetLife(Hero.GetMaxLife());
        SavePlayer();
        Global.Instance.SaveAllBoxSD();
        // Set after both saves, so those calls still run with the previous position.
        player.mCurrentPosition = position;
    }
}
