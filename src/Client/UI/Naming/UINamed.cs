using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Naming;

/// <summary>
/// The naming dialog: an input, a dice that composes a name from the team-name parts, and a price. The first name is
/// free and cannot be cancelled; a rename costs diamonds. The server answers with the name, the diamonds left and
/// the rename count.
/// </summary>
public sealed class UINamed : UIBase
{
    public const string UIName = "UINamed";
    public const string ViewPath = "UINamed/Center/NamedView/";
    public const string InputPath = ViewPath + "PlayerName";
    public const string RandomPath = ViewPath + "RandomBtn";
    public const string GemPath = ViewPath + "SpendGemIcon";
    public const string PricePath = GemPath + "/PriceLabel";
    public const string CheckPath = "UINamed/Center/CheckBtn";
    public const string ClosePath = "UINamed/Center/NoBtn";
    public const string Command = "changeplayername";
    public const int NotAllowed = 3407;
    public const int RenameAsk = 3406;
    public const int Failed = 3409;

    /// <summary>Throws of the dice at most for one name within the length rule.</summary>
    public const int DiceTries = 8;

    /// <summary>Game seconds after creation before the first pick, once the columns are laid out.</summary>
    public const float FirstPickDelay = 0.4f;

    private static readonly ScreenSlot<UINamed> Slot = new(UIName);

    private UIInput? nameInput;
    private UILabel? price;
    private SceneObject? gemIcon;
    private UIButton? okButton;
    private SceneObject? buttonClose;
    private bool isFromTutorial;
    private readonly NameColumns columns = new();

    public static UINamed? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    public string PlayerName
    {
        get => nameInput?.Value ?? string.Empty;
        set => nameInput?.SetValue(value, true);
    }

    public bool FromTutorial => isFromTutorial;

    public static bool IsNamed => !string.IsNullOrEmpty(GameData.Team.Player.Name);

    public bool IsChange => string.IsNullOrEmpty(PlayerName) || PlayerName != GameData.Team.Player.Name;

    public static void UIShow(bool isShow)
    {
        if (isShow)
        {
            Slot.UIShow(true);
        }
        else
        {
            Slot.Destroy();
        }
    }

    public static void ShowView(bool isTutorial)
    {
        UIShow(true);
        if (Slot.Instance is { } dialog)
        {
            dialog.isFromTutorial = isTutorial;
        }
    }

    /// <summary>
    /// The dice: the columns' random pick, drawn again a few times while the parts make a name the rules refuse (too
    /// long) or the name already shown, so that a throw rarely leaves a name that cannot be sent or looks unanswered.
    /// </summary>
    public void OnRandomName()
    {
        if (!columns.HasParts)
        {
            return;
        }
        var shown = PlayerName;
        var name = columns.RandomPick();
        for (var tries = 1; tries < DiceTries && (!NameRules.IsLegal(name) || name == shown); tries++)
        {
            name = columns.RandomPick();
        }
        PlayerName = name;
        OnChange();
    }

    public void OnChange() => SetBtnStrite(okButton, ButtonBG(IsChange && NameRules.IsLegal(PlayerName)));

    public void OnCheckBtn()
    {
        if (!IsChange)
        {
            return;
        }
        if (!NameRules.IsLegal(PlayerName))
        {
            UIHint.ShowHint(TextConst.S(NotAllowed), UIHint.Red, true);
            return;
        }
        if (!IsNamed)
        {
            Send();
            return;
        }
        var cost = NameRules.RenamePrice(GameData.Team.LifetimeRecord.RenameCount);
        CheckDiamond(cost, true, TextConst.Format(RenameAsk, cost), Send, UpdatePrice);
    }

    public void OnCancelChange()
    {
        if (!IsNamed && NameRules.IsLegal(PlayerName))
        {
            Send();
            return;
        }
        UIShow(false);
    }

    protected override void InitCom()
    {
        nameInput = SceneObject.Find(InputPath)?.GetComponent<UIInput>();
        nameInput?.OnChange.Add(OnChange);
        price = SceneObject.Find(PricePath)?.GetComponent<UILabel>();
        gemIcon = SceneObject.Find(GemPath);
        SetBtnFun(RandomPath, OnRandomName);
        okButton = SetBtnFun(CheckPath, OnCheckBtn);
        var close = SetBtnFun(ClosePath, OnCancelChange);
        buttonClose = close?.SceneObject;
        SetBtnStrite(okButton, ButtonBG(false));
        buttonClose?.SetActive(IsNamed);
        columns.Init(TeamNameTable.Ins.TeamNameAy);
        columns.Composed = name =>
        {
            PlayerName = name;
            OnChange();
        };
        Invoke(FirstPick, FirstPickDelay);
    }

    /// <summary>The columns' first pick; it names a player who has no name and no social-network name.</summary>
    private void FirstPick()
    {
        if (!IsNamed && string.IsNullOrEmpty(GameData.Team.FBName))
        {
            OnRandomName();
        }
        else
        {
            columns.RandomPick();
        }
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        if (!isShow)
        {
            return;
        }
        if (IsNamed)
        {
            PlayerName = GameData.Team.Player.Name!;
        }
        else if (!string.IsNullOrEmpty(GameData.Team.FBName))
        {
            PlayerName = GameData.Team.FBName!;
        }
        else if (string.IsNullOrEmpty(PlayerName))
        {
            // A first naming opens with a diced name at once rather than an empty field until the columns' first pick.
            OnRandomName();
        }
        UpdatePrice();
        OnChange();
    }

    private void UpdatePrice()
    {
        if (price is null)
        {
            return;
        }
        gemIcon?.SetActive(IsNamed);
        if (!IsNamed)
        {
            price.Text = string.Empty;
            return;
        }
        var cost = NameRules.RenamePrice(GameData.Team.LifetimeRecord.RenameCount);
        price.Text = cost.ToString(CultureInfo.InvariantCulture);
        price.Color = GameData.Team.Diamond >= cost ? Engine.Mathematics.Color.White : UIHint.Red;
    }

    private void Send() => ScreenServices.Server.Command(Command, Answered, new Dictionary<string, string> { ["NewPlayerName"] = PlayerName }, true);

    private void Answered(bool ok, string reply)
    {
        if (!ok)
        {
            UIHint.ShowHint(TextConst.S(Failed), UIHint.Red, true);
            return;
        }
        if (!SendHttp.CheckServerMessage(reply))
        {
            return;
        }
        TRenameResult result;
        try
        {
            result = JsonConvertWrapper.DeserializeObject<TRenameResult>(reply);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            UIHint.ShowHint(TextConst.S(Failed), UIHint.Red, true);
            return;
        }
        ref var team = ref GameData.Team;
        team.Player.Name = result.Name ?? string.Empty;
        team.Diamond = result.Diamond;
        team.LifetimeRecord.RenameCount = result.RenameCount;
        ScreenServices.Server.LogEvent(552, GameData.Team.Player.Name);
        // The lobby shows the new name; named from a next-stage bar, no lobby is up and none opens over the court.
        if (ScreenServices.Lobby.MainLobbyVisible)
        {
            ScreenServices.Lobby.ShowMainLobby();
        }
        Profile.ProfileScreens.Renamed();
        UIShow(false);
    }
}
