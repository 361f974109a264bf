namespace Zindle.World;

// The ways out of the ordinary walk: warps, buildings, the ends of the world, and death.
public sealed partial class WorldManager
{
    /// <summary>How far the hero may sink into the wall: enough to touch it, and less than any recoil carries him.</summary>
    private const float WALL_GIVE = 0.001f;

    public void DoWarp(int pos)
    {
        int enterDir = pos == 0 ? 0 : pos < Player.mCurrentPosition ? -1 : 1;
        (Player.mCurrentPosition, Player.mMaxPosition, Player.mPrevEnterDir) = (pos, pos, enterDir);
        SaveNow();
        EnterFloor(pos, enterDir);
        ChangeState(enterDir < 0 ? STATE.IN_LEFT_FIELD : STATE.IN_RIGHT_FIELD);
        if (pos == 0)
        {
            ArriveAtCastle();
        }
        else
        {
            mScene.ROOM_BOARD.CloseRoomBoard();
            mScene.BUILDING_ENTER_BOARD.CloseBuildEnterBoard(instant: true);
        }
    }

    /// <param name="open">True as the hero begins to touch it, false as he leaves it.</param>
    public void PlayerHit2Building(UnitBuilding bld, bool open)
    {
        BuildingEnterBoard prompt = mScene.BUILDING_ENTER_BOARD;
        if (!open)
        {
            prompt.CloseBuildEnterBoard(instant: false);
            SearchBattleTarget();
        }
        else if (bld.BLOCK_FLG)
        {
            Hero.DoAttackReaction();
            Se.Play(SoundId.ID.SE_COLLIDE);
        }
        else if (!prompt.IsOpenBuildingEnterBoard() && HeroStatus.IsLive())
        {
            prompt.OpenBuildingEnterBoard(bld.GetBuildingId());
        }
    }

    /// <summary>
    /// The menu and the screenshot put the building's prompt away while they are up. When they are done, a hero who still
    /// stands at the building is offered it again, as when he stepped up to it.
    /// </summary>
    public void ReofferBuilding()
    {
        if (Hero.BODY_COLLIDER.Touches(UNIT_BUILDING.BODY_COLLIDER))
        {
            PlayerHit2Building(UNIT_BUILDING, open: true);
        }
    }

    /// <summary>What the king has to say, in Japanese only, about a defeat on a floor of the boss rush.</summary>
    public static string GetKingsEmergencySerif(int position) => position switch
    {
        -10 => "ついにラスボスに出会ってしまったようじゃな。▼.寂しいが、そやつを倒せば完全クリアじゃ。",
        -8 => "ふふふ。どうじゃ？驚いたじゃろう？▼.ここへ来てまさかのワシ再登場じゃ！どやっ！",
        -7 => "おお…、とうとう神に勝負を挑むと申すか。▼.お主はもうただの暇人ではない。ヤバイ暇人じゃ。",
        -6 => "暇をつかさどる魔人。まさか実在するとはのう。▼.奴を倒すことができるのは真の暇人のみじゃ。",
        -5 => "ふふふ。どうじゃ？ワシもなかなか強かろう。▼.暇な時間を全て筋トレに費やしておるのじゃ！",
        -4 => "ハカセも新作マシンで来ておるようじゃのう。▼.科学力と暇力。最後に笑うのはどちらかのう。",
        -3 => "ほほう。今度はサイボーグ化しおったか。▼.ドリルとジェット。うむ、ロマンじゃな。",
        -2 => "なんと、今度はまおうの影が現れたと申すか。▼.まあ暇なんじゃし、滅しちゃえばいんじゃない？",
        _ => "どうやら負けてしまったようじゃが気にするな。▼.本当の負けとは、飽きてやめることなのじゃ！",
    };

    private void ArriveAtCastle()
    {
        mScene.ROOM_BOARD.OpenRoomBoard(BuildingId.ID.KINGS_CASTLE, 0);
        mScene.BUILDING_ENTER_BOARD.OpenBuildingEnterBoard(BuildingId.ID.KINGS_CASTLE);
        Hero.DoStand();

        BannerAdsManager ads = BannerAdsManager.Instance;
        if (ads.IsLoadedInterstitial())
        {
            ads.ShowInterstitial();
        }
        else
        {
            ads.LoadInterstitial();
        }
    }

    /// <summary>The bounce alone is not enough: a fast or heavy hero could end it inside the wall and walk on.</summary>
    private void HoldHeroAtFloorEdge()
    {
        if (FLOOR_EDGE.IsObjEnable())
        {
            float reach = (FLOOR_EDGE.BODY_COLLIDER.Size.X + Hero.BODY_COLLIDER.Size.X) / 2f - WALL_GIVE;
            float wallX = FLOOR_EDGE.GetPosX();
            Hero.SetPosX(wallX < 0f ? MathF.Max(Hero.GetPosX(), wallX + reach) : MathF.Min(Hero.GetPosX(), wallX - reach));
        }
    }

    private void MournHero()
    {
        AudioManager.Instance.StopBgm();
        Se.Play(SoundId.ID.JINGLE_DEATH);
        mScene.BUILDING_ENTER_BOARD.CloseBuildEnterBoard(instant: false);
        if (Player.mCurrentPosition < 0 && !IsEnglish)
        {
            Global.Instance.GetShareData().mKingsEmergencySerif = GetKingsEmergencySerif(Player.mCurrentPosition);
        }
    }
}
