using Courtside.Client.Data;
using Courtside.Client.Tests.Content;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Server.Accounts.Rewards;
using Courtside.Server.Content;
using Courtside.Server.Content.Tables;
using Courtside.Wire;
using Microsoft.Extensions.Logging.Abstractions;
using ServerTeam = Courtside.Server.Accounts.Records.TTeam;

namespace Courtside.Client.Tests.UI.Mercenary;

/// <summary>
/// The shipped fragments against the shipped offers: a player holding enough fragments of any mercenary a shop sells
/// or a stage drops finds that mercenary recruitable on the All page, at the buy index the server hires from.
/// </summary>
public sealed class FragmentOfferContentTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_sold_or_dropped_fragment_makes_its_mercenary_recruitable_at_the_index_the_server_hires_from()
    {
        var tables = new GameTables(ContentFolder.Find(), NullLogger.Instance);
        var fragments = GameData.DItemData.Values
            .Where(item => item.Kind == ItemAwardGroup.KindFragment && (item.UISource is { Length: > 0 } || item.StageSource is { Length: > 0 }))
            .ToList();
        Assert.NotEmpty(fragments);
        var problems = new List<string>();
        // The first campaign stage, one of chapter 1 and one of chapter 4; every account owns 50 and 60 from its creation.
        foreach (var stage in new[] { 97, 101, 130 })
        {
            foreach (var fragment in fragments.Where(f => f.Avatar is not (50 or 60)))
            {
                var needed = GameData.DPlayers[fragment.Avatar].BuyItemNum;
                ref var team = ref GameData.Team;
                team.MercenaryIDs = new Dictionary<int, TMercenaryItems> { [50] = new(), [60] = new() };
                team.FragmentItems = new Dictionary<int, int> { [81_070] = 3, [fragment.ID] = needed };
                team.Player.NextMainStageID = stage;
                var server = new ServerTeam { MercenaryIDs = new(team.MercenaryIDs), FragmentItems = new(team.FragmentItems) };
                server.Player.NextMainStageID = stage;

                var buyable = UIMercenaryBuilder.BuildBuyableMercenaries(null, null, null);
                var listed = buyable.Where(m => m.GreatPlayerID == fragment.Avatar).Select(m => m.Buy.BuyIndex).ToList();
                var hiresAt = MercenaryRules.Offer(server, tables).ToList().IndexOf(fragment.Avatar);
                if (listed.Count != 1 || listed[0] != hiresAt)
                {
                    problems.Add($"stage {stage}, {fragment.NameEN}: listed at [{string.Join(", ", listed)}], hired at {hiresAt}");
                }
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
