namespace Courtside.Server.Content.Tables;

/// <summary>The part a ready-made suit gives an avatar slot of a court position.</summary>
public static class RoleCreationSuitParts
{
    extension(TCreateRoleItems suit)
    {
        /// <summary>The suit's part of an avatar slot (body 0, hair 1, cloth 3, pants 4, shoes 5) for a position (0 C, 1 F, 2 G); 0 for the other slots.</summary>
        public int Part(int slot, int position) => (slot, position) switch
        {
            (0, 0) => suit.BodyC, (1, 0) => suit.HairC, (3, 0) => suit.ClothC, (4, 0) => suit.PantsC, (5, 0) => suit.ShoesC,
            (0, 1) => suit.BodyF, (1, 1) => suit.HairF, (3, 1) => suit.ClothF, (4, 1) => suit.PantsF, (5, 1) => suit.ShoesF,
            (0, 2) => suit.BodyG, (1, 2) => suit.HairG, (3, 2) => suit.ClothG, (4, 2) => suit.PantsG, (5, 2) => suit.ShoesG,
            _ => 0,
        };
    }
}
