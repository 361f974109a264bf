/*
 * Builds the accessory catalogue once and answers lookups by id from it. Rows writes each item
 * through Accessory, and the helpers here and in Columns squeeze its columns into three ints: stat
 * bonuses with weight, elements, and skills. Each of those ints holds three groups from 0 to 999,
 * so weight takes the third group of the bonus column and leaves room for two bonuses. PARAM_MAP
 * then keys the finished rows by id, and GetParam reads only that map, also when EquipMaster
 * passes a plain number cast to an id. The static initializer does the building, so callers have
 * nothing to set up first.
 */
using static Zindle.Model.AccessoryId.ID;
using static Zindle.Model.ElementalId.ID;
using static Zindle.Model.SkillId.ID;
using static Zindle.Model.StatusId.ID;
using static Zindle.Tables.Columns;

namespace Zindle.Tables;

/// <summary>The accessories: up to two stat bonuses, weight, elements and skills. Four have a special effect instead of skills.</summary>
public static class AccessoryParamMaster
{
    /// <summary>
    /// ToDictionary throws on a repeated id, and Columns throws on a group outside 0 to 999. Either
    /// one surfaces as a TypeInitializationException at first use and again at later uses, so a
    /// single bad row takes the whole catalogue down. An id with no row raises nothing: GetParam
    /// quietly answers with the ZERO row, named "-". That row has to stay in Rows, because the
    /// fallback reads it with the indexer, which throws when the key is absent. Rows reads no other
    /// static field of this class; if it ever does, that field must be declared above this one,
    /// since initializers run in textual order.
    /// </summary>
    private static readonly Dictionary<AccessoryId.ID, AccessoryParamData> PARAM_MAP = Rows().ToDictionary(row => row.mAccessoryId);

    /// <summary>The shared row of an id; the ZERO row for an unknown one.</summary>
    public static AccessoryParamData GetParam(AccessoryId.ID id) => PARAM_MAP.GetValueOrDefault(id) ?? PARAM_MAP[AccessoryId.ID.ZERO];

    /// <summary>
    /// The picture number is the id's own number, so renumbering the enum moves the pictures too.
    /// The bonuses, elements and skills arguments are all packed ints standing side by side, and
    /// the compiler accepts them in the wrong order; build each with its own helper and keep the
    /// sequence. The two info texts are given as a pair, and only by BLOODRING, RECOVERYRING,
    /// BLESSBANGLE and JIANGSHICHARM. Those rows pass NoSkill, so the text is the only column that
    /// tells of their effect.
    /// </summary>
    private static AccessoryParamData Accessory(
        AccessoryId.ID id, string nameEng, string nameJpn, int bonuses, int elements, int skills,
        string infoEng = "", string infoJpn = "") =>
        new(id, nameEng, nameJpn, picNo: (int)id, bonuses, elements, skills, infoEng, infoJpn);

    /// <summary>
    /// Packs a single bonus, with NO_BONUS holding the second group. A plain 0 would not do there:
    /// Rank writes 100 as 00, so 0 has the same digits as status number 0 at ratio 100. For the
    /// same reason a ratio of 0 cannot be written, and one above 100 throws in Rank. With a status
    /// numbered 3, ratio 35 and weight 50, the groups are 335, the NO_BONUS mark and 50. NO_BONUS
    /// is the status count times 100, so it fits its group only while there are at most nine
    /// statuses.
    /// </summary>
    private static int Bonus(StatusId.ID id, int ratio, int weight) => Triple(Rank((id, ratio)), NO_BONUS, weight);

    /// <summary>
    /// Packs two bonuses in the order given, then the weight. Each pair becomes one group through
    /// Rank: statuses numbered 2 and 6 with ratios 15 and 10 give 215 and 610, and a weight of 100
    /// follows as it is. The status number must be a single digit, since a group of 1000 or more is
    /// refused. Nothing here checks that the two statuses differ. Weight is not ranked, so it may
    /// use the full range up to 999; the heaviest rows now stand at 300.
    /// </summary>
    private static int Bonuses((StatusId.ID, int) first, (StatusId.ID, int) second, int weight) =>
        Triple(Rank(first), Rank(second), weight);

    /// <summary>
    /// Order does not matter for lookups, but each id may appear once. Bare names work through the
    /// static imports, so a name found in two of the imported enums must be qualified; that is why
    /// ZERO is written in full, as SkillId has one too. Repeated skills are kept as separate
    /// groups: LIFERING packs ADD_HP three times. Element and Elements fill unused places with 0,
    /// so Element(FIRE, 20) gives the FIRE group, 0 and 0, while ELEMENTALRING uses all three
    /// places. A new id needs its row here, or its item appears as the ZERO one, without bonus,
    /// weight, element or skill.
    /// </summary>
    private static AccessoryParamData[] Rows() =>
    [
        Accessory(AccessoryId.ID.ZERO, "-", "ー", Triple(NO_BONUS, NO_BONUS, 0), NoElement, NoSkill),
        Accessory(LIFERING, "LIFE RING", "ライフリング", Bonus(HP, 35, weight: 50), NoElement, Skills(ADD_HP, ADD_HP, ADD_HP)),
        Accessory(POWERRING, "POWER RING", "パワーリング", Bonus(ATK, 35, weight: 50), NoElement, Skills(ADD_ATK, ADD_ATK, ADD_ATK)),
        Accessory(GUARDRING, "GUARD RING", "ガードリング", Bonus(DEF, 35, weight: 50), NoElement, Skills(ADD_DEF, ADD_DEF, ADD_DEF)),
        Accessory(MAGICALRING, "MAGICAL RING", "マジカルリング", Bonus(INT, 35, weight: 50), NoElement, Skills(ADD_INT, ADD_INT, ADD_INT)),
        Accessory(BARRIERRING, "BARRIER RING", "バリアリング", Bonus(MEN, 35, weight: 50), NoElement, Skills(ADD_MEN, ADD_MEN, ADD_MEN)),
        Accessory(QUICKRING, "QUICK RING", "クイックリング", Bonus(SPD, 35, weight: 50), NoElement, Skills(ADD_SPD, ADD_SPD, ADD_SPD)),
        Accessory(LUCKYRING, "LUCKY RING", "ラッキーリング", Bonus(LUK, 35, weight: 50), NoElement, Skills(ADD_LUK, ADD_LUK, ADD_LUK)),
        Accessory(FIRERING, "FIRE RING", "ファイヤーリング", Bonuses((INT, 15), (MEN, 15), weight: 50), Element(FIRE, 20), Skills(ADD_FIRE, ADD_FIRE, ADD_MEN)),
        Accessory(WATERRING, "WATER RING", "ウォーターリング", Bonuses((INT, 15), (MEN, 15), weight: 50), Element(WATER, 20), Skills(ADD_WATER, ADD_WATER, ADD_MEN)),
        Accessory(LEAFRING, "LEAF RING", "リーフリング", Bonuses((INT, 15), (MEN, 15), weight: 50), Element(LEAF, 20), Skills(ADD_LEAF, ADD_LEAF, ADD_MEN)),
        Accessory(LIGHTRING, "LIGHT RING", "ライトリング", Bonuses((INT, 15), (MEN, 15), weight: 50), Element(LIGHT, 20), Skills(ADD_LIGHT, ADD_LIGHT, ADD_MEN)),
        Accessory(DARKRING, "DARK RING", "ダークリング", Bonuses((INT, 15), (MEN, 15), weight: 50), Element(DARK, 20), Skills(ADD_DARK, ADD_DARK, ADD_MEN)),
        Accessory(HEARTRING, "HEART RING", "ハートリング", Bonuses((HP, 20), (LUK, 20), weight: 40), Elements((FIRE, 10), (LIGHT, 10)), Skills(ADD_HP, VERVE, RECOVERY_MAGIC)),
        Accessory(FEATHERRING, "FEATHER RING", "フェザーリング", Bonus(SPD, 35, weight: 30), Element(LIGHT, 30), Skills(ADD_SPD, ADD_MOVE, SPEED_STEP)),
        Accessory(CRYSTALRING, "CRYSTAL RING", "クリスタルリング", Bonuses((DEF, 25), (MEN, 25), weight: 50), NoElement, Skills(REFLECTION, MAGIC_BARRIER, CRITICAL_UP)),
        Accessory(BLOODRING, "BLOOD RING", "ブラッドリング", Bonus(ATK, 20, weight: 50), NoElement, NoSkill, "RECOVERY AT KILL", "敵を倒した時にＨＰを回復する"),
        Accessory(SKULLRING, "SKULL RING", "スカルリング", Bonuses((INT, 25), (ATK, 10), weight: 50), Element(DARK, 30), Skills(DEATH_MARCH, NO_GUARD, BLACK_SABER)),
        Accessory(ELEMENTALRING, "ELEMENTAL RING", "エレメンタルリング", Bonuses((INT, 10), (MEN, 10), weight: 50), Elements((FIRE, 20), (WATER, 20), (LEAF, 20)), Skills(ADD_INT, ADD_MEN, WEAK_UP)),
        Accessory(HEATBANGLE, "HEAT BANGLE", "ほのおのうでわ", Bonuses((ATK, 15), (DEF, 15), weight: 150), Element(FIRE, 20), Skills(ADD_FIRE, ADD_FIRE, HEAT_WALL)),
        Accessory(AQUABANGLE, "AQUA BANGLE", "みずのうでわ", Bonuses((ATK, 15), (DEF, 15), weight: 150), Element(WATER, 20), Skills(ADD_WATER, ADD_WATER, AQUA_WALL)),
        Accessory(EARTHBANGLE, "EARTH BANGLE", "だいちのうでわ", Bonuses((ATK, 15), (DEF, 15), weight: 150), Element(LEAF, 20), Skills(ADD_LEAF, ADD_LEAF, EARTH_WALL)),
        Accessory(BRIGHTBANGLE, "BRIGHT BANGLE", "かがやきのうでわ", Bonuses((ATK, 15), (DEF, 15), weight: 150), Element(LIGHT, 20), Skills(ADD_LIGHT, ADD_LIGHT, HOLY_WALL)),
        Accessory(DARKNESSBANGLE, "DARKNESS BANGLE", "くらやみのうでわ", Bonuses((ATK, 15), (DEF, 15), weight: 150), Element(DARK, 20), Skills(ADD_DARK, ADD_DARK, BLACK_WALL)),
        Accessory(THIEFBANGLE, "THIEF BANGLE", "とうぞくのこて", Bonuses((SPD, 25), (ATK, 15), weight: 120), NoElement, Skills(DROP_UP, DROP_UP, THIEVES_EYE)),
        Accessory(GAUNTLET, "GAUNTLET", "ガントレット", Bonuses((ATK, 25), (DEF, 20), weight: 220), NoElement, Skills(ADD_ATK, FULL_GUARD, COUNTER)),
        Accessory(GIANTBANGLE, "GIANT BANGLE", "きょじんのうでわ", Bonuses((HP, 25), (ATK, 25), weight: 290), NoElement, Skills(BODYSLAM, ADD_TACKLE, POWER_STEP)),
        Accessory(FIREMEDAL, "FIRE MEDAL", "ファイヤーメダル", Bonuses((ATK, 15), (LUK, 10), weight: 100), Element(FIRE, 30), Skills(HEAT_SABER, HEAT_SABER, ADD_ATK)),
        Accessory(WATERMEDAL, "WATER MEDAL", "ウォーターメダル", Bonuses((MEN, 15), (LUK, 10), weight: 100), Element(WATER, 30), Skills(AQUA_SABER, AQUA_SABER, ADD_MEN)),
        Accessory(LEAFMEDAL, "LEAF MEDAL", "リーフメダル", Bonuses((DEF, 15), (LUK, 10), weight: 100), Element(LEAF, 30), Skills(EARTH_SABER, EARTH_SABER, ADD_DEF)),
        Accessory(LIGHTMEDAL, "LIGHT MEDAL", "ライトメダル", Bonuses((SPD, 15), (LUK, 10), weight: 100), Element(LIGHT, 30), Skills(HOLY_SABER, HOLY_SABER, ADD_HP)),
        Accessory(DARKMEDAL, "DARK MEDAL", "ダークメダル", Bonuses((INT, 15), (LUK, 10), weight: 100), Element(DARK, 30), Skills(BLACK_SABER, BLACK_SABER, ADD_INT)),
        Accessory(ANGELWING, "ANGEL WING", "てんしのはね", Bonuses((LUK, 20), (SPD, 10), weight: 10), Element(LIGHT, 30), Skills(PROTECTION_RECOVERY, ADD_MOVE, LUCKY_PUNCH)),
        Accessory(RADAR, "RADAR", "アンテナ", Bonuses((LUK, 20), (INT, 15), weight: 120), Element(LIGHT, 10), Skills(PROVOKE, DROP_UP, WEAK_UP)),
        Accessory(MOUTHPIECE, "MOUTHPIECE", "マウスピース", Bonuses((HP, 20), (DEF, 20), weight: 40), NoElement, Skills(GUTS, COUNTER, NO_GUARD)),
        Accessory(SCORPIONTAIL, "SCORPION TAIL", "サソリのしっぽ", Bonuses((ATK, 20), (SPD, 15), weight: 80), Element(DARK, 10), Skills(POISON_ATTACK, POISON_ATTACK, CRITICAL_UP)),
        Accessory(AMULET, "AMULET", "おふだ", Bonuses((INT, 15), (MEN, 15), weight: 10), Elements((LIGHT, 20), (DARK, 20)), Skills(MAGIC_BARRIER, RESISTANCE_UP, REFLECTION)),
        Accessory(TALISMAN, "TALISMAN", "タリスマン", Bonuses((MEN, 25), (LUK, 15), weight: 60), Element(LIGHT, 20), Skills(RESISTANCE_UP, MAGIC_BARRIER, PROTECTION_RECOVERY)),
        Accessory(FLYINGBOOTS, "FLYING BOOTS", "フライングブーツ", Bonuses((SPD, 30), (LUK, 10), weight: 40), NoElement, Skills(ADD_MOVE, SPEED_STEP, ESCAPE)),
        Accessory(DASHSHOES, "DASH SHOES", "ダッシューズ", Bonus(SPD, 40, weight: 90), NoElement, Skills(ADD_MOVE, RUSH, MINDLESSLY)),
        Accessory(CHARM, "CHARM", "おまもり", Bonuses((LUK, 25), (MEN, 15), weight: 20), NoElement, Skills(GUTS, ADD_LUK, PROTECTION_RECOVERY)),
        Accessory(PROTECTOR, "PROTECTOR", "プロテクター", Bonuses((DEF, 35), (HP, 15), weight: 240), NoElement, Skills(WALL, FULL_GUARD, GUARD_POSE)),
        Accessory(STONE, "STONE", "いしころ", Bonus(DEF, 25, weight: 140), NoElement, Skills(WALL, ADD_TACKLE, RANDOM_ATTACK)),
        Accessory(LUCKYSTONE, "LUCKY STONE", "ラッキーストーン", Bonuses((LUK, 35), (DEF, 10), weight: 130), NoElement, Skills(LUCKY_PUNCH, LUK_ASSIGNMENT, ADD_LUK)),
        Accessory(RECOVERYRING, "RECOVERY RING", "リカバリーリング", Bonus(HP, 15, weight: 100), NoElement, NoSkill, "RECOVERY OVER TIME", "時間経過でＨＰを回復する"),
        Accessory(BLESSBANGLE, "BLESS BANGLE", "しゅくふくのうでわ", Bonus(LUK, 15, weight: 120), NoElement, NoSkill, "RECOVERY AT LEVEL UP", "レベルアップ時にＨＰを回復する"),
        Accessory(DUMBBELL, "DUMBBELL", "ダンベル", Bonuses((ATK, 40), (HP, 10), weight: 290), NoElement, Skills(ADD_ATK, POWER_STEP, EXP_UP)),
        Accessory(LANTERN, "LANTERN", "ランタン", Bonuses((INT, 15), (LUK, 10), weight: 140), Element(FIRE, 40), Skills(ADD_FIRE, DROP_UP, WEAK_UP)),
        Accessory(FRIEDCHICKEN, "FRIED CHICKEN", "フライドチキン", Bonuses((HP, 25), (ATK, 15), weight: 90), Element(FIRE, 10), Skills(ADD_HP, VERVE, RECOVERY_MAGIC)),
        Accessory(LOUPE, "LOUPE", "むしめがね", Bonuses((INT, 25), (LUK, 25), weight: 120), NoElement, Skills(THIEVES_EYE, TACTICS, FENG_SHUI)),
        Accessory(SPIKESHOES, "SPIKE SHOES", "スパイクシューズ", Bonuses((SPD, 35), (ATK, 5), weight: 160), NoElement, Skills(ADD_TACKLE, ADD_TACKLE, ADD_MOVE)),
        Accessory(GOLDRING, "GOLD RING", "ゴールドリング", Bonus(LUK, 30, weight: 70), Element(LIGHT, 10), Skills(GOLD_UP, GOLD_UP, ADD_LUK)),
        Accessory(WRISTBAND, "WRISTBAND", "リストバンド", Bonuses((ATK, 20), (SPD, 20), weight: 30), NoElement, Skills(MINDLESSLY, GUTS, ADD_SPD)),
        Accessory(EYEBALL, "EYEBALL", "めんたま", Bonuses((INT, 25), (MEN, 20), weight: 60), Element(DARK, 10), Skills(THIEVES_EYE, TACTICS, CRITICAL_UP)),
        Accessory(POISONMUSH, "POISON MUSH", "どくキノコ", Bonuses((INT, 20), (LUK, 15), weight: 50), Element(LEAF, 20), Skills(POISON_ATTACK, STUN_ATTACK, RANDOM_ATTACK)),
        Accessory(DEVILSHORN, "DEVILS HORN", "あくまのツノ", Bonuses((ATK, 25), (INT, 15), weight: 110), Element(DARK, 20), Skills(RAGE, BLACK_SABER, NO_GUARD)),
        Accessory(HOLYWATER, "HOLY WATER", "せいすい", Bonuses((HP, 15), (MEN, 15), weight: 180), Elements((WATER, 20), (LIGHT, 20)), Skills(ADD_WATER, ADD_LIGHT, RECOVERY_MAGIC)),
        Accessory(POT, "POT", "タコツボ", Bonuses((DEF, 30), (LUK, 5), weight: 270), Elements((WATER, 10), (LEAF, 10)), Skills(LUK_ASSIGNMENT, FENG_SHUI, BODYSLAM)),
        Accessory(SOFTSERVE, "SOFT SERVE", "ソフトクリーム", Bonuses((HP, 15), (MEN, 20), weight: 60), Element(WATER, 20), Skills(LOVELY, AQUA_WALL, VERVE)),
        Accessory(ACORN, "ACORN", "どんぐり", Bonuses((DEF, 15), (LUK, 15), weight: 20), Element(LEAF, 20), Skills(EXP_UP, EARTH_WALL, ADD_LUK)),
        Accessory(RICEBALL, "RICE BALL", "おにぎり", Bonuses((HP, 30), (DEF, 10), weight: 70), NoElement, Skills(ADD_HP, SPONTANEOUS_RECOVERY, DEATH_MARCH)),
        Accessory(MEDICINE, "MEDICINE", "クスリ", Bonuses((HP, 20), (MEN, 25), weight: 50), NoElement, Skills(RECOVERY_MAGIC, SPONTANEOUS_RECOVERY, RESISTANCE_UP)),
        Accessory(HERB, "HERB", "ハーブ", Bonuses((HP, 10), (MEN, 15), weight: 15), Element(LEAF, 30), Skills(SPONTANEOUS_RECOVERY, ADD_LEAF, ADD_LEAF)),
        Accessory(EGG, "EGG", "タマゴ", Bonuses((HP, 20), (LUK, 20), weight: 60), NoElement, Skills(EXP_UP, EXP_UP, LOVELY)),
        Accessory(AMPLIFIERFIRE, "AMPLIFIER FIRE", "ぞうふくき（ひ）", Bonuses((INT, 15), (MEN, 10), weight: 300), Element(FIRE, 30), Skills(ADD_FIRE, ADD_FIRE, ADD_INT)),
        Accessory(AMPLIFIERWATER, "AMPLIFIER WATER", "ぞうふくき（みず）", Bonuses((INT, 15), (MEN, 10), weight: 300), Element(WATER, 30), Skills(ADD_WATER, ADD_WATER, ADD_INT)),
        Accessory(AMPLIFIERLEAF, "AMPLIFIER LEAF", "ぞうふくき（は）", Bonuses((INT, 15), (MEN, 10), weight: 300), Element(LEAF, 30), Skills(ADD_LEAF, ADD_LEAF, ADD_INT)),
        Accessory(AMPLIFIERLIGHT, "AMPLIFIER LIGHT", "ぞうふくき（ひかり）", Bonuses((INT, 15), (MEN, 10), weight: 300), Element(LIGHT, 30), Skills(ADD_LIGHT, ADD_LIGHT, ADD_INT)),
        Accessory(AMPLIFIERDARK, "AMPLIFIER DARK", "ぞうふくき（やみ）", Bonuses((INT, 15), (MEN, 10), weight: 300), Element(DARK, 30), Skills(ADD_DARK, ADD_DARK, ADD_INT)),
        Accessory(JIANGSHICHARM, "JIANGSHI CHARM", "キョンシーのおふだ", Bonus(HP, 10, weight: 20), NoElement, NoSkill, "AUTO STEP", "勝手にピョンピョンする"),
        Accessory(APPLE, "APPLE", "リンゴ", Bonuses((HP, 22), (MEN, 18), weight: 120), Element(LEAF, 20), Skills(SPONTANEOUS_RECOVERY, ADD_HP, VERVE)),
        Accessory(TIARA, "TIARA", "ティアラ", Bonuses((MEN, 20), (LUK, 20), weight: 80), Element(LIGHT, 20), Skills(LOVELY, LOVELY, GOLD_UP)),
        Accessory(NOTEPAD, "NOTEPAD", "メモちょう", Bonuses((INT, 30), (LUK, 10), weight: 50), NoElement, Skills(EXP_UP, TACTICS, WEAK_UP)),
        Accessory(EARRINGS, "EARRINGS", "イヤリング", Bonuses((MEN, 25), (INT, 20), weight: 20), NoElement, Skills(ADD_MEN, FENG_SHUI, LOVELY)),
        Accessory(TREASURECHEST, "TREASURE CHEST", "たからばこ", Bonuses((LUK, 35), (DEF, 15), weight: 280), NoElement, Skills(DROP_UP, GOLD_UP, DROP_UP)),
        Accessory(JACKINTHEBOX, "JACK IN THE BOX", "びっくりばこ", Bonuses((LUK, 20), (SPD, 20), weight: 150), NoElement, Skills(SURPRISE_ATTACK, SURPRISE_ATTACK, STUN_ATTACK)),
        Accessory(BARRIERGADGET, "BARRIER GADGET", "バリアそうち", Bonuses((MEN, 40), (INT, 5), weight: 280), NoElement, Skills(MAGIC_BARRIER, MAGIC_BARRIER, REFLECTION)),
        Accessory(CACTUS, "CACTUS", "サボテン", Bonuses((DEF, 20), (ATK, 15), weight: 160), Element(LEAF, 20), Skills(COUNTER, COUNTER, EARTH_WALL)),
        Accessory(VASE, "VASE", "かびん", Bonuses((MEN, 15), (LUK, 15), weight: 200), Elements((WATER, 20), (LEAF, 20)), Skills(ADD_LEAF, ADD_WATER, FENG_SHUI)),
        Accessory(HOURGLASS, "HOURGLASS", "すなどけい", Bonuses((SPD, 25), (INT, 20), weight: 140), NoElement, Skills(STUN_ATTACK, STUN_ATTACK, FINISH_ATTACK)),
        Accessory(GASMASK, "GAS MASK", "ガスマスク", Bonuses((MEN, 30), (DEF, 15), weight: 180), NoElement, Skills(RESISTANCE_UP, RESISTANCE_UP, POISON_ATTACK)),
        Accessory(NET, "NET", "ネット", Bonuses((LUK, 20), (SPD, 15), weight: 80), NoElement, Skills(DROP_UP, STUN_ATTACK, PROVOKE)),
        Accessory(SHAVEDICE, "SHAVED ICE", "かきごおり", Bonuses((INT, 20), (SPD, 10), weight: 80), Element(WATER, 30), Skills(ADD_WATER, AQUA_SABER, STUN_ATTACK)),
        Accessory(CURRY, "CURRY", "カレーライス", Bonuses((HP, 20), (ATK, 20), weight: 170), Element(FIRE, 20), Skills(HEAT_SABER, VERVE, RAGE)),
        Accessory(STATUEFIRE, "STATUE FIRE", "せいれいぞう（ひ）", Bonuses((MEN, 15), (INT, 10), weight: 300), Element(FIRE, 30), Skills(ADD_FIRE, ADD_FIRE, HEAT_WALL)),
        Accessory(STATUEWATER, "STATUE WATER", "せいれいぞう（みず）", Bonuses((MEN, 15), (INT, 10), weight: 300), Element(WATER, 30), Skills(ADD_WATER, ADD_WATER, AQUA_WALL)),
        Accessory(STATUELEAF, "STATUE LEAF", "せいれいぞう（は）", Bonuses((MEN, 15), (INT, 10), weight: 300), Element(LEAF, 30), Skills(ADD_LEAF, ADD_LEAF, EARTH_WALL)),
        Accessory(STATUELIGHT, "STATUE LIGHT", "せいれいぞう（ひかり）", Bonuses((MEN, 15), (INT, 10), weight: 300), Element(LIGHT, 30), Skills(ADD_LIGHT, ADD_LIGHT, HOLY_WALL)),
        Accessory(STATUEDARK, "STATUE DARK", "せいれいぞう（やみ）", Bonuses((MEN, 15), (INT, 10), weight: 300), Element(DARK, 30), Skills(ADD_DARK, ADD_DARK, BLACK_WALL)),
        Accessory(HONEY, "HONEY", "ハチミツ", Bonuses((HP, 25), (LUK, 10), weight: 110), Element(LEAF, 10), Skills(SPONTANEOUS_RECOVERY, PROVOKE, RECOVERY_MAGIC)),
        Accessory(ORANGE, "ORANGE", "ミカン", Bonuses((HP, 15), (MEN, 20), weight: 60), Element(LEAF, 20), Skills(RESISTANCE_UP, SPONTANEOUS_RECOVERY, VERVE)),
        Accessory(BONE, "BONE", "ホネ", Bonuses((ATK, 20), (DEF, 15), weight: 90), Element(DARK, 10), Skills(GUTS, DEATH_MARCH, FINISH_ATTACK)),
        Accessory(VENOM, "VENOM", "どくやく", Bonuses((INT, 25), (ATK, 10), weight: 70), Element(DARK, 20), Skills(POISON_ATTACK, POISON_ATTACK, FINISH_ATTACK)),
        Accessory(CATPAD, "CAT PAD", "にくきゅう", Bonuses((SPD, 20), (LUK, 20), weight: 30), NoElement, Skills(LUCKY_PUNCH, LOVELY, SURPRISE_ATTACK)),
        Accessory(ANCHOVY, "ANCHOVY", "にぼし", Bonuses((DEF, 20), (INT, 15), weight: 20), Element(WATER, 10), Skills(ADD_DEF, TACTICS, AQUA_WALL)),
        Accessory(LIZARDTAIL, "LIZARD TAIL", "トカゲのしっぽ", Bonuses((HP, 15), (SPD, 20), weight: 60), Element(FIRE, 10), Skills(ESCAPE, SPONTANEOUS_RECOVERY, GUTS)),
        Accessory(PLANTER, "PLANTER", "プランター", Bonuses((HP, 20), (DEF, 15), weight: 260), Element(LEAF, 30), Skills(SPONTANEOUS_RECOVERY, ADD_LEAF, EARTH_WALL)),
        Accessory(WATERINGPOT, "WATERING POT", "ジョウロ", Bonuses((MEN, 20), (INT, 10), weight: 190), Element(WATER, 30), Skills(ADD_WATER, RECOVERY_MAGIC, EXP_UP)),
        Accessory(DRAGONFANG, "DRAGON FANG", "りゅうのキバ", Bonuses((ATK, 30), (INT, 10), weight: 120), Element(FIRE, 20), Skills(CRITICAL_UP, HEAT_SABER, FINISH_ATTACK)),
        Accessory(WATERMELON, "WATERMELON", "スイカ", Bonuses((HP, 25), (MEN, 10), weight: 70), Elements((LEAF, 20), (WATER, 10)), Skills(VERVE, NO_GUARD, PROVOKE)),
        Accessory(CANDLE, "CANDLE", "キャンドル", Bonuses((INT, 25), (LUK, 10), weight: 50), Element(FIRE, 30), Skills(WEAK_UP, FENG_SHUI, ADD_FIRE)),
    ];
}
