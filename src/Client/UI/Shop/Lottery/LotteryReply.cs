using Courtside.Client.Data;
using Courtside.Client.Data.Tables;

namespace Courtside.Client.UI.Shop.Lottery;

/// <summary>
/// A draw's reply put into the account: lists, balances (through their setters) and free times at once. The obtained
/// counts and mercenaries are held back for the presentation, which judges newness against the state before the
/// draw and puts them in when its reveal ends or the player leaves it.
/// </summary>
public sealed class LotteryReply
{
    private LotteryReply(TPickLotteryResult result) => Result = result;

    public TPickLotteryResult Result { get; }

    /// <summary>The drawn item rows in drawing order; an identifier the item table lacks leaves an empty row.</summary>
    public TItemData[] ItemRows => (Result.ItemIDs ?? []).Select(id => GameData.DItemData.GetValueOrDefault(id)).ToArray();

    public bool HasItems => Result.ItemIDs is not null;

    /// <summary>Decodes a reply and applies it but for the held parts; none when it does not decode.</summary>
    public static LotteryReply? Apply(string text)
    {
        if (JsonConvertWrapper.DeserializeObject<TPickLotteryResult>(text) is not { } result)
        {
            return null;
        }
        ref var team = ref GameData.Team;
        team.Items = result.Items ?? team.Items;
        team.SkillCards = result.SkillCards ?? team.SkillCards;
        team.Diamond = result.Diamond;
        team.Money = result.Money;
        team.PVPCoin = result.PVPCoin;
        team.SocialCoin = result.SocialCoin;
        team.MaterialItems = result.MaterialItems ?? team.MaterialItems;
        team.LotteryFreeTime = result.LotteryFreeTime ?? team.LotteryFreeTime;
        team.FragmentItems = result.FragmentItems ?? team.FragmentItems;
        team.GotAvatar = result.GotAvatar ?? team.GotAvatar;
        team.InitSkillCardCount();
        return new LotteryReply(result);
    }
}
