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

    public override readonly string ToString() => $"Body:{Body}, Hair:{Hair}, Cloth:{Cloth}, Pants:{Pants}, Shoes:{Shoes}";
}
