using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.Tests.Content;

/// <summary>
/// A mercenary's contract and fragments are drawn with the portrait of the mercenary they hire (the award cell takes
/// the item's icon as a portrait number), so the request window, the item sources and the rewards show the same face
/// as the lobby, the line-up and the box score.
/// </summary>
public sealed class MercenaryPortraitContentTests : IDisposable
{
    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_contract_or_a_fragment_shows_its_mercenarys_portrait()
    {
        var problems = new List<string>();
        var checkedItems = 0;
        foreach (var item in GameData.DItemData.Values.Where(i => i.Kind is ItemAwardGroup.KindMercenary or ItemAwardGroup.KindFragment))
        {
            checkedItems++;
            var mercenary = new TPlayer { ID = item.Avatar };
            if (item.Icon + "s" != mercenary.FacePicture)
            {
                problems.Add($"item {item.ID} ({item.NameEN}): portrait {item.Icon}s, mercenary {item.Avatar}: {mercenary.FacePicture}");
            }
        }

        Assert.True(checkedItems > 0);
        Assert.True(problems.Count == 0, string.Join("\n", problems));
    }
}
