/*
 * Two countdowns and a queue of messages drive the ending. Update advances the stage, then the
 * parade, the curtain and the message, in that order. Each message leaves the queue when it is
 * shown, so an empty queue means that the last one is on screen; only then does a tap start the
 * closing fade, at whose end the title is loaded. Without taps the last message simply stays.
 */
namespace Zindle.App;

/// <summary>The staff roll: the hero hops home through a parade, and a tap on the last message returns to the title.</summary>
public sealed partial class EndingSceneManager : Component
{
    public const float START_TIME = 2f;
    public const float FINISH_TIME = 2f;
    /// <summary>
    /// In units a second: with figures 80 apart, one leaves the parade's end every 4 seconds.
    /// </summary>
    public const float MOB_MOVE_SPEED = 20f;
    public const float TXT_CHANGE_TIME = 6f;

    private const float FIRST_MESSAGE_DELAY = 3f;
    private const float TAPPED_MESSAGE_DELAY = 0.1f;

    /// <summary>The share of its time that a message takes to fade in, and to fade out.</summary>
    private const float MESSAGE_FADE = 0.2f;

    private const float PARADE_LENGTH = 320f;

    private readonly Queue<Caption> mListMessage = new(CreateStaffRoll(GameSettings.Current));
    private float mStartCount = START_TIME;
    /// <summary>
    /// Zero until the closing tap; above zero, the closing fade is running.
    /// </summary>
    private float mFinishCount;
    private float mTxtChangeCount = FIRST_MESSAGE_DELAY;

    public void TouchAction()
    {
        if (mListMessage.Count > 0)
        {
            // Shortens the wait instead of skipping it. With 0.1 of 6 seconds left, the fade-out
            // has the old message at about 8% opacity, so it is almost gone before the next one
            // replaces it.
            mTxtChangeCount = TAPPED_MESSAGE_DELAY;
        }
        else if (mFinishCount <= 0f)
        {
            // Reached only while no closing fade is running, so further taps neither restart it
            // nor repeat the jingle.
            AudioManager.Instance.StopBgm();
            Se.Play(SoundId.ID.JINGLE_GAME_START);
            mFinishCount = FINISH_TIME;
        }
    }

    protected override void Start()
    {
        AudioManager.Instance.PlayBgm(SoundId.ID.BGM_TITLE, loopFlg: true);
        var slot = new PreLoadSaveData();
        Global.Instance.LoadPreSaveData(slot, Global.Instance.GetSystemSD().mLastPlaySaveIndex);
        mStage.Present(slot, AccessoryId.ID.ZERO);
        Array.ForEach(LIST_MOB, DressAtRandom);
    }

    protected override void Update(float deltaTime)
    {
        // The stage advances first, because the parade needs both the result and the stage's hop
        // for this frame.
        bool newHop = mStage.Advance(deltaTime);
        mStage.Pose();
        mStage.Sway(TXT_CONG, baseScale: 1f);
        UpdateParade(deltaTime, newHop);
        UpdateFades(deltaTime);
        UpdateMessage(deltaTime);
    }

    private static Caption[] CreateStaffRoll(GameSettings names)
    {
        // Where one provider supplies both music and sounds, the name appears once.
        string[] providers = [.. new[] { names.MusicProviderName, names.SoundProviderName }.Distinct()];
        return
        [
            ZindleGame.NAME,
            DeveloperAs("Planner", "企画"),
            DeveloperAs("Graphic", "グラフィック"),
            DeveloperAs("Program", "プログラム"),
            new(
                $"SE,BGM\r\n\r\n{string.Join("\r\n", providers)}",
                $"効果音＆ＢＧＭ\r\n\r\n{string.Join("様\r\n", providers)}様"),
            new("And You", "暇な人\r\n\r\nあなた"),
            new("Thank you for playing.", "おしまい"),
        ];

        Caption DeveloperAs(string english, string japanese) =>
            new($"{english}\r\n\r\n{names.DeveloperName}", $"{japanese}\r\n\r\n{names.DeveloperName}");
    }

    /// <summary>
    /// Gives a figure a new random outfit and pet, and starts its movements. Used for the first
    /// line-up and again whenever a figure returns to the back.
    /// </summary>
    private static void DressAtRandom(RoomUnit mob)
    {
        mob.InitRoomUnit(
            WeaponId.GetRandomWeapon(), ArmorId.GetRandomArmor(), ShieldId.GetRandomShield(),
            AccessoryId.ID.ZERO, MonsterId.GetRandomMonster());
        mob.DoJump();
        mob.DoPartAction(EquipPartId.ID.PET);
    }

    private void UpdateParade(float deltaTime, bool newHop)
    {
        // Moving the group lifts all figures by the hero's hop; their own positions change only
        // along the walk.
        MOB_GROUP.Y = mStage.Hop;
        foreach (RoomUnit mob in LIST_MOB)
        {
            if (newHop)
            {
                mob.SwitchPetPose();
            }

            mob.GameObject.X += MOB_MOVE_SPEED * deltaTime;
            // Zero in the group is PARADE_END_X on the stage, beyond the right edge, so the change
            // of outfit is not seen. The figure re-enters from -320, which is -180 on the stage.
            if (mob.GameObject.X >= 0f)
            {
                DressAtRandom(mob);
                mob.GameObject.X = -PARADE_LENGTH;
            }
        }
    }

    private void UpdateFades(float deltaTime)
    {
        // Once this count has run out, the curtain is left to the closing fade.
        if (mStartCount > 0f)
        {
            Countdown.Tick(ref mStartCount, deltaTime);
            IMG_CURTAIN.SetOpacity(mStartCount / START_TIME);
        }

        if (mFinishCount > 0f)
        {
            if (Countdown.Tick(ref mFinishCount, deltaTime))
            {
                Runtime.Current.LoadScene(ZindleGame.TITLE_SCENE);
            }

            // The closing fade runs the other way: with 0.5 of 2 seconds left, the opacity is
            // 0.75.
            IMG_CURTAIN.SetOpacity(1f - mFinishCount / FINISH_TIME);
        }
    }

    private void UpdateMessage(float deltaTime)
    {
        // The queue is touched only when the count runs out. The new message starts with a full
        // count, which gives it an opacity of 0 in this same frame, so it does not flash.
        if (Countdown.Tick(ref mTxtChangeCount, deltaTime) && mListMessage.TryDequeue(out Caption message))
        {
            mTxtChangeCount = TXT_CHANGE_TIME;
            TXT_MSG.Value = message.Current;
        }

        float left = mTxtChangeCount / TXT_CHANGE_TIME;
        float fadeOut = mListMessage.Count > 0 ? left / MESSAGE_FADE : 1f;
        // The smaller of the two fades wins. Of 6 seconds, the first and last 1.2 are fades: with
        // 5.4 left the opacity is 0.1 / 0.2 = 0.5, and with 0.6 left it is 0.5 again. The last
        // message has no fade-out, so it stays opaque when its count reaches zero.
        TXT_MSG.Opacity = MathF.Min(1f, MathF.Min((1f - left) / MESSAGE_FADE, fadeOut));
    }
}
