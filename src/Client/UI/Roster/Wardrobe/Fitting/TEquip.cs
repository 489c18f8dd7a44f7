namespace Courtside.Client.UI.Roster.Wardrobe.Fitting;

/// <summary>
/// The wardrobe's choice for one part kind: the item (0 when the part is left empty), its backpack index (-1 for a
/// worn item) and the index of its cell.
/// </summary>
public struct TEquip
{
    public int Kind;
    public int ID;
    public int BackageSort;
    public int BackageSortNoLimit;

    public TEquip(int kind, int id, int backageSort, int backageSortNoLimit)
    {
        Kind = kind;
        ID = id;
        BackageSort = backageSort;
        BackageSortNoLimit = backageSortNoLimit;
    }

    public override readonly string ToString() => $"Kind: {Kind}, ID: {ID}, BackageSort: {BackageSort}, Cell: {BackageSortNoLimit}";
}
