/*
 * Decodes small JSON replies through JsonConvertWrapper and checks that a record whose player part
 * is missing still reads with a blank role instead of a null one. The second test changes one
 * decoded entry and then looks at its neighbour, so a blank object shared between entries would
 * show up.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;

namespace Courtside.Client.Tests.Data;

public sealed class RecordBlanksTests
{
    [Fact]
    public void An_entry_whose_reply_leaves_out_the_role_reads_with_an_empty_role()
    {
        var friend = JsonConvertWrapper.DeserializeObject<TFriend>("""{"Identifier":"bea","Kind":1}""");
        var feed = JsonConvertWrapper.DeserializeObject<TSocialEvent>("""{"_id":"7","Name":"Bea"}""");
        var throne = JsonConvertWrapper.DeserializeObject<TKing>("""{"Index":2}""");
        var maybe = JsonConvertWrapper.DeserializeObject<TFriend?>("""{"Identifier":"cy"}""");
        var list = JsonConvertWrapper.DeserializeObject<Dictionary<string, TFriend>>("""{"a":{"Identifier":"a"},"b":{"Player":{"Name":"Bo","Lv":3}}}""")!;

        Assert.Equal(("bea", string.Empty, 0), (friend.Identifier, friend.Player.Name, friend.Player.Lv));
        Assert.Equal(string.Empty, feed.Player.Name);
        Assert.Equal(("cy", 0), (maybe!.Value.Identifier, maybe.Value.Player.Lv));
        // The blank has to reach two levels down: the reply holds neither Player step, and a null
        // at either one would make this read throw.
        Assert.Equal((2, string.Empty), (throne.Index, throne.Player.Player.Identifier));
        Assert.Equal((string.Empty, "Bo", 3), (list["a"].Player.Name, list["b"].Player.Name, list["b"].Player.Lv));
    }

    [Fact]
    public void Entries_read_apart_hold_roles_of_their_own()
    {
        var entries = JsonConvertWrapper.DeserializeObject<TFriend[]>("""[{"Identifier":"a"},{"Identifier":"b"}]""")!;

        entries[0].Player.Lv = 9;

        Assert.Equal(0, entries[1].Player.Lv);
        Assert.NotSame(entries[0].Player, entries[1].Player);
        // NotSame compares references, so Blank() must build a new Player on each call.
        Assert.NotSame(FriendSetup.Blank().Player, FriendSetup.Blank().Player);
    }
}
