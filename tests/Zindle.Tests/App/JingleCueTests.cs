using Zindle.Tools.Sound;
using static Zindle.Model.SoundId.ID;

namespace Zindle.Tests.App;

/// <summary>
/// The game's own order of events decides what music a jingle sounds with. Its score names each track that may play under
/// it, and each that may start while it still rings, with how soon: the bake checks its notes against those.
/// </summary>
public class JingleCueTests
{
    private static readonly Dictionary<string, Score> SCORES = Directory.GetFiles(SourceTree.Assets("sounds"), "*.txt")
        .ToDictionary(file => Path.GetFileNameWithoutExtension(file), file => ScoreParser.Parse(file, File.ReadAllText(file)));

    private static readonly Dictionary<string, double> RINGS = [];

    /// <summary>Times are those of the frames in which things happened.</summary>
    private const double FRAME_SLACK = 0.001;

    [Theory]
    [InlineData(0, BGM_BUILDING)]
    [InlineData(2, BGM_FIELD)]
    [InlineData(16, BGM_CAVE)]
    public void ANewGameLeadsIntoItsFloorsMusic(int floor, SoundId.ID music)
    {
        using FieldHost host = new FieldHost().Start(floor);
        Global.Instance.SavePlayerNow(host.Status);

        host.StartFromTitle();

        Assert.Equal(music, host.Sounds.Music);
        AssertDeclared(host.Sounds, JINGLE_GAME_START);
    }

    [Fact]
    public void TheEndingLeadsBackIntoTheTitle()
    {
        using var host = new TestHost();
        host.StartGame(ZindleGame.ENDING_SCENE);
        for (int taps = 0; taps < 12; taps++)
        {
            host.Tap(Vector2.Zero);
            host.Run(0.2f);
        }

        host.Run(3f);
        Assert.Equal(BGM_TITLE, host.Sounds.Music);
        AssertDeclared(host.Sounds, JINGLE_GAME_START);
    }

    /// <summary>
    /// How soon the next floor's music comes after a boss depends on the walk, which is quicker the lighter the kit and
    /// the more often it names MOVE: the slowest walk is in the heaviest kit, the quickest in this light one.
    /// </summary>
    private static readonly Dictionary<string, Enum[]> KITS = new()
    {
        ["slowest"] = [WeaponId.ID.HAMMER, ArmorId.ID.ROBOTARMOR, ShieldId.ID.BIGSHIELD, AccessoryId.ID.AMPLIFIERFIRE],
        ["quickest"] = [WeaponId.ID.HEATDAGGER, ArmorId.ID.RIDERSUIT, ShieldId.ID.MINIMUMSHIELD, AccessoryId.ID.ANGELWING, MonsterId.ID.METALSLIME],
    };

    // Right of the castle the road goes on to the next floor and back to the one before. Left of it, the hero meets a boss
    // on every floor as he walks left: he may turn back to the castle, walk on, or walk from the last one into the ending.
    [Theory]
    [InlineData("slowest", 8, 1)]
    [InlineData("slowest", 8, -1)]
    [InlineData("quickest", 8, 1)]
    [InlineData("quickest", 8, -1)]
    [InlineData("slowest", -1, 1)]
    [InlineData("quickest", -1, 1)]
    [InlineData("quickest", -1, -1)]
    [InlineData("quickest", -10, -1)]
    public void ABeatenBossIsFollowedByTheNextFloorsMusic(string walk, int floor, int side)
    {
        using FieldHost host = Wear(new FieldHost().SetHero(GameConst.MAX_LEVEL), walk);
        int towards = Math.Sign(floor);
        if (floor < 0)
        {
            host.Player.mRecordPosition = FieldParamMaster.GetEndlessStartDistance();
            host.Start(1).World.DoWarp(floor);
            host.RunUntil(() => host.Player.mCurrentPosition == floor && host.World.mState == WorldManager.STATE.MAIN, 30f);
        }
        else
        {
            host.Start(floor);
            UnitMonster boss = host.World.LIST_UNIT_MNS.Single(monster => monster.IsObjEnable() && monster.GetStatusData().IsBoss());
            Array.ForEach(host.World.LIST_UNIT_MNS, monster => monster.SetObjEnable(monster == boss));
            host.World.SearchBattleTarget();
        }

        host.WalkUntil(towards, () => host.Sounds.Played.Contains(JINGLE_CLEAR), 60f);
        int before = host.Sounds.Cues.Count;

        // The hero walks on for as long as the jingle rings, whatever music starts.
        host.WalkUntil(side, () => host.Sounds.Cues.Skip(before).Any(cue => IsMusic(cue.Id)), 30f);
        host.Hold(side);
        host.Run((float)Rings(JINGLE_CLEAR));
        host.Release();

        AssertDeclared(host.Sounds, JINGLE_CLEAR);
    }

    [Fact]
    public void NoKitWalksSlowerOrQuickerThanTheTestedOnes()
    {
        EquipPartId.ID[] parts = [EquipPartId.ID.WEAPON, EquipPartId.ID.ARMOR, EquipPartId.ID.SHIELD, EquipPartId.ID.ACCESSORY, EquipPartId.ID.PET];
        IEquipParam[][] items = [.. parts.Select(part => Enumerable.Range(0, EquipMaster.GetNum(part) + 1).Select(id => EquipMaster.GetParam(part, id)).ToArray())];
        static int Moves(IEquipParam item) => Enumerable.Range(0, PackedColumn.RANK_NUM).Count(rank => item.GetSkillId(rank) == SkillId.ID.ADD_MOVE);
        SkillParamData move = SkillParamMaster.GetParam(SkillId.ID.ADD_MOVE);

        // For the rest of a kit, only the lightest item that names MOVE so often matters; a kit's three skills are those it
        // names most, so the level that MOVE could reach is the most that it can.
        var rest = items[2..].Aggregate(
            new[] { (Weight: 0, Moves: 0) },
            (kits, part) => [.. kits.SelectMany(kit => part.GroupBy(Moves).Select(same => (kit.Weight + same.Min(item => item.GetWeight()), kit.Moves + same.Key)))]);
        int quickest = 0;
        foreach (IEquipParam weapon in items[0])
        {
            foreach (IEquipParam armor in items[1])
            {
                int combo = SkillComboMaster.GetComboValue((WeaponId.ID)weapon.Id, (ArmorId.ID)armor.Id);
                int moves = Moves(weapon) + Moves(armor) + Enumerable.Range(0, PackedColumn.RANK_NUM).Count(rank => SkillComboMaster.GetBonusSkill(combo, rank) == SkillId.ID.ADD_MOVE);
                foreach ((int weight, int more) in rest)
                {
                    int level = moves + more < move.mNeedNum ? 0 : Math.Min(1 + moves + more - move.mNeedNum, move.mMaxLevel);
                    quickest = Math.Max(quickest, GameCalcUtil.CalcMoveSpeedLevel(weapon.GetWeight() + armor.GetWeight() + weight) + level * move.mLevelupValue);
                }
            }
        }

        // Levels stop at 99.
        int heaviest = items.Sum(part => part.Max(item => item.GetWeight()));
        Assert.Equal((GameCalcUtil.CalcMoveSpeedLevel(heaviest), Math.Min(quickest, 99)), (MoveLevel("slowest"), MoveLevel("quickest")));
    }

    private static int MoveLevel(string walk)
    {
        using FieldHost host = Wear(new FieldHost(), walk).Start(1);
        return host.Hero.GetStatusData().GetMoveSpeedLevel();
    }

    private static FieldHost Wear(FieldHost host, string walk)
    {
        Array.ForEach(KITS[walk], item => host.Wear(item, 1));
        return host;
    }

    /// <summary>Every music that plays while a jingle rings is named in its score.</summary>
    private static void AssertDeclared(SoundRecorder sounds, SoundId.ID id)
    {
        SoundRecorder.Cue[] cues = [.. sounds.Cues.Where(cue => cue.Id == id)];
        Assert.NotEmpty(cues);
        Score score = SCORES[id.ToString()];
        foreach (SoundRecorder.Cue jingle in cues)
        {
            Assert.True(jingle.Under is null || score.SoundsOver.Any(over => over.Track == jingle.Under.ToString()),
                $"{id} sounds over {jingle.Under}, which its score does not name");
            foreach (SoundRecorder.Cue track in sounds.Cues.Where(cue => IsMusic(cue.Id)
                && cue.Seconds >= jingle.Seconds && cue.Seconds < jingle.Seconds + Rings(id)))
            {
                double after = track.Seconds - jingle.Seconds;
                Assert.True(
                    score.SoundsOver.Any(over => over.Track == track.Id.ToString())
                    || score.LeadsInto.Any(into => into.Track == track.Id.ToString() && into.Seconds <= after + FRAME_SLACK),
                    $"{track.Id} starts {after:0.00} s into {id}, sooner than its score allows");
            }
        }
    }

    private static bool IsMusic(SoundId.ID id) => id.ToString().StartsWith("BGM_", StringComparison.Ordinal);

    private static double Rings(SoundId.ID id)
    {
        lock (RINGS)
        {
            string name = id.ToString();
            if (!RINGS.TryGetValue(name, out double seconds))
            {
                RINGS[name] = seconds = (double)Synthesiser.Render(SCORES[name]).Samples.Length / Synthesiser.SAMPLE_RATE;
            }

            return seconds;
        }
    }
}
