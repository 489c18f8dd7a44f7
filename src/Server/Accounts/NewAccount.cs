using Courtside.Server.Accounts.Records;

namespace Courtside.Server.Accounts;

/// <summary>Builds the record of an account on the first login of a device.</summary>
public static class NewAccount
{
    /// <summary>A new account: full stamina, team level 0 (no role created yet), the two default mercenaries owned, the starting club, every time stamp at <paramref name="now"/>.</summary>
    public static TTeam Create(string identifier, DateTime now)
    {
        var team = new TTeam
        {
            Identifier = identifier,
            IdentifierTime = now,
            LoginTime = now,
            PowerCD = now,
            FreshShopTime = now,
            FreshFriendTime = now,
            SocialEventTime = now,
            WatchFriendsTime = now,
            RentPlayerTime = now,
            FreeLuckBox = now,
            RequestTime = now,
            PVPCD = now,
            VIPCD = now,
            SVIPCD = now,
            mMoney = AccountRules.StartMoney,
            mDiamond = AccountRules.StartDiamond,
            mPower = AccountRules.MaxPower,
            MaxPlayerBank = AccountRules.StartMaxPlayerBank,
        };
        team.Player.Identifier = identifier;
        team.MercenaryIDs = AccountRules.DefaultMercenaryIds.ToDictionary(id => id, _ => new TMercenaryItems());
        ClubSetup.Ensure(team, now);
        return team;
    }
}
