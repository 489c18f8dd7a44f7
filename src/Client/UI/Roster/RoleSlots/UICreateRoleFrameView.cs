/*
 * Runs the role-slot view and carries out what the player picks there. ShowFrameView opens the
 * screen and calls Show, which wires the handlers once, fills the slots and starts their entrance.
 * A click goes to OnSlotClick, which enters a role, starts a new one, explains a level lock or
 * offers to unlock; deleting and unlocking ask first, then raise an event that this class handles
 * itself. After a successful change the slots are rebuilt from GameData.Team, the state that all
 * of these paths share.
 */
using System.Collections;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.Net;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;
using static Courtside.Client.UI.Roster.RoleSlots.UICreateRolePlayerSlot.Data;

namespace Courtside.Client.UI.Roster.RoleSlots;

/// <summary>
/// The role slots on the role-creation screen: the account's roles in three slots, to switch to another role
/// ("selectrole"), delete one ("deleterole"), open a slot for diamonds ("addmaxplayerbank") or start creating a role
/// in an empty slot.
/// </summary>
public sealed class UICreateRoleFrameView : Component
{
    public const string SelectRoleWord = "selectrole";
    public const string RoleIndexField = "RoleIndex";
    /// <summary>
    /// Seconds between a click on a slot and its action, during which input is blocked.
    /// </summary>
    public const float ExitAnimationTime = 0.9f;
    public const int ScreenID = 40;
    public const int ResourceMode = 17;
    /// <summary>
    /// One delay per slot, so they enter one after another; a slot past the end of the array uses
    /// the last delay.
    /// </summary>
    public static readonly float[] EnterDelays = { 0f, 0.15f, 0.3f };

    public SceneObject? Window;
    public UICreateRolePlayerSlot[] Slots = Array.Empty<UICreateRolePlayerSlot>();
    public UIButton? BackButton;
    private bool wired;

    /// <summary>
    /// Raised with the price once the player agrees to unlock; Wire connects it to OnUnlock.
    /// </summary>
    public event Action<int>? UnlockPlayerListener;

    public event Action<int>? DeleteRoleListener;

    public bool Visible => Window is { ActiveInHierarchy: true };

    /// <summary>Opens the role-creation screen on the role slots built from the bank, the current role marked.</summary>
    public static void ShowFrameView(UICreateRolePlayerSlot.Data[]? data, int selectedIndex)
    {
        // Without the screen or this component on it, nothing is opened and the lobby stays as it
        // was.
        if (UICreateRole.Get is not { } screen || screen.GetComponent<UICreateRoleFrameView>() is not { } view)
        {
            return;
        }
        screen.Show(true);
        ScreenServices.Server.LogScreen(ScreenID);
        // The position and style views share this screen, so they are hidden to leave the slots
        // alone on it.
        screen.PositionView?.Hide();
        screen.StyleView?.Hide();
        view.Show(data, selectedIndex);
        ScreenServices.Lobby.HideMainLobby(true);
        UIResource.Get?.Show(ResourceMode, null);
    }

    /// <summary>The role slots again, rebuilt from the account.</summary>
    public static void ShowFromAccount() => ShowFrameView(UICreateRoleBuilder.Build(GameData.Team.PlayerBank), GameData.Team.Player.RoleIndex);

    public void Show(UICreateRolePlayerSlot.Data[]? data, int selectedIndex)
    {
        // Needed before the slots can be clicked; it does nothing if Awake has already wired them.
        Wire();
        Window?.SetActive(true);
        UI3DCreateRole.Hide();
        // Null data leaves the slots' contents as they are; the window still opens and the
        // entrance still plays.
        if (data is not null)
        {
            // Stops at the shorter of the two arrays, so extra slots or extra data are ignored.
            for (var i = 0; i < Slots.Length && i < data.Length; i++)
            {
                Slots[i].SetData(data[i]);
                // Only a slot that holds a role can be marked, even if the index matches an empty
                // or locked one.
                Slots[i].Selected = data[i].Status == EStatus.Valid && Slots[i].Index == selectedIndex;
            }
        }
        for (var i = 0; i < Slots.Length; i++)
        {
            Slots[i].PlayEnterAnimation(EnterDelays[Math.Min(i, EnterDelays.Length - 1)]);
        }
    }

    public void Hide() => Window?.SetActive(false);

    /// <summary>Back: the lobby; an account whose last role was deleted goes to role creation instead.</summary>
    public void OnBackClick()
    {
        if (GameData.Team.Player.Lv < 1)
        {
            // Only the slot window is hidden here, not the whole screen, because the position view
            // that follows belongs to the same screen.
            Hide();
            ScreenServices.Lineup.ShowPositionView();
            return;
        }
        UICreateRole.Hide();
        GoToLobby();
    }

    private static void GoToLobby()
    {
        // In the lobby scene its interface only has to be shown again; from any other scene the
        // lobby has to be loaded.
        if (CourtScenes.SameScene(SceneMgr.Get.CurrentScene, SceneMgr.Lobby))
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
        else
        {
            SceneMgr.Get.ChangeLevel(SceneMgr.Lobby);
        }
    }

    private void OnSlotClick(int index, UICreateRolePlayerSlot.Data data)
    {
        switch (data.Status)
        {
            case EStatus.Valid or EStatus.Empty:
                // Both cases wait for the exit time first; the coroutine then tells a role from an
                // empty slot.
                StartCoroutine(runNexAction(index, data));
                break;
            case EStatus.LockLv:
                UIHint.ShowHint(data.Message, UIHint.Red, true);
                break;
            case EStatus.LockDiamond:
                // The price is read once and captured, so the amount in the question is the amount
                // later checked against the player's diamonds.
                var price = LimitTable.Ins.GetDiamond(EOpenID.CreateRole);
                UIMessage.ShowMessage(TextConst.S(RoleSlotTexts.SlotTitle), TextConst.Format(RoleSlotTexts.UnlockAsk, price), () => UnlockPlayerListener?.Invoke(price), null);
                break;
        }
    }

    private void OnSlotDelete(int index, UICreateRolePlayerSlot.Data data)
    {
        if (data.Status is EStatus.Valid or EStatus.Empty)
        {
            // The role index is passed on only if the player agrees; the null means that declining
            // does nothing.
            UIMessage.ShowMessage(TextConst.S(RoleSlotTexts.SlotTitle), TextConst.S(RoleSlotTexts.DeleteAsk), () => DeleteRoleListener?.Invoke(data.RoleIndex), null);
        }
    }

    /// <summary>
    /// Waits out the exit time, then takes one of three ways: an empty slot leads to role creation,
    /// the current role straight to the lobby, and another role to the server.
    /// </summary>
    private IEnumerator runNexAction(int index, UICreateRolePlayerSlot.Data data)
    {
        var screen = UICreateRole.Get;
        // The block stops a second click from starting another action during the wait. It is
        // lifted before any of the three ways is taken.
        screen?.EnableBlock(true);
        yield return new WaitForSeconds(ExitAnimationTime);
        screen?.EnableBlock(false);
        if (data.Status == EStatus.Empty)
        {
            Hide();
            ScreenServices.Lineup.ShowPositionView();
            yield break;
        }
        // The chosen role is already the account's, so no request is sent.
        if (data.RoleIndex == GameData.Team.Player.RoleIndex)
        {
            UICreateRole.Hide();
            GoToLobby();
            AudioMgr.Get.PlayMusic(EMusicType.MU_ThemeSong);
            yield break;
        }
        // The screen stays up until the answer arrives; waitSelectPlayer then closes it.
        ScreenServices.Server.Command(SelectRoleWord, waitSelectPlayer,
            new Dictionary<string, string> { [RoleIndexField] = data.RoleIndex.ToString(CultureInfo.InvariantCulture) }, true);
    }

    /// <summary>The chosen role becomes the account's; a refused choice still leaves the player in the lobby.</summary>
    private static void waitSelectPlayer(bool ok, string text)
    {
        // The tests run from left to right and stop at the first failure, so Take changes the
        // account only after the send succeeded, the message passed its check and the text gave a
        // reply.
        var taken = ok && SendHttp.CheckServerMessage(text) && JsonConvertWrapper.DeserializeObject<SelectRoleReply>(text) is { } reply && Take(reply);
        Log.Message(string.Format(CultureInfo.InvariantCulture, "waitSelectPlayer, ok:{0}", taken));
        UICreateRole.Hide();
        GoToLobby();
        // The theme music starts only when the role was really switched.
        if (taken)
        {
            AudioMgr.Get.PlayMusic(EMusicType.MU_ThemeSong);
        }
    }

    private static bool Take(SelectRoleReply reply)
    {
        // The ref local makes the assignment reach GameData.Team itself and not a copy.
        ref var team = ref GameData.Team;
        team.Player = reply.Player;
        // Must follow the assignment, so that it works on the new player.
        team.PlayerInit();
        // The constant result lets this call stand as the last link in the condition of
        // waitSelectPlayer.
        return true;
    }

    private void OnUnlock(int price)
    {
        // Having exactly the price is enough: 50 diamonds pay for a price of 50. With fewer, the
        // request isn't sent.
        if (GameData.Team.Diamond < price)
        {
            UIHint.ShowHint(TextConst.S(RoleSlotTexts.NoDiamond), UIHint.Red, true);
            return;
        }
        new AddMaxPlayerBankProtocol().Send(ok =>
        {
            if (ok)
            {
                // The callback brings only success or failure; the new slots come from what
                // GameData.Team holds by then.
                ShowFromAccount();
            }
        });
    }

    private void OnDelete(int roleIndex) => new DeleteRoleProtocol().Send(roleIndex, ok =>
    {
        // A refused deletion leaves the slots on show unchanged.
        if (ok)
        {
            ShowFromAccount();
        }
    });

    protected override void Awake() => Wire();

    private void Wire()
    {
        // Awake and every Show come through here. Without this guard each opening would add the
        // handlers again, and one click would act several times.
        if (wired)
        {
            return;
        }
        // Set for good on the first call, so Slots and BackButton must be assigned before it;
        // those assigned later get no handlers.
        wired = true;
        foreach (var slot in Slots)
        {
            slot.OnClickListener += OnSlotClick;
            slot.OnDeleteListener += OnSlotDelete;
        }
        UnlockPlayerListener += OnUnlock;
        DeleteRoleListener += OnDelete;
        BackButton?.OnClick.Add(OnBackClick);
    }

    /// <summary>What "selectrole" answers that the client takes: the chosen role.</summary>
    public sealed class SelectRoleReply
    {
        public TPlayer Player = new();
    }
}
