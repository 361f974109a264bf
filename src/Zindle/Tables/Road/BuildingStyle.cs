namespace Zindle.Tables;

/// <summary>The look that all shops and houses of a region share; the value is its picture in the building sheet.</summary>
public enum BuildingStyle
{
    Castle = 2,
    Cottage,
    Windmill,
    Toadstool,
    Forge,
    StiltHut,
    LogCabin,
    Shrine,
    CrookedHouse,
    Bunker,
    Adobe,
    Igloo,
    Keep,
    Conch,
    TeaHouse,
    SkyTower,
    MinersShack,
    LastGate,
}
