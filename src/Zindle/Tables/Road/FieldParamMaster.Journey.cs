/*
 * Lays out the designed road as one flat array, joined from the rows that Through makes for each
 * stretch of a region. Rows must stay in ascending km, because a field ends where the next begins:
 * the one at 6 covers km 6 to 8, so BITEDOG waits at km 8. Moving or inserting a start therefore
 * also changes the length of the field before it and its boss's place. A "with" expression copies
 * the region, so its changed sky or trees don't leak into later stretches. ZERO exists among both
 * colours and monsters, so it can't be written bare here.
 */
using static Zindle.Model.ColorId.ID;
using static Zindle.Model.MonsterId.ID;
using static Zindle.Tables.Region;
using static Zindle.Tables.Tint;

namespace Zindle.Tables;

public static partial class FieldParamMaster
{
    /// <summary>
    /// The road, region by region. A field runs from its km to the next field's, and its boss waits on its last floor
    /// behind the first three of its monsters. A monster named twice is met twice as often.
    /// </summary>
    private static readonly FieldParamData[] PARAM_LIST =
    [
        // The king's castle.
        .. Through(CASTLE_GATE, "CASTLE", "もこぺる城前",
            Field(0, [])),

        // The meadows before the castle.
        .. Through(MEADOW,
            Field(1, [RAT, SLIME, ACORN]),
            Field(3, [MINICAT, SLIME, RABBY]),
            Field(6, [DOGGY, EARSLIME, WEEDY], boss: BITEDOG)),

        // The ruins to the east, where the goblins have grown cheeky.
        .. Through(GOBLIN_RUINS, "GOBLIN'S NEST", "ゴブリンのアジト",
            Field(9, [GOBLIN, GOBLINKNIGHT, GOBLINMAGE, GOBLINFIGHTER]),
            Field(12, [BERSERKER, GOBLINKNIGHT, GOBLINMAGE, GOBLINFIGHTER], boss: GOBLINKING)),

        // Through the hill and over the rope bridge.
        .. Through(MEADOW,
            Field(15, [RABBY, EYEBALL])),
        .. Through(CAVE,
            Field(16, [FLAME, GRASSY, MUDSLIME, MUDSLIME, BAT])),
        .. Through(MEADOW with { Tree = DarkGreen },
            Field(19, [BALLRABBIT, NEEDLEBUG, WEEDY])),
        .. Through(ROPE_BRIDGE,
            Field(22, [ROADRUNNER, HARPY, ROADRUNNER, FLYEYE], boss: OSTRICH)),

        // The plains of the bear who calls himself king.
        .. Through(SAVANNA,
            Field(25, [MINIBEAR, BEAST, LONGBEAR]),
            Field(27, [SWORDBEAST, BEASTMAM, KNUCKLEBEAR, BEAST], boss: BEASTKING)),

        // Woods, wetlands and the mushroom king.
        .. Through(FOREST,
            Field(30, [BUG, KILLERBEE, BANDIT]),
            Field(33, [MANTIS, SPIDER, KILLERBEE, BUG], boss: CHAMELEON)),
        .. Through(MARSH,
            Field(36, [GREENSLIME, BIGSLUG, FLYEYE]),
            Field(38, [BIGSLUG, DRAKE, SUMODUCK]),
            Field(40, [BITEGRASS, MANDRAGORA, DRAKE, GREENSLIME], boss: MANEATER)),
        .. Through(MUSHROOM_WOOD,
            Field(43, [MUSH, APPLEEYE, EVILPLATE]),
            Field(46, [POISONMUSH, MUSH, MANDRAGORA, EVILPLATE], boss: KINGMUSH)),
        .. Through(MEADOW with { Tree = Pink },
            Field(49, [SQUIRREL, ROCK, SLEEPYBEAR])),
        .. Through(JUNGLE,
            Field(51, [MOMONGA, SQUIRREL, MONKY, BITEGRASS]),
            Field(54, [MONKY, SLEEPYBEAR, SUMODUCK, MOMONGA], boss: GORILLA)),

        // Night falls on the way to the haunted house.
        .. Through(GRAVEYARD with { Sky = SKY_NIGHT },
            Field(57, [BLACKCAT, PUMPKINHEAD, BAT, MINIDEVIL]),
            Field(60, [SKELETON, JACK, ZOMBIE, BLACKCAT], boss: MYSTICKNIGHT)),
        .. Through(HAUNTED_HOUSE, "", "お化け屋敷",
            Field(63, [GHOST, MASK, DANCINGDOLL]),
            Field(65, [GHOST, PHANTOM, CANDLEKNIGHT, MASK, SPIDER], boss: BALLOONGHOST),
            Field(69, [LANTERNGHOST, UMBRELLAGHOST, GLOOM, MISTWING, DANCINGDOLL]),
            Field(74, [WITCH, SNOWGIRL, FLAME, SKULLBUG, GASCLOUD], boss: NINETAILEDFOX)),

        // Morning in the vegetable fields, then the slime king's wood.
        .. Through(FARM,
            Field(78, [TURNIP, SEEDBOY, CHICK, CHICKEN]),
            Field(81, [CARROTKNIGHT, RADISHKNIGHT, BUGKNIGHT, TURNIP, FEATHERBUG], boss: KILLERANT)),
        .. Through(SLIME_FOREST, "", "スライムの森",
            Field(85, [SLIME, GREENSLIME, HEATSLIME, ALBINOSLIME, EARSLIME]),
            Field(88, [PUDDINGSLIME, SHELLSLIME, ICESLIME, BUBBLESLIME, LIQUIDSLIME]),
            Field(92, [TWINSLIME, SLIMEWORKER, TWINSLIME, BADSLIME, SLIME], boss: SLIMEKING)),

        // Autumn pastures, and the climb above the clouds.
        .. Through(MEADOW with { Sky = SKY_ORANGE, Tree = Orange, Grass = Dry },
            Field(96, [WOOL, SHEEPMAN, ALPACA]),
            Field(99, [HORSEMAN, CENTAUR, UNICORN, WOOL, TWIGGY], boss: BLADEHORSE)),
        .. Through(CANYON,
            Field(103, [EARTHSNAKE, ROCK, STONERABBIT]),
            Field(106, [EARTHSNAKE, GIANTWORM, EARTHDRAKE, DRAGONSNAKE, ROCK], boss: KILLERSERPENT)),
        .. Through(CLOUDS,
            Field(109, [ANGELSLIME, BALLOON, FLUFFY, WHITEBIRD]),
            Field(113, [ANGELSLIME, BUBBLESLIME, FAIRY, BALLOONBUG, PENEM], boss: STICKSLIME)),

        // Down again, to the tengu's bamboo and the mammoth's snows.
        .. Through(ROPE_BRIDGE,
            Field(117, [BIRDMAN, PANICBIRD, FEATHERBUG, TORNADO]),
            Field(120, [CHICKENKNIGHT, BIRDMAN, WHITEBIRD, CHICKEN, HARPY], boss: SHOEBILL)),
        .. Through(MARSH,
            Field(124, [TADPOLE, HIPFROG, WATERBUG, MAYFLY]),
            Field(128, [LIZARDKNIGHT, KINGTADPOLE, DRAKE, HIPFROG, MELTYFROG], boss: LIZARDMAN)),
        .. Through(MEADOW with { Tree = Pink },
            Field(132, [BUTTERFLY, WHITECAT])),
        .. Through(BAMBOO_GROVE,
            Field(135, [BAMBOOSHOOT, BALLBEAR, VASES, TWIGGY]),
            Field(138, [BAMBOOSHOOT, CATBEAR, PEACHQUEEN, DHARMA, MANTIS]),
            Field(141, [REDOGRE, BLUEOGRE, DHARMA, SWORDBEAST, UMBRELLAGHOST], boss: GRAGGART)),
        .. Through(MEADOW with { Sky = SKY_WINTER, Tree = White, Grass = White },
            Field(145, [POWERRABBIT, WOOL, PRIMITIVEBEAR])),
        .. Through(SNOWFIELD,
            Field(148, [SNOWMAN, ICESLIME, PRIMITIVEBEAR, COLDEYE]),
            Field(152, [PRIMITIVEBEAR, ICEDRAKE, SNOWMAN, FREEZECLOUD, ALPACA], boss: NAUMANN)),

        // Under the ground to the chemical works.
        .. Through(CATACOMBS,
            Field(156, [BAT, RAT, SKULLBUG]),
            Field(159, [ZOMBIE, CLAYMAN, SKULLBUG, WISP, FLY]),
            Field(162, [GHOSTKNIGHT, ZOMBIE, DARKEYE, GLOOM, WISP]),
            Field(165, [SKELETON, SKELETON, NECROMANCER, GHOSTKNIGHT, SKULLDRAGON], boss: SKULLKNIGHT)),
        .. Through(FACTORY, "", "科学工場",
            Field(168, [SLIMEWORKER, MATCHER, GASCLOUD]),
            Field(171, [SLIMEWORKER, LIQUIDSLIME, BOMBBOY, DIRTY, MAGNETEYE]),
            Field(176, [POISONSLIME, BADSLIME, GELMAN, GASCLOUD, LIQUIDSLIME], boss: VENOMSLIME)),

        // The desert, from noon to the cold night among the pyramids.
        .. Through(DESERT,
            Field(180, [CACTUS, SCORPION, ROADRUNNER]),
            Field(184, [CACTUS, FIRELIZARD, BANDIT, SCORPION, TORNADO]),
            Field(188, [CACTUS, NEEDLEBUG, SEEDEYE, FIRELIZARD, STUMPY], boss: CACTUSBALL)),
        .. Through(DESERT with { Sky = SKY_ORANGE },
            Field(192, [SCORPION, ARMORBUG, EARTHSNAKE, HEATWING, BANDIT]),
            Field(197, [GIANTWORM, SABERBUG, SCORPION, TORNADO, EARTHSPIDER], boss: SANDWARM),
            Field(201, [LAMIA, BANDIT, CLAYDOLL, HEATWING])),
        .. Through(PYRAMIDS,
            Field(205, [MUMMY, SCORPION, BLACKCAT, COLDEYE, MASK]),
            Field(209, [MUMMY, LAMIA, CLAYDOLL, HERCULES, EVILEYE]),
            Field(213, [MUMMY, MEDUSA, SORCERER, BLACKCAT, GOLDKNIGHT], boss: ANUBIS)),

        // Dawn on the plains, and the volcano.
        .. Through(MEADOW with { Sky = SKY_ORANGE, Tree = Dry, Grass = Dry },
            Field(217, [GIRAFFE, LIONEL, ROADRUNNER, SLOTH])),
        .. Through(SAVANNA with { Sky = SKY_ORANGE },
            Field(221, [GIRAFFE, PANICBIRD, HORSEMAN, LIONEL, POWERRABBIT]),
            Field(225, [MINOTAUR, LIONEL, CHIMERA, BEASTMAM, KNUCKLEBEAR], boss: BEHEMOTH)),
        .. Through(VOLCANO,
            Field(229, [HEATSLIME, FIRERABBIT, FIRELIZARD, FLAME, ROCK]),
            Field(234, [FIREBALL, HEATWING, BOMBBOY, FIRERABBIT, EYEWALKER]),
            Field(238, [SALAMANDER, FIREBALL, BABYDRAGON, IRONTAIL, REDOGRE], boss: VOLGANUS)),

        // Down the river to the sea.
        .. Through(MEADOW with { Tree = DarkGreen, Grass = DarkGreen },
            Field(243, [BEAVER, MAYFLY, BITEFLOWER, STUMPY])),
        .. Through(MARSH,
            Field(247, [BEAVER, BLUEGILL, TADPOLE, DROPEYE, WATERBUG]),
            Field(251, [KINGTADPOLE, TURTLER, MELTYFROG, SUMODUCK, HIPFROG], boss: KAPPA)),
        .. Through(JUNGLE,
            Field(255, [SLOTH, MYSTERYFRUIT, HERCULES, PINKSPIDER, MONKY]),
            Field(260, [BITEFLOWER, BUTTERFLY, SABERBUG, MYSTERYFRUIT]),
            Field(263, [TURTLER, DRAKE, BEAVER, SLOTH, DROPEYE], boss: HIPPOPOTAMUS)),
        .. Through(SHORE,
            Field(267, [HERMITCRAB, SHELLSLIME, WHITEBIRD]),
            Field(271, [HERMITCRAB, OCTOPOD, MERCAT, EASTER, TURTLER])),
        .. Through(SHORE with { Sky = SKY_ORANGE },
            Field(275, [SAHUAGIN, HERMITCRAB, OCTOPOD, SEASNAKE, AMMOON], boss: BATTLECRAB)),

        // The wreck, the seabed and the frozen sea.
        .. Through(SUNKEN_SHIP, "", "沈没船",
            Field(280, [RAT, SKELETON, OCTOPOD, DARTSFISH]),
            Field(284, [BUGKNIGHT, ARMORBUG, WATERBUG, SABERBUG, BIGSLUG], boss: SOLDIERBUG),
            Field(289, [BANDIT, GHOST, JELLYFISH, SWORDKEEPER, SKELETON]),
            Field(293, [TENTACLES, PHANTOM, SAHUAGIN, ARMSEYE, DAPHNIA]),
            Field(297, [FIREJELLY, FREEZECLOUD, FLAME, COLDEYE, BOMBBOY], boss: BLAZZARD)),
        .. Through(SEABED,
            Field(301, [DAPHNIA, JELLYFISH, DARTSFISH, BLUEGILL]),
            Field(304, [CORALKNIGHT, AMMOON, SEASNAKE, JELLYFISH, MERCAT]),
            Field(308, [SAHUAGIN, MERMAN, TENTACLES, AMMOKNIGHT, OCTOPOD], boss: DAGON),
            Field(312, [MERMAID, BUBBLESLIME, FIREJELLY, DARTSFISH, TURTLER]),
            Field(317, [MERDINE, MERMAID, MERMAN, CORALKNIGHT, DROPEYE], boss: UNDINE)),
        .. Through(ICE_FLOES,
            Field(322, [ICESLIME, FREEZER, DAPHNIA, SEASNAKE]),
            Field(326, [ICEDRAKE, AMMOKNIGHT, FREEZER, SNOWMAN])),
        .. Through(ICE_FLOES with { Sky = SKY_NIGHT },
            Field(329, [JELLYFISH, MERDINE, DAPHNIA, FREEZECLOUD, COLDEYE], boss: CLIONE)),

        // The mine, and the crystals that it dug down to.
        .. Through(MINE,
            Field(333, [HAMMERBOY, SLIMEWORKER, BAT, ROCK]),
            Field(336, [HAMMERBOY, BOMBBOY, GOBLIN, MATCHER, STONERABBIT]),
            Field(341, [CLAYMAN, ROCK, STONERABBIT, CLAYDOLL, EASTER], boss: GOLEM),
            Field(345, [GOBLINFIGHTER, GOBLINCLOWN, IRONTAIL, MAGNETEYE, BOMBBOY]),
            Field(350, [EARTHSPIDER, GIANTWORM, MUDSLIME, GASCLOUD]),
            Field(353, [GIANTWORM, EARTHDRAKE, HAMMERBOY, EARTHSNAKE, MANDRAGORA], boss: MOLER)),
        .. Through(CRYSTAL_CAVE,
            Field(358, [EYEBALL, WISP, ALBINOSLIME, CANDYBAT]),
            Field(362, [SEEDEYE, COLDEYE, FLYEYE, EYEWALKER, MISTWING]),
            Field(366, [ARMSEYE, EYECATCHER, DARKEYE, EYEWALKER]),
            Field(369, [DEVILEYE, EVILEYE, DARKEYE, ARMSEYE, EYEBALL], boss: AHRIMAN)),

        // The devils' waste under its red sky, and the peaks beyond.
        .. Through(BLIGHT with { Sky = SKY_VOLCANO },
            Field(373, [MINIDEVIL, BLACKFLY, FLY, DIRTY]),
            Field(376, [MINIDAEMON, POISONSLIME, BLACKFLY, GLOOM, DEVILEYE]),
            Field(380, [MINIDEVIL, MINIDEVIL, MINIDAEMON, DAEMON, WITCH]),
            Field(384, [DAEMON, ARCDAEMON, MINIDAEMON, SORCERER, SHADOW], boss: SATAN)),
        .. Through(SNOWFIELD,
            Field(388, [SNOWMAN, RABBY, LONGBEAR, FREEZECLOUD]),
            Field(392, [SNOWGIRL, FREEZER, ICEDRAKE, ICESLIME, SLEEPYBEAR]),
            Field(397, [SNOWGIRL, BLUEOGRE, SNOWMAN, ICEDRAKE, PRIMITIVEBEAR], boss: YETI)),

        // The old temples, and the night sky over them.
        .. Through(MEADOW with { Tree = White },
            Field(402, [UNICORN, FAIRY, ALPACA, BUTTERFLY, VASES])),
        .. Through(TEMPLE,
            Field(406, [TOTEM, EASTER, CLAYDOLL, GRIFFON, STONERABBIT]),
            Field(411, [BRONZEKNIGHT, TOTEM, SWORDKEEPER, PENEM, CLAYDOLL], boss: GUARDIAN)),
        .. Through(MEADOW with { Sky = SKY_ORANGE, Tree = DarkGreen, Grass = Dry },
            Field(415, [SHEEPMAN, CENTAUR, WOOL, HARPY, GRIFFON])),
        .. Through(TEMPLE with { Sky = SKY_ORANGE },
            Field(419, [MEDUSA, LAMIA, CENTAUR, HERCULES, HARPY]),
            Field(423, [MINOTAUR, CHIMERA, MEDUSA, SHEEPMAN, GRIFFON], boss: CYCLOPS)),
        .. Through(CLOUDS with { Sky = SKY_NIGHT },
            Field(427, [FLYINGCAT, BALLOON, CANDYBAT, WISP]),
            Field(431, [PENEM, GARUDA, YELLOWDRAGON, ANGELSLIME, FAIRY]),
            Field(435, [FLYEYE, DRONEEYE, EYECATCHER, DEVILEYE, COLDEYE], boss: BIGEYE)),

        // The land of the dead, and the castle that rules it.
        .. Through(CATACOMBS,
            Field(439, [ZOMBIE, MUMMY, GLOOM, FLY]),
            Field(443, [FRANKEN, ZOMBIE, CANDLEKNIGHT, PHANTOM, LANTERNGHOST]),
            Field(447, [DEATHCLAW, SHADOW, GHOSTKNIGHT, MISTWING, SKELETON]),
            Field(451, [NECROMANCER, SKULLDRAGON, DEATHCLAW, PHANTOM, GHOST], boss: DEATH)),
        .. Through(GRAVEYARD,
            Field(456, [JACK, PUMPKINHEAD, WITCH, BLACKCAT, CANDYBAT]),
            Field(460, [FRANKEN, GHOST, BLACKFLY, WISP, EVILPLATE]),
            Field(465, [DEVILARMOR, MINIDAEMON, STONERABBIT, MASK, SHADOW], boss: GARGOYLE)),
        .. Through(BRIGHT_HALLS,
            Field(469, [BRONZEKNIGHT, CHICKENKNIGHT, CANDLEKNIGHT, GOBLINCLOWN, DANCINGDOLL]),
            Field(473, [IRONKNIGHT, BRONZEKNIGHT, LIZARDKNIGHT, SWORDKEEPER, WHITECAT]),
            Field(477, [SILVERKNIGHT, IRONKNIGHT, GOLDKNIGHT, SWORDKEEPER, UNICORN], boss: BLUEKNIGHT)),
        .. Through(DARK_CASTLE,
            Field(481, [TROOPER, DEVILARMOR, EVILEYE, BAT, SORCERER]),
            Field(485, [TROOPER, DAEMON, LAMIA, GHOSTKNIGHT, DARKEYE]),
            Field(490, [ARCDAEMON, SHADOW, NECROMANCER, DEVILARMOR, CHIMERA]),
            Field(495, [ARCDAEMON, DAEMON, SALAMANDER, DOGGY, FIREBALL], boss: CERBERUS)),

        // A breath of spring before the dragons' country.
        .. Through(MEADOW with { Tree = Pink },
            Field(499, [CHICK, MINICAT, BALLBEAR, SEEDBOY, PUDDINGSLIME]),
            Field(503, [TABBYCAT, CATBEAR, BALLRABBIT, BITEFLOWER, KILLERBEE])),
        .. Through(CAVE,
            Field(508, [BAT, BIGSLUG, EARTHSPIDER, POISONMUSH, MUDSLIME]),
            Field(513, [CANDYBAT, BAT, MISTWING, HEATWING, PINKSPIDER], boss: TALLBAT)),
        .. Through(MEADOW with { Tree = DarkGreen, Grass = Dry },
            Field(519, [BABYDRAGON, DRAGONSNAKE, EARTHDRAKE, ROCK, ROADRUNNER])),
        .. Through(ROPE_BRIDGE,
            Field(524, [GARUDA, BIRDMAN, GRIFFON, TORNADO, BALLOONBUG]),
            Field(530, [YELLOWDRAGON, DRAGONSNAKE, SKYDRAGON, HARPY, BABYDRAGON], boss: WYVERN)),
        .. Through(CANYON with { Sky = SKY_VOLCANO },
            Field(537, [DRAKE, EARTHDRAKE, ICEDRAKE, LIZARDKNIGHT, FIRELIZARD]),
            Field(543, [OROCHI, BABYDRAGON, SALAMANDER, YELLOWDRAGON, DRAKE], boss: DRAGON)),
        .. Through(CLOUDS with { Sky = SKY_VOLCANO },
            Field(550, [SKYDRAGON, PHOENIX, FREEZER, GARUDA, WHITEBIRD]),
            Field(557, [SKYDRAGON, TROOPER, YELLOWDRAGON, SILVERKNIGHT, SKULLDRAGON], boss: DRAGONRIDER)),

        // The poisoned land downwind of the doctor's laboratory.
        .. Through(BLIGHT,
            Field(564, [POISONMUSH, FLY, DIRTY, MELTYFROG]),
            Field(570, [POISONSLIME, GASCLOUD, SKULLBUG, BLACKFLY, MYSTERYFRUIT]),
            Field(576, [RAT, ZOMBIE, FLY, GASCLOUD, WITCH], boss: PLAGUE)),
        .. Through(MEADOW with { Sky = SKY_NIGHT, Cloud = None, Tree = Dry, Grass = Dry },
            Field(583, [DRONEEYE, STUMPY, WEEDY, TWIGGY, APPLEEYE]),
            Field(588, [ROBOT, DRONEEYE, DOGGY, IRONTAIL, MATCHER])),
        .. Through(LABORATORY, "", "悪の研究所",
            Field(593, [ROBOT, EYECATCHER, MAGNETEYE, SLIMEWORKER, ALBINOSLIME]),
            Field(599, [GELMAN, TWINSLIME, CHIMERA, TENTACLES, MYSTERYFRUIT]),
            Field(604, [ROBOT, MATCHER, BOMBBOY, HAMMERBOY, IRONTAIL], boss: MACHINENO1),
            Field(610, [FRANKEN, GELMAN, MERMAN, BADSLIME, ARMSEYE]),
            Field(616, [DRONEEYE, MAGNETEYE, EYECATCHER, ROBOT, DEVILARMOR], boss: MACHINENO2)),

        // Out through the drains, to the pagoda of the east.
        .. Through(FARM,
            Field(622, [CARROTKNIGHT, RADISHKNIGHT, PUMPKINHEAD, CHICKENKNIGHT, TURNIP])),
        .. Through(MEADOW,
            Field(628, [GRASSY, ACORN, SQUIRREL, BUG, FLUFFY])),
        .. Through(SEWER,
            Field(634, [RAT, DIRTY, MUDSLIME, WATERBUG, FLY]),
            Field(640, [GELMAN, LIQUIDSLIME, POISONSLIME, MELTYFROG, BUBBLESLIME], boss: OOZE)),
        .. Through(CRYSTAL_CAVE,
            Field(646, [FAIRY, WISP, ICESLIME, SHELLSLIME, STONERABBIT]),
            Field(652, [GOLDKNIGHT, MEDUSA, MAGNETEYE, PINKSPIDER, ALBINOSLIME])),
        .. Through(BAMBOO_GROVE with { Sky = SKY_ORANGE },
            Field(657, [BAMBOOSHOOT, PEACHQUEEN, MONKY, DOGGY, BALLBEAR])),
        .. Through(PAGODA,
            Field(663, [DHARMA, LANTERNGHOST, UMBRELLAGHOST, VASES, TABBYCAT]),
            Field(669, [SWORDBEAST, SUMODUCK, SNOWGIRL, EARTHSPIDER, PEACHQUEEN]),
            Field(675, [REDOGRE, BLUEOGRE, OROCHI, DHARMA, GARUDA], boss: ASHURA)),

        // Night in the fens, and the tired dragon's pasture.
        .. Through(MARSH with { Sky = SKY_NIGHT },
            Field(681, [MAYFLY, WISP, HIPFROG, KINGTADPOLE, SEASNAKE])),
        .. Through(BLIGHT,
            Field(687, [DIRTY, BITEGRASS, MANDRAGORA, BADSLIME, TENTACLES]),
            Field(693, [MELTYFROG, DIRTY, POISONSLIME, GELMAN, DEATHCLAW], boss: TYRANT)),
        .. Through(CAVE,
            Field(700, [BERSERKER, GOBLINMAGE, GOBLINCLOWN, GOBLINKNIGHT, MINOTAUR]),
            Field(706, [SLEEPYBEAR, KNUCKLEBEAR, PRIMITIVEBEAR, LONGBEAR, MINIBEAR])),
        .. Through(MEADOW with { Tree = Orange },
            Field(712, [SLOTH, WOOL, SHEEPMAN, PUDDINGSLIME, CATBEAR]),
            Field(718, [SLEEPYBEAR, SLOTH, BABYDRAGON, DRAGONSNAKE, FLYINGCAT], boss: TIREDDRAGON)),

        // The last fire, and the deep mine.
        .. Through(VOLCANO,
            Field(724, [FIRERABBIT, HEATSLIME, FIREJELLY, MATCHER, PANICBIRD]),
            Field(730, [PHOENIX, SALAMANDER, OROCHI, HEATWING, EYEWALKER]),
            Field(736, [PHOENIX, FIREBALL, REDOGRE, FLAME, GARUDA], boss: IFRIT)),
        .. Through(MINE,
            Field(742, [HAMMERBOY, IRONKNIGHT, ARMORBUG, EASTER, ROBOT]),
            Field(748, [EARTHDRAKE, NEEDLEBUG, TOTEM, GIANTWORM, HERCULES]),
            Field(754, [CLAYMAN, MUDSLIME, CLAYDOLL, DIRTY, EARTHSNAKE], boss: DESPOT)),

        // The last evening, the werewolf's night and the death knight's keep.
        .. Through(MEADOW with { Sky = SKY_ORANGE, Tree = Orange },
            Field(760, [POWERRABBIT, BALLRABBIT, HORSEMAN, BEASTMAM, GIRAFFE])),
        .. Through(MEADOW with { Sky = SKY_MIDNIGHT, Cloud = None, Tree = DarkGreen, Grass = DarkGreen },
            Field(765, [BLACKCAT, JACK, BANDIT, MOMONGA, BLACKFLY])),
        .. Through(FOREST with { Sky = SKY_MIDNIGHT, Grass = DarkGreen },
            Field(770, [WITCH, STUMPY, EVILPLATE, PINKSPIDER, MANTIS]),
            Field(775, [BEAST, SWORDBEAST, LIONEL, DEATHCLAW, BERSERKER], boss: WEREWOLF)),
        .. Through(DARK_CASTLE,
            Field(781, [IRONKNIGHT, SILVERKNIGHT, TROOPER, SORCERER, EVILEYE]),
            Field(787, [GOLDKNIGHT, ARCDAEMON, SKULLDRAGON, SHADOW, NECROMANCER]),
            Field(792, [GHOSTKNIGHT, DEVILARMOR, TROOPER, DEATHCLAW, ARCDAEMON], boss: DEATHKNIGHT)),

        // The apology floor; the last row only marks where the endless stages begin.
        .. Through(MEADOW,
            Field(798, [SLIME, FLAME, ACORN, BAT, FAIRY])),
        .. Through(WORLDS_END, "", "世界の果て",
            Field(799, [TADPOLE, TADPOLE, TADPOLE])),
    ];

    /// <summary>
    /// Kept out of PARAM_LIST because its start, km 0, is already taken there by the castle gate,
    /// and a second 0 would upset the ascending order. It has the look of GOBLIN_RUINS and the same
    /// four monsters as the field at km 9. It names no boss, while BossRushMaster chooses bosses by
    /// distance. Through yields a sequence even for one field, so Single unwraps it. Adding a
    /// second Field here would make Single throw while the class is being initialised, which would
    /// make the whole class unusable, not just this row.
    /// </summary>
    private static readonly FieldParamData BOSS_RUSH_PARAM =
        Through(GOBLIN_RUINS, Field(0, [GOBLIN, GOBLINKNIGHT, GOBLINMAGE, GOBLINFIGHTER])).Single();
}
