/*
 * Checks how outfit values turn into resource paths, in three steps: single values against
 * expected model and texture paths, the order in which an outfit's fields become slots, and a
 * sweep that looks up generated paths among the registered content. The first two need no engine
 * world; the sweep creates its own headless one.
 */
using Courtside.Client.Avatar;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data.Account;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Avatar;

public class AvatarResourceNamesTests
{
    /// <summary>
    /// A value splits at the thousands: 2001 gives model 2 and texture 1, 999 gives model 0 and
    /// texture 999, 1000 gives model 1 and texture 0. Slot 0 has one model per body and takes only
    /// the remainder, so 3 and 2001 differ in texture alone. Slots 6 and 7 read from folder 3 for
    /// the bodies tried here, and zero or a negative value yields null for both paths.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2001, "Character/PlayerModel_0/Model/0_H_2", "Character/PlayerModel_0/Texture/0_H_2_1")]
    [InlineData(0, 6, 5003, "Character/PlayerModel_3/Model/3_A_5", "Character/PlayerModel_3/Texture/3_A_5_3")]
    [InlineData(2, 6, 5003, "Character/PlayerModel_3/Model/3_A_5", "Character/PlayerModel_3/Texture/3_A_5_3")]
    [InlineData(2, 7, 7002, "Character/PlayerModel_3/Model/3_Z_7", "Character/PlayerModel_3/Texture/3_Z_7_2")]
    [InlineData(1, 0, 3, "Character/PlayerModel_1/Model/PlayerModel_1", "Character/PlayerModel_1/Texture/1_B_0_3")]
    [InlineData(1, 0, 2001, "Character/PlayerModel_1/Model/PlayerModel_1", "Character/PlayerModel_1/Texture/1_B_0_1")]
    [InlineData(0, 3, 999, "Character/PlayerModel_0/Model/0_C_0", "Character/PlayerModel_0/Texture/0_C_0_999")]
    [InlineData(0, 4, 1000, "Character/PlayerModel_0/Model/0_P_1", "Character/PlayerModel_0/Texture/0_P_1_0")]
    [InlineData(1, 2, 0, null, null)]
    [InlineData(1, 5, -4001, null, null)]
    public void Slot_values_name_their_model_and_texture(int body, int slot, int value, string? model, string? texture)
    {
        Assert.Equal(model, AvatarResourceNames.ModelPath(body, slot, value));
        Assert.Equal(texture, AvatarResourceNames.TexturePath(body, slot, value));
    }

    [Fact]
    public void Slots_follow_the_fixed_order_and_an_empty_body_reads_as_the_first()
    {
        // Each field has a different value, so a swapped pair would show; Body 0 must come out as
        // 1.
        var slots = AvatarSlots.From(new TAvatar { Body = 0, Hair = 2, MHandDress = 3, Cloth = 4, Pants = 5, Shoes = 6, AHeadDress = 7, ZBackEquip = 8 });

        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7, 8 }, slots);
        Assert.Equal("Character/PlayerModel_2/AvatarControl", AvatarResourceNames.Controller(2, EAnimatorType.AvatarControl));
    }

    [Fact]
    public void Every_item_identifier_of_the_content_range_resolves_for_every_slot_and_body()
    {
        var host = new HeadlessHost();
        AvatarContent.Register(host.World.Resources);
        var missing = new List<string>();
        foreach (var body in new[] { 0, 1, 2 })
        {
            for (var slot = 0; slot < AvatarResourceNames.SlotCount; slot++)
            {
                for (var model = 1; model <= 4; model++)
                {
                    for (var texture = 1; texture <= 6; texture++)
                    {
                        // Values run from 1001 to 4006, with the model in the thousands and the
                        // texture in the rest.
                        var value = (model * 1000) + texture;
                        foreach (var path in new[] { AvatarResourceNames.ModelPath(body, slot, value)!, AvatarResourceNames.TexturePath(body, slot, value)! })
                        {
                            if (!host.World.Resources.Exists(path))
                            {
                                missing.Add(path);
                            }
                        }
                    }
                }
            }
        }

        Assert.Empty(missing);
    }
}
