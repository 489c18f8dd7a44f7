using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Gym;
using Courtside.Engine.Logging;

namespace Courtside.Client.UI.Lobby;

/// <summary>The lobby's part in the build queues: the due upgrades reported to the server, and the strip's redraw.</summary>
public sealed partial class UIMainLobby
{
    public const int ThirdQueueDiamonds = 1000;

    private readonly List<int> tempSendIndex = [];
    private readonly List<int> tempSendBuild = [];

    /// <summary>No finished upgrade waits for the server, so the countdowns may run.</summary>
    public bool IsCheckUpdateOnLoad { get; set; }

    public void RefreshQueue()
    {
        if (UIGym.Visible)
        {
            UIGym.Instance!.RefreshBuild();
        }
        BuildQueueStrip.Find(this)?.Redraw();
    }

    /// <summary>Sends the queues whose upgrade has ended (universal time throughout); with none the strip is current.</summary>
    public void CheckUpdate()
    {
        var queues = GameData.Team.GymQueue;
        var club = GameData.Team.GymBuild;
        if (queues is null)
        {
            return;
        }
        tempSendIndex.Clear();
        tempSendBuild.Clear();
        for (var j = 0; j < queues.Length; j++)
        {
            var b = queues[j].BuildIndex;
            if (club is not null && b >= 0 && b < club.Length && ClubClock.IsDue(club[b].Time))
            {
                tempSendIndex.Add(j);
                tempSendBuild.Add(b);
            }
        }
        if (tempSendIndex.Count == 0)
        {
            IsCheckUpdateOnLoad = true;
            return;
        }
        var form = new Dictionary<string, string>
        {
            ["Index"] = "[" + string.Join(",", tempSendIndex.Select(i => i.ToString(CultureInfo.InvariantCulture))) + "]",
            ["BuildIndex"] = "[" + string.Join(",", tempSendBuild.Select(i => i.ToString(CultureInfo.InvariantCulture))) + "]",
        };
        ScreenServices.Server.Command(URLConst.GymRefreshQueue, (ok, reply) =>
        {
            if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            ClubReplies.TakeQueues(result);
            RefreshQueue();
            UpdateUI();
            UIGymEngage.Instance?.RefreshUI();
            IsCheckUpdateOnLoad = true;
            tempSendIndex.Clear();
            tempSendBuild.Clear();
        }, form, true);
    }

    /// <summary>The lobby's gym button opens the gym's building window, as its model on the club court does.</summary>
    private static void OpenGym() => UIGym.Instance?.clickBuild(UIGym.GymBuilding);
}
