/*
 * Carries out what he does in a building. Act calls Visit for as long as a room is open, while
 * ConsiderGoingIn asks HasBusinessHere at a door before he presses ENTER. Visit picks the errand
 * by the building on the current floor and then leaves, except after a warp, which takes him
 * elsewhere. The warp's destination arrives in mWarpTarget, set by AcceptDefeat or GoHome and
 * cleared once used. Buying and dressing share one yardstick, the Appraiser's gain against
 * WORTHWHILE_GAIN.
 */
using Zindle.Tests.Screens;
using static Zindle.Model.BuildingId.ID;

namespace Zindle.Tests.Play;

// What he does indoors.
public sealed partial class ScriptedPlayer
{
    private const float TIRED_LIFE_RATIO = 0.8f;

    /// <summary>He buys or changes an item only if it makes him this many times as strong.</summary>
    private const double WORTHWHILE_GAIN = 1.03;

    /// <summary>He would rather watch a clip than pay more than this share of his gold for a rest or a warp.</summary>
    private const float SERVICE_BUDGET = 0.1f;

    private RoomBoard Room => Field.ROOM_BOARD;

    private BuildingId.ID Building => BuildingId.GetBuildingByDistance(Km);

    private bool IsTired => Hero.GetLifeRatio() < TIRED_LIFE_RATIO;

    private Appraiser Appraiser => new(Hero, host.Player);

    /// <summary>
    /// Decides about doors he walks up to, not about rooms already open: Visit still serves the
    /// castle although the answer for it here is false. The last case wants gold for half the price
    /// that CalcEquipPrice gives for this floor, so he doesn't enter a shop nearly penniless.
    /// </summary>
    private bool HasBusinessHere() => Building switch
    {
        KINGS_CASTLE => false,
        WARP_POINT => mWarpTarget is not null,
        HOUSE => IsTired || EquipPartId.ALL.Any(part => FindBetterItem(part) is not null),
        APOLOGY_HOUSE => true,
        _ => host.Gold >= GameCalcUtil.CalcEquipPrice(0, Km) / 2,
    };

    private void Visit()
    {
        host.Run(MenuSteps.SETTLE_TIME);
        Diary.Visits.Add(Building);
        // Without this he would be back at the same door after LEAVE and consider it anew. A warp
        // changes Km afterwards, so the door where he arrives still counts as new.
        mLastDoorKm = Km;
        switch (Building)
        {
            case KINGS_CASTLE:
                HearTheKing();
                Dress();
                break;
            case HOUSE:
                // Dressing comes before resting because equipment adds to HP, and Rest must fill
                // the life he has in his new outfit.
                Dress();
                Rest();
                break;
            case WARP_POINT:
                Warp();
                return;
            // Catches the buildings not named above. The apology house matches no case, so he goes
            // in and straight out again.
            case not APOLOGY_HOUSE:
                Shop();
                break;
        }

        host.Leave("LEAVE");
    }

    private void HearTheKing()
    {
        if (host.FindAll<AdCard>().Any())
        {
            host.Leave("CLOSE");
        }

        // The king may ask several times; the loop answers until the button is gone.
        while (Room.BTN_YES.IsActiveInScene)
        {
            host.Click(Room.BTN_YES);
            host.Run(MenuSteps.SETTLE_TIME);
        }
    }

    private void Rest()
    {
        if (IsTired)
        {
            host.Click("REST");
            Pay(Room.HOUSE_SERVICE_BOARD, Room.HOUSE_SERVICE_BOARD.CalcRecoveryPrice(Hero.GetNowLife()));
            Assert.Equal(Hero.GetMaxLife(), Hero.GetNowLife());
            Diary.Rests++;
        }
    }

    /// <summary>Touches the slider near the floor that he wants, and steps the rest of the way.</summary>
    private void Warp()
    {
        Slider slider = Room.WARP_INPUT_BOARD.SLIDER;
        int target = Math.Min(mWarpTarget!.Value, (int)slider.MaxValue);
        Rect track = slider.SceneBounds;
        // The tap lands in proportion to the target: floor 50 of 200 is a quarter of the way
        // along. The 0.01 margins keep taps for either end inside the track.
        host.Tap(track.Center with { X = float.Lerp(track.X + 0.01f, track.Max.X - 0.01f, target / slider.MaxValue) });
        while (slider.Value != target)
        {
            host.Click(slider.Value < target ? "+1" : "-1");
        }

        host.Click("WARP");
        // The price is worked out before Pay moves him, while Km is still the floor he leaves.
        Pay(Room.WARP_INPUT_BOARD, WarpInputBoard.CalcWarpPrice(Math.Abs(target - Km)));
        Assert.Equal(target, Km);
        mWarpTarget = null;
        Diary.Warps++;
    }

    /// <summary>
    /// With 1000 gold the budget is 100: a price of 150 is met by a clip if the AD button is open,
    /// a price of 90 in gold. Without a clip on offer he pays whatever it costs.
    /// </summary>
    private void Pay(PaidServiceBoard service, int price)
    {
        host.Run(MenuSteps.SETTLE_TIME);
        if (price > host.Gold * SERVICE_BUDGET && service.OAE_BTN_AD.IsOpen)
        {
            host.Click("WATCH AD");
            host.Run(AdClip.LENGTH + MenuSteps.SETTLE_TIME);
            Diary.Clips++;
        }
        else
        {
            host.Leave("PAY");
        }
    }

    private void Shop()
    {
        Appraiser appraiser = Appraiser;
        // Blank rows are dropped before their price is asked, and MaxBy gives null when nothing
        // affordable is left.
        ShopSelectButton? best = Room.SHOP_SELECT_BOARD.LIST_BTN
            .Where(row => !row.IsSoldOut() && row.Item!.Id != 0 && row.GetPrice() <= host.Gold)
            .MaxBy(Gain);
        if (best is not null && Gain(best) >= WORTHWHILE_GAIN)
        {
            host.Leave(best.GameObject.Name);
            host.Click("BUY");
            Assert.Equal(Km, Global.Instance.GetOwnedLevel(best.Item!.Part, best.Item.Id));
            Diary.Purchases++;
        }

        double Gain(ShopSelectButton row) => appraiser.GainFrom(row.Item!.Part, row.Item.Id, row.GetLevel());
    }

    /// <summary>
    /// A purchase is merely owned until this runs, at the next house or castle. Each part is judged
    /// by a fresh Appraiser, so a change just made counts for the parts after it.
    /// </summary>
    private void Dress()
    {
        foreach (EquipPartId.ID part in EquipPartId.ALL)
        {
            if (FindBetterItem(part) is { } id)
            {
                ChangeInto(part, id);
            }
        }
    }

    /// <summary>
    /// Level 0 means not owned. The cast to int? makes an empty result null instead of 0, which
    /// would pass for an item number.
    /// </summary>
    private int? FindBetterItem(EquipPartId.ID part)
    {
        Appraiser appraiser = Appraiser;
        return Enumerable.Range(1, EquipMaster.GetNum(part))
            .Select(id => (Id: id, Level: Global.Instance.GetOwnedLevel(part, id)))
            .Where(item => item.Level > 0)
            .Select(item => (item.Id, Gain: appraiser.GainFrom(part, item.Id, item.Level)))
            .Where(item => item.Gain >= WORTHWHILE_GAIN)
            .OrderByDescending(item => item.Gain)
            .Select(item => (int?)item.Id)
            .FirstOrDefault();
    }

    private void ChangeInto(EquipPartId.ID part, int id)
    {
        host.ClickAndWait(part.ToString());
        // Pages wrap around, so going back alone reaches the item from any page.
        while (host.Rows<EquipSelectButton>().All(row => row.GetId(part) != id))
        {
            host.ClickAndWait("<");
        }

        host.Choose(part, id);
        host.Leave("OK");
        Assert.Equal(id, Hero.GetEquipId(part));
        Diary.ChangesOfEquipment++;
    }
}
