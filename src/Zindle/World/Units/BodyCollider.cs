namespace Zindle.World;

/// <summary>A unit's contact area. The hero's turns what he touches into a fight, a building or a pick-up.</summary>
public sealed class BodyCollider : Component
{
    public UnitMonster? USER_MONSTER;
    public UnitBuilding? USER_BUILDING;
    public UnitGem? USER_GEM;

    private readonly ContactBox mBox;
    private readonly Image mArea;

    public BodyCollider(GameObject gameObject)
        : base(gameObject)
    {
        mBox = new ContactBox(gameObject) { Pivot = Element.BOTTOM };
        mArea = new Image(gameObject.AddChild("Area"))
        {
            Pivot = Element.BOTTOM,
            Color = new Color(1f, 0f, 0f, 0.4f),
            SortingLayer = (int)FieldLayer.EFFECT,
        };
    }

    public Vector2 Size
    {
        get => mBox.Size;
        set => mBox.Size = mArea.Size = value;
    }

    public bool Touches(BodyCollider other) => mBox.Touches(other.mBox);

    /// <summary>Draws the area, as an aid to laying out the field.</summary>
    public void ShowArea(bool visible) => mArea.SetActive(visible);

    /// <summary>Makes this the hero's area, the only one that listens for contacts.</summary>
    public void ReportTo(WorldManager world)
    {
        mBox.Began = other => Begin(world, other.GameObject.GetComponent<BodyCollider>());
        mBox.Ended = other => End(world, other.GameObject.GetComponent<BodyCollider>());
    }

    private static void Begin(WorldManager world, BodyCollider? other)
    {
        if (other?.USER_MONSTER is { } monster && monster.GetStatusData().IsLive())
        {
            world.PlayerHit2Monster(monster);
        }
        else if (other?.USER_BUILDING is { } building)
        {
            world.PlayerHit2Building(building, open: true);
        }
        else if (other?.USER_GEM is { } gem)
        {
            world.PlayerHit2Gem(gem, action: true);
        }
    }

    private static void End(WorldManager world, BodyCollider? other)
    {
        if (other?.USER_BUILDING is { } building)
        {
            world.PlayerHit2Building(building, open: false);
        }
    }
}
