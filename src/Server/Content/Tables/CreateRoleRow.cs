namespace Courtside.Server.Content.Tables;

/// <summary>
/// A row of the "createroleitem" data file: one ready-made suit, with its body, hair, cloth, pants and shoes for each
/// court position (C, F, G). Together the rows are the free parts a new role may wear.
/// </summary>
public sealed class CreateRoleRow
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

    /// <summary>The row's part of an avatar slot (body 0, hair 1, cloth 3, pants 4, shoes 5) for a position (0 C, 1 F, 2 G); 0 for the other slots.</summary>
    public int Part(int slot, int position) => (slot, position) switch
    {
        (0, 0) => BodyC, (1, 0) => HairC, (3, 0) => ClothC, (4, 0) => PantsC, (5, 0) => ShoesC,
        (0, 1) => BodyF, (1, 1) => HairF, (3, 1) => ClothF, (4, 1) => PantsF, (5, 1) => ShoesF,
        (0, 2) => BodyG, (1, 2) => HairG, (3, 2) => ClothG, (4, 2) => PantsG, (5, 2) => ShoesG,
        _ => 0,
    };
}
