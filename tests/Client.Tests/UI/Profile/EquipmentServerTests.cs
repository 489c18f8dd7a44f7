/*
 * Plays equipment changes through the screen against the local game server and then reads the
 * account that server stored. The same two items are put into the stored account and into the
 * client's data before the test, and session owns both server and client. Work on client state
 * goes through client.Use, and RunUntil waits for the screen to close, which is when the stored
 * result can be checked.
 */
using System.Text.Json.Nodes;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Tests.Net;
using Courtside.Client.Tests.UI.Frame;
using Courtside.Client.Tests.UI.Match;
using Courtside.Client.UI.Login;
using Courtside.Client.UI.Profile;
using Courtside.Client.UI.Profile.Equipment;

namespace Courtside.Client.Tests.UI.Profile;

/// <summary>Gear from storage put on and taken off on the equipment screen, as the real local server keeps it.</summary>
public sealed class EquipmentServerTests : IDisposable
{
    private const int AnkleBrace = 21601;
    /// <summary>
    /// A slot's kind is its index plus 11, so slot 5 is kind 16 and slot 6 is kind 17, the keys
    /// read back below.
    /// </summary>
    private const int AnkleSlot = 5;
    private const int Badge = 21701;
    private const int BadgeSlot = 6;

    private readonly SignedInClient session = new();
    private readonly GameServerFixture server;
    private readonly NetClient client;
    private readonly string identifier;

    public EquipmentServerTests()
    {
        server = session.Server;
        client = session.Client;
        identifier = session.Identifier;
        StoredAccounts.Edit(server.Folder, identifier, t => t["ValueItems"] = new JsonArray(
            new JsonObject { ["ID"] = AnkleBrace, ["Num"] = 1 }, new JsonObject { ["ID"] = Badge, ["Num"] = 2 }));
        // Must list the same items in the same order as the stored account, because an exchange
        // names storage items by index.
        client.Use(() => GameData.Team.ValueItems = [new TValueItem { ID = AnkleBrace, Num = 1 }, new TValueItem { ID = Badge, Num = 2 }]);
    }

    public void Dispose() => session.Dispose();

    [Fact]
    public void A_part_from_storage_goes_on_through_its_empty_slot_and_a_buff_comes_off_again()
    {
        Assert.True(client.Use(() =>
        {
            var main = Open();
            main.OnSlotClick(AnkleSlot);
            // The list has to be open with the ankle brace as its only entry; returning false
            // fails the assert around the call.
            if (main.ExchangeList is not { Visible: true } list || list.Buttons.Count != 1)
            {
                return false;
            }
            list.NotifyClick(0);
            main.OnSlotClick(BadgeSlot);
            main.ExchangeList.NotifyClick(0);
            main.OnBackClick();
            return true;
        }));
        Assert.True(client.RunUntil(() => client.Use(() => !UIEquipment.Visible)));
        Assert.Equal(AnkleBrace, Worn(16));
        Assert.Equal(Badge, Worn(17));
        Assert.Equal(AnkleBrace, client.Use(() => GameData.Team.Player.GetValueItem(16)?.ID ?? 0));
        // Both badges went on as one stack, so storage is left with nothing.
        Assert.Empty(Stored());

        client.Use(() =>
        {
            var main = Open();
            main.OnSlotClick(BadgeSlot);
            main.Detail!.DemountButton!.Click();
            main.OnBackClick();
        });
        Assert.True(client.RunUntil(() => client.Use(() => !UIEquipment.Visible)));
        // Taking the item off removes its entry from the stored player, and the badge is back in
        // storage.
        Assert.Null(StoredWorn(17));
        Assert.Equal(new[] { Badge }, Stored());
        Assert.Null(client.Use(() => GameData.Team.Player.GetValueItem(17)));
    }

    private static UIEquipmentMain Open()
    {
        ProfileScreens.ShowEquipment();
        return UIEquipment.Get!.Main!;
    }

    private int Worn(int kind) => StoredWorn(kind)?["ID"]!.GetValue<int>() ?? 0;

    /// <summary>
    /// Null means that nothing is worn at that kind. The node is cloned so that it stands apart
    /// from the document handed to the callback.
    /// </summary>
    private JsonNode? StoredWorn(int kind)
    {
        JsonNode? worn = null;
        StoredAccounts.Edit(server.Folder, identifier, t => worn = t["Player"]!["ValueItems"]?[kind.ToString(System.Globalization.CultureInfo.InvariantCulture)]?.DeepClone());
        return worn;
    }

    /// <summary>
    /// A missing list counts as empty storage.
    /// </summary>
    private int[] Stored()
    {
        int[] ids = [];
        StoredAccounts.Edit(server.Folder, identifier, t => ids = (t["ValueItems"] as JsonArray ?? []).Select(v => v!["ID"]!.GetValue<int>()).ToArray());
        return ids;
    }
}
