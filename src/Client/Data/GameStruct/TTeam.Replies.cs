using System.Reflection;
using Courtside.Engine.Logging;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Courtside.Client.Data.GameStruct;

public partial class TTeam
{
    /// <summary>The currency properties and their stores, in the order replies apply them.</summary>
    private static readonly (string Property, string Store)[] Currencies =
    {
        (nameof(Money), nameof(mMoney)),
        (nameof(Diamond), nameof(mDiamond)),
        (nameof(Power), nameof(mPower)),
        (nameof(PVPCoin), nameof(mPVPCoin)),
        (nameof(SocialCoin), nameof(mSocialCoin)),
    };

    private static readonly string[] PlayerMembers = { nameof(Player), nameof(SuitCardCost), nameof(GotAvatar), nameof(ValueItems), nameof(GotItemCount) };
    private static readonly string[] CardMembers = { nameof(Player), nameof(SkillCards), nameof(PlayerBank) };

    private static readonly FieldInfo[] DataFields = typeof(TTeam)
        .GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        .Where(f => !typeof(Delegate).IsAssignableFrom(f.FieldType))
        .ToArray();

    /// <summary>Every name a reply member can resolve to: the fields and the properties with a setter.</summary>
    private static readonly string[] MemberNames = DataFields.Select(f => f.Name)
        .Concat(Currencies.Select(c => c.Property))
        .Append(nameof(TeamRecord))
        .Append(nameof(NeedForSyncRecord))
        .ToArray();

    /// <summary>
    /// Replaces the parts of this account that a command reply carries: every member present in the reply's JSON
    /// object takes the reply's value, the others stay as they are. Currencies go through their setters after every
    /// other member is in place (one flag and one event per currency that really changed), the lifetime counters
    /// mark the record for synchronisation; the player is recomputed when the player, the suits or the equipment
    /// changed, and the card counts when cards changed. False, with the account unchanged, for a reply that is no
    /// JSON object of account members.
    /// </summary>
    public bool ApplyReply(string replyJson)
    {
        TTeam reply;
        HashSet<string> present;
        try
        {
            var members = JObject.Parse(replyJson);
            present = members.Properties()
                .Where(p => p.Value.Type != JTokenType.Null)
                .Select(p => Resolve(p.Name))
                .OfType<string>()
                .ToHashSet(StringComparer.Ordinal);
            foreach (var (property, store) in Currencies)
            {
                // Decoded into the stores, so the reply's own record raises no flag.
                if (members.Properties().FirstOrDefault(p => Resolve(p.Name) == property) is { } named)
                {
                    if (members.ContainsKey(store))
                    {
                        named.Remove();
                    }
                    else
                    {
                        named.Replace(new JProperty(store, named.Value));
                    }
                }
            }
            reply = JsonConvertWrapper.DeserializeObject<TTeam>(members.ToString(Formatting.None)) ?? new TTeam();
        }
        catch (JsonException e)
        {
            Log.Error("The account reply does not decode: " + e.Message);
            return false;
        }
        var seen = TutorialFlags;
        foreach (var field in DataFields)
        {
            if (present.Contains(field.Name) && !Currencies.Any(c => c.Store == field.Name))
            {
                field.SetValue(this, field.GetValue(reply));
            }
        }
        // A reply sent before a tutorial step was reported does not bring that step back: seen steps only add up.
        MergeTutorialFlags(seen);
        if (present.Contains(nameof(TeamRecord)) || present.Contains(nameof(LifetimeRecord)))
        {
            TeamRecord = reply.LifetimeRecord;
        }
        if (present.Contains(nameof(NeedForSyncRecord)))
        {
            needForSyncRecord |= reply.needForSyncRecord;
        }
        if (PlayerMembers.Any(present.Contains))
        {
            PlayerInit();
        }
        if (CardMembers.Any(present.Contains))
        {
            InitSkillCardCount();
        }
        foreach (var (property, store) in Currencies)
        {
            if (present.Contains(property) || present.Contains(store))
            {
                SetCurrency(property, reply);
            }
        }
        return true;
    }

    /// <summary>The member a reply's name stands for: its exact name, else the one name that differs only in letter case.</summary>
    private static string? Resolve(string jsonName) =>
        Array.Find(MemberNames, name => string.Equals(name, jsonName, StringComparison.Ordinal))
        ?? Array.Find(MemberNames, name => string.Equals(name, jsonName, StringComparison.OrdinalIgnoreCase));

    private void SetCurrency(string currency, TTeam reply)
    {
        switch (currency)
        {
            case nameof(Money): Money = reply.mMoney; break;
            case nameof(Diamond): Diamond = reply.mDiamond; break;
            case nameof(Power): Power = reply.mPower; break;
            case nameof(PVPCoin): PVPCoin = reply.mPVPCoin; break;
            case nameof(SocialCoin): SocialCoin = reply.mSocialCoin; break;
        }
    }
}
