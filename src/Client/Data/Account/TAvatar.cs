using Courtside.Client.Data.Tables;

namespace Courtside.Client.Data.Account;

/// <summary>The eight avatar parts of a player, each a model number × 1000 + texture number; 0 or less is not shown.</summary>
public struct TAvatar
{
    public const int DefaultBody = 2001;
    public const int DefaultHair = 2001;
    public const int DefaultCloth = 5001;
    public const int DefaultPants = 6001;
    public const int DefaultShoes = 1001;

    public int Body;
    public int Hair;
    public int AHeadDress;
    public int Cloth;
    public int Pants;
    public int Shoes;
    public int MHandDress;
    public int ZBackEquip;

    /// <summary>The parts of a player definition; a plain default outfit for an unknown definition.</summary>
    public TAvatar(int playerID)
    {
        if (GameData.DPlayers.TryGetValue(playerID, out var row))
        {
            CopyFrom(row);
            return;
        }
        Body = DefaultBody;
        Hair = DefaultHair;
        Cloth = DefaultCloth;
        Pants = DefaultPants;
        Shoes = DefaultShoes;
    }

    public readonly bool HaveAvatar =>
        Body > 0 || Hair > 0 || AHeadDress > 0 || Cloth > 0 || Pants > 0 || Shoes > 0 || MHandDress > 0 || ZBackEquip > 0;

    public readonly bool IsDifferent(TAvatar other) =>
        Body != other.Body || Hair != other.Hair || AHeadDress != other.AHeadDress || Cloth != other.Cloth
        || Pants != other.Pants || Shoes != other.Shoes || MHandDress != other.MHandDress || ZBackEquip != other.ZBackEquip;

    /// <summary>Takes the eight parts of a player definition.</summary>
    public void CopyFrom(TGreatPlayer row)
    {
        Body = row.Body;
        Hair = row.Hair;
        AHeadDress = row.AHeadDress;
        Cloth = row.Cloth;
        Pants = row.Pants;
        Shoes = row.Shoes;
        MHandDress = row.MHandDress;
        ZBackEquip = row.ZBackEquip;
    }

    /// <summary>The part a wardrobe item kind (0 to 7) wears; 0 for any other kind.</summary>
    public readonly int Part(int kind) => kind switch
    {
        0 => Body,
        1 => Hair,
        2 => MHandDress,
        3 => Cloth,
        4 => Pants,
        5 => Shoes,
        6 => AHeadDress,
        7 => ZBackEquip,
        _ => 0,
    };

    /// <summary>Sets the part a wardrobe item kind (0 to 7) wears; any other kind changes nothing.</summary>
    public void SetPart(int kind, int part)
    {
        switch (kind)
        {
            case 0: Body = part; break;
            case 1: Hair = part; break;
            case 2: MHandDress = part; break;
            case 3: Cloth = part; break;
            case 4: Pants = part; break;
            case 5: Shoes = part; break;
            case 6: AHeadDress = part; break;
            case 7: ZBackEquip = part; break;
        }
    }

    public override readonly string ToString() => $"Body:{Body}, Hair:{Hair}, Cloth:{Cloth}, Pants:{Pants}, Shoes:{Shoes}";
}
