namespace Courtside.Wire;

/// <summary>One attachment of a mail: an item (<see cref="MailGiftKinds.Item"/>: item and count) or an amount of a currency.</summary>
public struct TMailGift
{
    public int Kind;
    public int Param1;
    public int Param2;

    public TMailGift(int kind, int param1, int param2 = 0)
    {
        Kind = kind;
        Param1 = param1;
        Param2 = param2;
    }
}
