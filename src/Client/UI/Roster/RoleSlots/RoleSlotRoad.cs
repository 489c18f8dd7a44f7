/*
 * Leads from the settings to the role slots: Ask puts the question, and Open fetches the bank from
 * the server once the player agrees.
 */
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.RoleSlots;

/// <summary>The settings screen's switch-role button: asked first, then the role slots from "lookplayerbank".</summary>
public static class RoleSlotRoad
{
    public static void Ask(Action closeSettings) =>
        UIMessage.ShowMessage(TextConst.S(RoleSlotTexts.SwitchTitle), TextConst.S(RoleSlotTexts.SwitchAsk), () => Open(closeSettings), null);

    public static void Open(Action closeSettings) => new LookupPlayerBanksProtocol().Send((ok, data) =>
    {
        if (!ok || data is null)
        {
            // Without a usable answer the settings stay open and the music is unchanged.
            return;
        }
        UICreateRoleFrameView.ShowFrameView(UICreateRoleBuilder.Build(data.PlayerBank), data.SelectedRoleIndex);
        // The slots are opened before the settings close, so there is a screen behind them.
        closeSettings();
        AudioMgr.Get.PlayMusic(EMusicType.MU_Create);
    });
}
