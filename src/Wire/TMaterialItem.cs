namespace Courtside.Wire;

/// <summary>An item stack: an item identifier and a count.</summary>
public struct TMaterialItem
{
    public int ID;
    public int Num;

    public TMaterialItem(int id, int num)
    {
        ID = id;
        Num = num;
    }

    public override readonly string ToString() => string.Format("ID:{0}, Num:{1}", ID, Num);
}
