/*
 * Builds the ending's night scene: a starry sky, the stage with the hero, a parade in the stage's
 * backstage, the title words, the message text, a curtain and a button over the whole screen. The
 * parade's figures are children of one group, so the other half can make them hop together by
 * moving the group and walk by moving each figure. What is built here is undressed and still;
 * Start dresses it and Update moves it.
 */
namespace Zindle.App;

public sealed partial class EndingSceneManager
{
    private const float HORIZON_Y = -76f;
    private const int MOB_NUM = 4;

    /// <summary>Where the parade ends: far enough beyond the screen's edge for the largest pet to have left it too.</summary>
    private const float PARADE_END_X = 140f;

    /// <summary>
    /// The fixed seed gives the same scatter of stars on each visit.
    /// </summary>
    private const int STAR_NUM = 36, STAR_SEED = 7;

    /// <summary>The top of the painted sky, which the night continues upwards.</summary>
    private static readonly Color NIGHT = Color.FromHex(0x181848);

    /// <summary>Sets the parade back, so that the hero stands out from it.</summary>
    private static readonly Color DUSK = Color.FromHex(0xb8a0d0);

    public readonly GameObject MOB_GROUP;
    public readonly RoomUnit[] LIST_MOB;
    public readonly Text TXT_CONG, TXT_MSG;
    public readonly Image IMG_CURTAIN;

    private readonly HoppingStage mStage;

    public EndingSceneManager(GameObject canvas)
        : base(canvas)
    {
        canvas.Scene.BandColor = Global.Instance.GetBoardColor();
        AddNightSky();
        // Subtracting the stage's own ground height puts its ground line exactly on the horizon.
        mStage = new HoppingStage(canvas.AddChild("Stage", 0f, HORIZON_Y - HoppingStage.GROUND_Y), HoppingStage.ENDING, forward: false);
        MOB_GROUP = mStage.Backstage.AddChild("Parade", PARADE_END_X);
        // AddMob hangs each figure on MOB_GROUP, so the group must exist first.
        LIST_MOB = [.. Enumerable.Range(1, MOB_NUM).Select(AddMob)];

        TXT_CONG = new Logo(canvas.AddChild("Congratulations", 0f, 96f), restingScale: 1f).Face;
        (TXT_CONG.Value, TXT_CONG.FontSize) = (new Caption("Congratulations!", "おめでとう！").Current, 16f);
        TXT_MSG = Kit.Text(canvas, "", 0f, 46f, (TextStyle.LARGE with { FontSize = 12f }).Centered.OverScenery.Within(150f));

        // Starts opaque; UpdateFades clears it at the start and brings it back at the end.
        IMG_CURTAIN = Kit.Fill(canvas, Theme.BOARD, 0f, 0f, Kit.FULL_SCREEN);
        // A tap anywhere counts, even during the fade-in.
        _ = new Button(canvas.AddChild("Screen")) { Size = Kit.FULL_SCREEN, Clicked = TouchAction };
    }

    public Image IMG_GROUND => mStage.IMG_GROUND;

    public RoomUnit ROOM_UNIT => mStage.ROOM_UNIT;

    private void AddNightSky()
    {
        GameObject sky = GameObject.AddChild("Night");
        _ = new Image(sky) { Size = Kit.FULL_SCREEN, Color = NIGHT };
        var scatter = new RandomGenerator(STAR_SEED);
        for (int i = 0; i < STAR_NUM; i++)
        {
            // The half unit sets the edges of a star one unit wide on whole units.
            GameObject star = sky.AddChild("Star", scatter.NextInt(-78, 78) + 0.5f, scatter.NextInt(44, 118) + 0.5f);
            _ = new Image(star) { Size = Vector2.One };
            // Each star gets its own blink time, so that they do not pulse in unison.
            _ = new BlinkPanel(star) { OPACITY_MIN = 0.25f, BLINK_TIME = scatter.NextFloat(2f, 5f) };
        }
    }

    private RoomUnit AddMob(int place)
    {
        // Places 1 to 4 start at -80, -160, -240 and -320 within the group. The even gap of 80
        // also holds across the jump from 0 back to -320.
        var mob = new RoomUnit(MOB_GROUP.AddChild("Mob", -PARADE_LENGTH * place / MOB_NUM, HoppingStage.GROUND_Y));
        mob.GameObject.SetLocalScaleXY(HoppingStage.FIGURE_SCALE, HoppingStage.FIGURE_SCALE);
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            mob.GetImage(part).Color = DUSK;
        }

        return mob;
    }
}
