using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The two commands of a club building's skins, shared by the building window and the mail building's decoration:
/// each reply goes into the account before the caller's follow-up runs.
/// </summary>
public static class GymSkinCommands
{
    /// <summary>Wears an owned skin on a building.</summary>
    public static void ChangeBuildType(int itemID, int buildIndex, Action onChanged)
    {
        var form = new Dictionary<string, string>
        {
            ["ItemID"] = itemID.ToString(CultureInfo.InvariantCulture),
            ["BuildIndex"] = buildIndex.ToString(CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.GymChangeBuildType, (ok, reply) =>
        {
            if (Result(ok, reply) is not { } result)
            {
                return;
            }
            GameData.Team.GymBuild = result.GymBuild ?? GameData.Team.GymBuild;
            onChanged();
        }, form, true);
    }

    /// <summary>Buys a skin for diamonds; the lobby's balances are drawn again.</summary>
    public static void BuyBuildType(int itemID, Action onBought)
    {
        var form = new Dictionary<string, string> { ["ItemID"] = itemID.ToString(CultureInfo.InvariantCulture) };
        ScreenServices.Server.Command(URLConst.GymBuyType, (ok, reply) =>
        {
            if (Result(ok, reply) is not { } result)
            {
                return;
            }
            GameData.Team.Diamond = result.Diamond;
            GameData.Team.GymOwn = result.GymOwn ?? GameData.Team.GymOwn;
            UIMainLobby.Instance?.UpdateUI();
            onBought();
        }, form, true);
    }

    private static TGymBuildResult? Result(bool ok, string reply)
    {
        if (ok && JsonConvertWrapper.DeserializeObject<TGymBuildResult>(reply) is { } result)
        {
            return result;
        }
        Log.Error("text:" + reply);
        return null;
    }
}
