/*
 * Writes the whole sheet afresh each time it is opened, from the hero's present state.
 * UpdateDetailInfos resets two cursors and then writes skills, weight and the status blocks in
 * that order, each through Write, which takes the next pooled line and moves both cursors on.
 * Lines left over from a longer sheet are blanked.
 */
namespace Zindle.Screens;

/// <summary>A scrolling sheet that shows the active skills, and where each status value comes from.</summary>
public sealed partial class DetailInfoBoard : MenuBoard
{
    public const float LINE_HEIGHT = 7f;

    private const float OPEN_TIME = 0.2f;
    private const float GEM_ICON_X = -67.5f;

    public readonly ScrollView CONTENT_RECT;
    /// <summary>
    /// Grows on demand and is kept between openings. The first mIndex lines are the ones in use.
    /// </summary>
    public readonly List<DetailInfoLine> LIST_LINE = [];

    /// <summary>The six gems' icons, by <see cref="GemId"/>.</summary>
    public readonly Image[] IMG_GEM = new Image[(int)GemId.ID.GOLD];

    private readonly FieldScene mScene;

    // Where the sheet being written has got to: the next line of the pool, and its place from the top.
    private int mIndex;
    /// <summary>
    /// Runs ahead of mIndex, because a blank row between sections takes up a slot but no line.
    /// </summary>
    private int mSlot;

    public DetailInfoBoard(GameObject gameObject, FieldScene scene)
        : base(gameObject, new Caption("STATUS DETAILS", "ステータス詳細"), FULL_HEIGHT)
    {
        mScene = scene;
        CONTENT_RECT = Kit.ScrollView(gameObject, -1f, -5.5f, new Vector2(DetailInfoLine.WIDTH + 1f, 13f * LINE_HEIGHT));
        for (GemId.ID gem = 0; gem < GemId.ID.GOLD; gem++)
        {
            // The sheet is looked up by the enum member's name, so renaming a gem in GemId would
            // break this.
            Sprite icon = Resources.LoadSheet("Sprites/Unit/gem8x8")[gem.ToString()];
            IMG_GEM[(int)gem] = Kit.Picture(CONTENT_RECT.Content, icon, GEM_ICON_X, 0f, 0.75f);
        }
    }

    private HeroStatusData Hero => mScene.HeroStatus;

    public void OpenDetailInfoBoard()
    {
        UpdateDetailInfos();
        Open(ObjActiveEffector.TYPE.SCALE_Y, OPEN_TIME);
    }

    public void CloseDetailInfoBoard() => Close(ObjActiveEffector.TYPE.SCALE_Y);

    public bool IsOpenDetailInfoBoard() => IsActiveInScene;

    /// <summary>
    /// The middle of a slot, measured down from the top: slot 0 lies at -3.5 and slot 3 at -24.5.
    /// </summary>
    private static float SlotY(int slot) => -LINE_HEIGHT * (slot + 0.5f);

    private void UpdateDetailInfos()
    {
        (mIndex, mSlot) = (0, 0);
        WriteSkills();
        WriteWeight();
        foreach (Block block in BLOCKS)
        {
            WriteBlock(block);
        }

        // A hero with fewer skills than at the last opening needs fewer lines, and the old text
        // would otherwise remain at the end.
        foreach (DetailInfoLine surplus in LIST_LINE.Skip(mIndex))
        {
            surplus.InitDetailInfoLine("", "");
        }

        // mSlot is now the number of slots used. One and a half lines are added as a margin: 40
        // slots give 3.5 + 7 * 41 = 290.5.
        CONTENT_RECT.ContentHeight = LINE_HEIGHT / 2f + LINE_HEIGHT * (mSlot + 1);
    }

    private void WriteSkills()
    {
        Write(new("ＳＫＩＬＬ", "発動スキル"), heading: true);
        for (int i = 0; i < HeroStatusData.MAX_SKILL_NUM; i++)
        {
            SkillParamData skill = Hero.GetSkillParam(i);
            // An empty skill slot is passed over and leaves no gap.
            if (skill.mSkillId != SkillId.ID.ZERO)
            {
                Write("・" + skill.CreateNameStr(Global.Instance.IsEnglish(), Hero.GetSkillLevel(i)));
                Write(new(" " + skill.mInfoEng, "　　" + skill.mInfoJpn));
            }
        }
    }

    private void WriteWeight()
    {
        mSlot++;
        Write(new("ＷＥＩＧＨＴ", "重さ"), $"{Hero.GetWeightValue()}", heading: true);
        Write(new("　ＭＯＶＥ", "　移動速度"), EquipLooks.LevelText(Hero.GetMoveSpeedLevel()));
        Write(new("　ＴＡＣＫＬＥ", "　衝突耐性"), EquipLooks.LevelText(Hero.GetTackleLevel()));
    }

    private void WriteBlock(Block block)
    {
        mSlot++;
        Write(block.Heading, heading: true);
        long perPoint = block.Status == StatusId.ID.HP ? GameConst.LIFE_PER_VIT : GameConst.ST_PT_GROWTH_VALUE;
        // A running sum of what the lines so far account for. Add raises it, and the skill line
        // below is worked out from it.
        long explained = Hero.GetStPt(block.Point) * perPoint;
        Write(block.BaseLabel, $"{explained}");
        foreach ((EquipPartId.ID part, Caption label) in block.Gear)
        {
            // Gear is listed even at +0, unlike ornament, pet and skill, which appear only above
            // zero.
            Add(label, WornValue(part, block.Status));
        }

        AddIfAny(new("　ＯＲＮＡＭＥＮＴ", "　装飾性能"), WornValue(EquipPartId.ID.ACCESSORY, block.Status));
        AddIfAny(new("　ＰＥＴ", "　ペット性能"), WornValue(EquipPartId.ID.PET, block.Status));
        if (block.Gem is (GemId.ID gem, Caption gemLabel))
        {
            // Placed before Add, which moves mSlot on; afterwards the icon would sit one row too
            // low.
            IMG_GEM[(int)gem].GameObject.Y = SlotY(mSlot);
            Add(gemLabel, Global.Instance.GetPlayerSD().GetGemValue(gem));
        }

        long total = Hero.GetStatusValue(block.Status);
        // Skills are not asked for their share: it is what the other sources leave over. With 120
        // from points, 30 from a weapon and a total of 165, the line says +15. It must therefore
        // come after all other sources.
        AddIfAny(new("　ＳＫＩＬＬ", "　スキル効果"), total - explained);
        Write(new("　ＴＯＴＡＬ", "　合計"), $"{total}");

        void Add(Caption label, long value)
        {
            Write(label, $"+{value}");
            explained += value;
        }

        void AddIfAny(Caption label, long value)
        {
            if (value > 0)
            {
                Add(label, value);
            }
        }
    }

    private long WornValue(EquipPartId.ID part, StatusId.ID status) =>
        EquipBonus.ValueOf(Hero.GetEquipParam(part), Hero.GetEquipLevel(part), status);

    /// <summary>
    /// Both cursors move on by one after their old values are passed, so every written line takes
    /// exactly one slot.
    /// </summary>
    private void Write(Caption label, string value = "", bool heading = false) =>
        GetLine(mIndex++, mSlot++).InitDetailInfoLine(label.Current, value, heading);

    private DetailInfoLine GetLine(int index, int slot)
    {
        while (LIST_LINE.Count <= index)
        {
            LIST_LINE.Add(new DetailInfoLine(CONTENT_RECT.Content.AddChild("Line")));
        }

        // Set at each use, since a pooled line's slot shifts with the number of skills above it.
        LIST_LINE[index].GameObject.Y = SlotY(slot);
        return LIST_LINE[index];
    }
}
