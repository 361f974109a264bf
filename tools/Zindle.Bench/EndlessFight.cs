/*
 * Keeps a fight going for as long as a measurement needs it. The constructor fills the floor and
 * starts the hero walking right; Sustain must then run before each frame, which Run does by
 * itself. End releases the hold and throws if the fight had stopped, so that a figure taken from
 * an idle scene is not reported.
 */
namespace Zindle.Bench;

/// <summary>Holds the hero against a floor with a monster in every slot, and fills it again as he thins it out.</summary>
internal sealed class EndlessFight
{
    private const int KILLS_BEFORE_REFILL = 3;
    private const float FIRST_SLOT_X = -1f, SLOT_PITCH = 0.15f;

    private readonly FieldHost mHost;
    private readonly int mKillsAtStart;

    public EndlessFight(FieldHost host)
    {
        mHost = host;
        mKillsAtStart = host.Player.mTotalKillNum;
        Refill();
        host.Hold(1);
    }

    /// <summary>Call between frames, outside whatever is being timed.</summary>
    public void Sustain()
    {
        mHost.Status.AddLife(int.MaxValue);
        // The slots stand from left to right and he comes from the left, so the death of the
        // third, at -0.7, stands for three kills.
        if (!mHost.World.LIST_UNIT_MNS[KILLS_BEFORE_REFILL - 1].GetStatusData().IsLive())
        {
            Refill();
        }
    }

    public void Run(float seconds)
    {
        for (double end = mHost.Clock.RealTime + seconds; mHost.Clock.RealTime < end; mHost.Frame())
        {
            Sustain();
        }
    }

    public void End()
    {
        mHost.Release();
        if (mHost.Player.mTotalKillNum == mKillsAtStart || !mHost.Status.IsLive() || mHost.Field.MENU_PANEL.IsOpenMenu())
        {
            throw new InvalidOperationException("The fight that was measured did not go on to the end.");
        }
    }

    private void Refill()
    {
        // Entering the floor comes first, since the loop then replaces the monsters it has set up.
        mHost.World.EnterFloor(Veteran.FIGHT_FLOOR, enterDir: 1);
        for (int slot = 0; slot < WorldManager.MAX_MONSTER_NUM; slot++)
        {
            UnitMonster monster = mHost.World.LIST_UNIT_MNS[slot];
            // Each slot gets a different kind, counted up from the one after ZERO.
            monster.InitMonster(Veteran.FIGHT_FLOOR, MonsterId.ID.ZERO + 1 + slot, bossFlg: false);
            monster.SetLeftFlg(true, init: true);
            monster.GameObject.SetLocalPositionXY(FIRST_SLOT_X + SLOT_PITCH * slot, 0f);
        }

        // The monsters have just been changed and moved, so the target has to be looked up again.
        mHost.World.SearchBattleTarget();
    }
}
