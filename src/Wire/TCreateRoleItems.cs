namespace Courtside.Wire;

/// <summary>
/// A row of the "createroleitem" data file: one ready-made suit of role creation, five part identifiers for each court
/// position (C, F, G); below 1 means none. Together the rows are the free parts a new role may wear.
/// </summary>
public struct TCreateRoleItems
{
    public int SuitID;
    public int BodyC;
    public int HairC;
    public int ClothC;
    public int PantsC;
    public int ShoesC;
    public int BodyF;
    public int HairF;
    public int ClothF;
    public int PantsF;
    public int ShoesF;
    public int BodyG;
    public int HairG;
    public int ClothG;
    public int PantsG;
    public int ShoesG;
}
