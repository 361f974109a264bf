/*
 * Remembers what random play has met, so that a run can tell what is still missing. Look takes in
 * the scene, the field and the dialogs after a frame and adds what is on view to one set, which
 * Missing subtracts from the known boards, rooms and field states. Presses are counted apart from
 * this, and serve to choose the next widget.
 */
namespace Zindle.Tests.Play;

/// <summary>Which scenes, boards, rooms and states of the field have been met. A new board joins the list by its name.</summary>
internal sealed class Coverage
{
    private static readonly HashSet<Type> BOARDS = [.. typeof(ZindleGame).Assembly.GetTypes().Where(IsBoard)];

    private readonly HashSet<object> mMet = [];
    private readonly Dictionary<string, int> mPresses = [];

    private Scene? mScene;
    private Component[] mBoards = [];

    public int MetCount => mMet.Count;

    public int PressedCount => mPresses.Count;

    public IEnumerable<object> Missing => BOARDS.Cast<object>()
        .Concat(Outset.ROOMS.Cast<object>())
        .Concat(Enum.GetValues<WorldManager.STATE>().Where(state => state != WorldManager.STATE.ZERO).Cast<object>())
        .Except(mMet);

    /// <summary>
    /// Zero for a widget not pressed yet. Widgets whose objects print the same text share one
    /// count.
    /// </summary>
    public int PressesOf(TouchArea widget) => mPresses.GetValueOrDefault(widget.GameObject.ToString());

    public void NotePress(TouchArea widget) => mPresses[widget.GameObject.ToString()] = PressesOf(widget) + 1;

    public void Look(Scene scene, FieldScene? field, IEnumerable<OverlayDialog> dialogs)
    {
        // The scene is searched only when it changes; whether a board is active is asked again on
        // each call.
        if (scene != mScene)
        {
            (mScene, mBoards) = (scene, [.. scene.FindAll<Component>().Where(component => BOARDS.Contains(component.GetType()))]);
        }

        mMet.UnionWith(mBoards.Concat(dialogs).Where(board => board.IsActiveInScene).Select(board => board.GetType()));
        if (field is not null)
        {
            mMet.Add(field.WORLD_MANAGER.mState);
            if (field.ROOM_BOARD.IsOpenRoomBoard())
            {
                // A room counts only once its board is open, not when the hero merely passes its
                // door.
                mMet.Add(BuildingId.GetBuildingByDistance(Global.Instance.GetPlayerSD().mCurrentPosition));
            }
        }
    }

    // The debug menu is out of a player's reach.
    private static bool IsBoard(Type type) =>
        type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && type != typeof(DebugMenuBoard)
        && (type.IsSubclassOf(typeof(OverlayDialog)) || Array.Exists(["Board", "Panel", "SceneManager"], type.Name.EndsWith));
}
