using Courtside.Client.Data;
using Courtside.Client.Net.Protocols;
using Courtside.Client.UI.Frame;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The mercenary screen: the owned mercenaries with their upgrades, the recruits of the current chapter's offer and
/// the choice of the pair that plays beside the role. A command reply rebuilds the whole screen from the account.
/// </summary>
public sealed class UIMercenary : UIBase
{
    public const string UIName = "UIMercenary";

    private static readonly ScreenSlot<UIMercenary> Slot = new(UIName);

    private UIMercenaryView? mView;
    private bool backing;

    public static UIMercenary? Get => Slot.Get;

    public static UIMercenary? Instance => Slot.Instance;

    public static bool Visible => Slot.Visible;

    public UIMercenaryView? View => mView;

    public static void Hide() => Slot.Destroy();

    /// <summary>Builds or rebuilds everything and shows the screen; a position of 1 or more selects that owned mercenary.</summary>
    public void Show(int selectIndex)
    {
        Show(true);
        if (mView is null)
        {
            return;
        }
        var parent = mView.ModelParent;
        var usingList = UIMercenaryBuilder.BuildUsingMercenaries(parent, Upgrade, Rebuild);
        var storage = UIMercenaryBuilder.BuildStorageMercenaries(parent, Upgrade, Rebuild);
        var buyable = UIMercenaryBuilder.BuildBuyableMercenaries(parent, Recruit, Rebuild);
        var candidate = UIMercenaryBuilder.BuildCandidateMercenaries(parent, Recruit, Rebuild);
        mView.Initialize(usingList, storage, buyable, candidate);
        mView.Select(selectIndex >= 1 ? selectIndex : mView.SelectIndex);
        mView.TabAllRedPointVisible = MercenaryVerification.HasBuyable() || MercenaryVerification.HasUpgradable();
    }

    /// <summary>The pair shown differs from the account's.</summary>
    public bool PairChanged()
    {
        if (mView is not { UsingMercenaries.Count: >= 2 } view)
        {
            return false;
        }
        var account = GameData.Team.Player.Mercenaries;
        return account.Length < 2 || view.UsingMercenaries[0].GreatPlayerID != account[0] || view.UsingMercenaries[1].GreatPlayerID != account[1];
    }

    protected override void InitCom()
    {
        mView = GetComponent<UIMercenaryView>();
        if (mView is null)
        {
            return;
        }
        mView.OnPageChangeHide = OnPageChange;
        SetBtnFun(mView.BackButton, OnBack);
    }

    private void Rebuild() => Instance?.Show(-1);

    private void Recruit(int buyIndex) => new BuyMercenaryProtocol().Send(buyIndex, (ok, id) =>
    {
        if (ok)
        {
            UIGetMercenary.ShowByGreatPlayerID(id, Rebuild);
        }
    });

    private void Upgrade(int id) => mView?.PlayLevelUpAnimation(() => new UpgradeMercenaryProtocol().Send(id, ok =>
    {
        if (ok)
        {
            Rebuild();
        }
    }));

    /// <summary>A page change after a new pair: the pair goes to the server without waiting for the answer.</summary>
    private void OnPageChange()
    {
        if (!backing && PairChanged() && mView is { } view)
        {
            new ChangeMercenaryProtocol().Send(view.UsingMercenaries[0].GreatPlayerID, view.UsingMercenaries[1].GreatPlayerID, null);
        }
    }

    /// <summary>
    /// Back: the current page hides first (the Change page hands over its pair); a changed pair is then sent once and
    /// the lobby opens when its answer comes, whatever it is; an unchanged pair opens the lobby at once.
    /// </summary>
    private void OnBack()
    {
        backing = true;
        mView?.HideCurrentPage();
        backing = false;
        if (PairChanged() && mView is { } view)
        {
            new ChangeMercenaryProtocol().Send(view.UsingMercenaries[0].GreatPlayerID, view.UsingMercenaries[1].GreatPlayerID, _ => Leave());
            return;
        }
        Leave();
    }

    private static void Leave()
    {
        ScreenServices.Lobby.ShowMainLobby();
        Hide();
    }
}
