using System.Collections.Immutable;
using static Zindle.Model.EquipPartId.ID;

namespace Zindle.App;

/// <summary>An advertisement for one of the shops along the road.</summary>
/// <param name="Wares">Three ids of the shop's part.</param>
public sealed record HouseAd(Caption Shop, Caption Slogan, Color Tint, EquipPartId.ID Part, ImmutableArray<int> Wares)
{
    public static readonly ImmutableArray<HouseAd> ALL =
    [
        new(new("PET SHOP", "ペットショップ"), new("THEY HARDLY EVER BITE!", "めったに　かみません！"),
            Color.FromHex(0x2f6b4f), PET, [(int)MonsterId.ID.SLIME, (int)MonsterId.ID.MINICAT, (int)MonsterId.ID.RABBY]),
        new(new("WEAPON SHOP", "ぶきや"), new("GET STRAIGHT TO THE POINT", "きれあじ、じまんです。"),
            Color.FromHex(0x8a3b3b), WEAPON, [(int)WeaponId.ID.DAGGER, (int)WeaponId.ID.LONGSWORD, (int)WeaponId.ID.HAMMER]),
        new(new("ARMOR SHOP", "よろいや"), new("DRESS TO SURVIVE", "おしゃれは　いのちを　まもる。"),
            Color.FromHex(0x35558f), ARMOR, [(int)ArmorId.ID.ROBE, (int)ArmorId.ID.DRAGONSUIT, (int)ArmorId.ID.HUNTERROBE]),
        new(new("ACCESSORY SHOP", "アクセサリーや"), new("A LITTLE LUCK TO GO", "ちいさな　しあわせ、あります。"),
            Color.FromHex(0x68428c), ACCESSORY, [(int)AccessoryId.ID.LIFERING, (int)AccessoryId.ID.POWERRING, (int)AccessoryId.ID.QUICKRING]),
        new(new("SHIELD SHOP", "たてや"), new("WE HAVE YOU COVERED", "なべのふたも　ございます。"),
            Color.FromHex(0x24687a), SHIELD, [(int)ShieldId.ID.FLOWERSHIELD, (int)ShieldId.ID.PODLID, (int)ShieldId.ID.WINGSHIELD]),
    ];

    public static readonly Caption MARK = new("AD", "広告");

    private static readonly Color GOLD = Color.FromHex(0xffe08a);

    /// <summary>Weapons and shields lie in their cells where the hero holds them, not in the middle.</summary>
    private Vector2 CenteringShift => Part switch
    {
        WEAPON => new(-5f, -1f),
        SHIELD => new(0f, 4.5f),
        PET => new(0f, 1.5f),
        _ => Vector2.Zero,
    };

    /// <summary>Ads come in turn rather than by chance, so that they leave the game's random numbers alone.</summary>
    public static HouseAd InTurn(int turn) => ALL[turn % ALL.Length];

    /// <summary>Writes the shop's name with the slogan a step below it.</summary>
    public void AddWords(GameObject parent, float x, float y, float step, TextStyle shopStyle, TextStyle sloganStyle)
    {
        Label shop = Kit.Label(parent, Shop, x, y, shopStyle.OverScenery);
        shop.English.Color = shop.Japanese.Color = GOLD;
        Kit.Label(parent, Slogan, x, y - step, sloganStyle.OverScenery);
    }

    /// <summary>Lays the wares out in a row about a point.</summary>
    public void AddWares(GameObject parent, float x, float y, float step, float scale)
    {
        for (int i = 0; i < Wares.Length; i++)
        {
            Vector2 place = new Vector2(x + (i - 1) * step, y) + CenteringShift * scale;
            Kit.Picture(parent, EquipMaster.GetParam(Part, Wares[i]).GetPicture(), place.X, place.Y, scale);
        }
    }
}
