/*
 * Runs one building's window from opening to close. ShowView sets the building index, loads the
 * skin rows and calls RefreshUI, which fills data and nextData for Draw to paint. Buttons check
 * the local state, ask about the price where there is one, and send a command; the reply updates
 * the shared team data first and the screens after it. Closing goes through OnClose, which settles
 * the chosen skin and may hold the window open until the collector's money is in; CloseNow does
 * the actual teardown. The skin handlers share rows, curItemGymObjIndex, isRealChange and
 * isNeedCollectMoney with these methods.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Net;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby.Club;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby.Gym;

/// <summary>
/// The window of one club building: level, effect now and next, the upgrade's price, time and material, the
/// countdown with its diamond price, the collector panel, and the building's skins (chosen ones previewed on the court,
/// owned ones worn, others bought). Destroyed when it closes.
/// </summary>
public sealed partial class UIGymEngage : UIBase
{
    public const string UIName = "UIGymEngage";
    public const int CollectText = 11216;

    /// <summary>A skin row's 3D preview picture.</summary>
    public const string PreviewName = "Preview";
    private const int LevelText = 11021;
    private const int NextLevelText = 11027;
    private const int TopLevelText = 11028;
    private const int DurationText = 11026;
    private const int EffectValueText = 11104;
    private const int EffectCaptionText = 11106;
    /// <summary>
    /// Text ids of neighbouring buildings lie this far apart, so a building's text is the base id
    /// plus 100 times its index.
    /// </summary>
    private const int BuildingTextStep = 100;
    private const int UpgradeAskText = 11014;
    private const int UpgradeAskCoinsText = 91304;
    private const int BuyCDAskText = 11010;
    private const int SkinAskText = 11016;

    private static readonly ScreenSlot<UIGymEngage> Slot = new(UIName);

    private List<SkinRow> rows = [];
    private int curItemGymObjIndex;
    /// <summary>
    /// The row marked when the window opened; OnClose compares against it to see whether the
    /// collector's skin was changed.
    /// </summary>
    private int oriItemGymObjIndex;
    private int mBuildIndex;
    /// <summary>
    /// The model shown at opening, put back by OnClose when the last preview was of a skin the team
    /// does not own.
    /// </summary>
    private int mAvatarIndex;
    /// <summary>
    /// False while the court shows a skin that is not owned. It starts true, so closing without a
    /// choice restores nothing.
    /// </summary>
    private bool isRealChange = true;
    /// <summary>
    /// Set when closing has to wait for the collector's money; the collection's reply then calls
    /// CloseNow instead of redrawing.
    /// </summary>
    private bool isNeedCollectMoney;
    private float timer;
    private TBuildingValue data;
    private TBuildingValue nextData;

    public static UIGymEngage? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public TBuildingValue Data => data;

    public int CurrentRow => curItemGymObjIndex;

    public IReadOnlyList<SkinRow> SkinRows => rows;

    public static void ShowView(int index)
    {
        Visible = true;
        if (Instance is not { } window)
        {
            return;
        }
        // The order matters: setScrollView reads the building index, RefreshUI reads the rows it
        // loads, and the opening row can be noted only once setScrollView has picked it.
        window.mBuildIndex = index;
        window.setScrollView();
        window.RefreshUI();
        window.oriItemGymObjIndex = window.curItemGymObjIndex;
    }

    public void RefreshUI()
    {
        // With no valid row the skin id falls back to 0 instead of indexing an empty list.
        var skin = curItemGymObjIndex >= 0 && curItemGymObjIndex < rows.Count ? rows[curItemGymObjIndex].Data.ID : 0;
        var lv = GameFunction.GetShownBuildLv(mBuildIndex);
        TBuildingValue.Fill(ref data, mBuildIndex, lv, skin);
        // The next level is filled even at the top; Draw compares nextData.Lv with data.Lv + 1 to
        // notice that there is none.
        TBuildingValue.Fill(ref nextData, mBuildIndex, lv + 1, skin);
        Draw();
    }

    public void OnUpgrade()
    {
        var refusal = UpgradeCheck.Check(data, mBuildIndex);
        // NoPrice ends silently because its value, -1, is no text id. The other refusals carry
        // their hint's text id as the enum value, which is why the cast below works.
        if (refusal == EUpgradeRefusal.NoPrice)
        {
            return;
        }
        if (refusal != EUpgradeRefusal.None)
        {
            UIHint.ShowHint(TextConst.S((int)refusal), UIHint.Red, false);
            return;
        }
        var message = UpgradeQuestion(data.SpendKind, data.Cost);
        // Kind 0 is paid in diamonds and kind 1 in money; for any other kind act stays false and
        // nothing is sent. SendUpgrade is both handed to the check as a callback and called
        // directly when the check returns true.
        var act = data.SpendKind == 0
            ? CheckDiamond(data.Cost, true, message, SendUpgrade, RefreshUI)
            : data.SpendKind == 1 && CheckMoney(data.Cost, true, message, SendUpgrade, RefreshUI);
        if (act)
        {
            SendUpgrade();
        }
    }

    public void OnBuyCD()
    {
        // Negative when no open queue is working on this building, so there is no countdown to buy
        // off. SendBuyCD looks the queue up again when it builds the form.
        var queue = UpgradeCheck.getNowCDIndex(mBuildIndex);
        if (queue < 0 || GameData.Team.GymBuild is not { } club || mBuildIndex >= club.Length)
        {
            return;
        }
        var price = club[mBuildIndex].UpgradeDiamond;
        if (CheckDiamond(price, true, TextConst.Format(BuyCDAskText, price), SendBuyCD, RefreshUI))
        {
            SendBuyCD();
        }
    }

    public void OnCollectMoney()
    {
        if (CollectMoney <= 0)
        {
            return;
        }
        ScreenServices.Server.Command(URLConst.GymMoneyAward, (ok, reply) =>
        {
            // A failed or unreadable reply is only logged: the money is left as it was and the
            // window stays open.
            if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
            {
                Log.Error("text:" + reply);
                return;
            }
            // The team's money is updated before the screens below are refreshed, since they would
            // otherwise draw the old amount.
            ClubReplies.TakeMoney(result);
            UIGym.Instance?.RefreshCollect();
            UIMainLobby.Instance?.UpdateUI();
            if (isNeedCollectMoney)
            {
                CloseNow();
                return;
            }
            RefreshUI();
        }, null, true);
    }

    public void OnClose()
    {
        // Runs first so that a row which was bought but never chosen is worn on closing, and so
        // that isRealChange is current for the test below.
        changeType(curItemGymObjIndex);
        if (!isRealChange)
        {
            UI3DMainLobby.Instance?.View.ReplaceObj(mBuildIndex, mAvatarIndex);
            CloseNow();
            return;
        }
        // At the collector, with another row than at opening and money waiting, the window stays
        // open; the reply handled in OnCollectMoney closes it once the money is in.
        if (mBuildIndex == UIGym.Collector && curItemGymObjIndex != oriItemGymObjIndex && CollectMoney > 0)
        {
            isNeedCollectMoney = true;
            return;
        }
        CloseNow();
    }

    private void CloseNow()
    {
        isNeedCollectMoney = false;
        UIGym.Instance?.RefreshCollect();
        SceneObject.SetActive(false);
        if (UI3DMainLobby.Visible)
        {
            UI3DMainLobby.Instance!.View.OnSelect(mBuildIndex, false);
        }
        if (UIGym.Instance is { } gym)
        {
            gym.CenterVisible = true;
        }
        // Comes last, since the steps above still use this window's SceneObject and building
        // index.
        Visible = false;
    }

    /// <summary>
    /// What the collector holds now: the amount built up since its stored time at the skin's speed,
    /// limited by the skin's cap. With a cap of 500, a build-up of 620 gives 500. It is 0 while the
    /// club data is absent or too short to hold the collector. It is worked out anew on each read,
    /// so it grows between redraws.
    /// </summary>
    private int CollectMoney
    {
        get
        {
            var (speed, cap) = (GameFunction.GetCollectValue(data.SkinID, ClubSkins.SpeedBonus), GameFunction.GetCollectValue(data.SkinID, ClubSkins.CapBonus));
            var club = GameData.Team.GymBuild;
            return club is { Length: > UIGym.Collector } ? Math.Min(cap, CollectorRules.Money(club[UIGym.Collector].Time, speed)) : 0;
        }
    }

    private void SendUpgrade()
    {
        // The idle queue and the material's slot are looked up at sending time, not when the
        // question was asked, so they match the state at confirmation.
        var form = new Dictionary<string, string>
        {
            ["Index"] = UpgradeCheck.getIdleIndex().ToString(CultureInfo.InvariantCulture),
            ["BuildIndex"] = mBuildIndex.ToString(CultureInfo.InvariantCulture),
            ["MaterialIndex"] = GameData.Team.FindMaterialItemIndex(data.Material).ToString(CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.GymUpdateBuild, (ok, reply) => TakeClub(ok, reply, ClubReplies.TakeAll), form, true);
    }

    private void SendBuyCD()
    {
        var form = new Dictionary<string, string>
        {
            ["Index"] = UpgradeCheck.getNowCDIndex(mBuildIndex).ToString(CultureInfo.InvariantCulture),
            ["BuildIndex"] = mBuildIndex.ToString(CultureInfo.InvariantCulture),
        };
        ScreenServices.Server.Command(URLConst.GymBuyCD, (ok, reply) => TakeClub(ok, reply, ClubReplies.TakeQueues), form, true);
    }

    /// <summary>
    /// Shared end of the upgrade and countdown commands; take decides which part of the reply is
    /// stored. It must run before the lobby and this window redraw, because both read the team
    /// data.
    /// </summary>
    private void TakeClub(bool ok, string reply, Action<TGymResult> take)
    {
        if (!ok || JsonConvertWrapper.DeserializeObject<TGymResult>(reply) is not { } result)
        {
            Log.Error("text:" + reply);
            return;
        }
        take(result);
        UIMainLobby.Instance?.UpdateUI();
        UIMainLobby.Instance?.RefreshQueue();
        RefreshUI();
    }

    protected override void InitCom()
    {
        // The paths must match the names UIGymEngageTemplate gives its objects. The skin buttons
        // are bound in setScrollView instead, as they need the rows.
        SetBtnFun(Transform.Find("Window/BackBtn")?.SceneObject.GetComponent<UIButton>(), OnClose);
        SetBtnFun(Transform.Find("Window/UIUpgrade/ButtonUpgrade")?.SceneObject.GetComponent<UIButton>(), OnUpgrade);
        SetBtnFun(Transform.Find("Window/UIBuyCD/ButtonBuyCD")?.SceneObject.GetComponent<UIButton>(), OnBuyCD);
        SetBtnFun(Transform.Find("Window/UICollect/ButtonCollect")?.SceneObject.GetComponent<UIButton>(), OnCollectMoney);
    }

    protected override void FixedUpdate()
    {
        timer += Time.FixedDeltaTime;
        // Redraws about once a second, which keeps the countdown and the collector's amount
        // moving. Only Draw is called, so data and nextData are not filled again here.
        if (timer < 1f)
        {
            return;
        }
        timer = 0f;
        Draw();
    }

    private static string Level(int lv) => TextConst.Format(LevelText, lv);

    private void Label(string path, string text)
    {
        if (Transform.Find("Window/" + path)?.SceneObject.GetComponent<UILabel>() is { } label)
        {
            label.Text = text;
        }
    }

    private void Active(string path, bool active) => Transform.Find("Window/" + path)?.SceneObject.SetActive(active);

    private void Draw()
    {
        Label("LabelBuildName", string.Format(CultureInfo.InvariantCulture, "{0}({1})", data.Name, Level(data.Lv)));
        var collector = data.IsCollectMoney;
        Active("UICollect", collector);
        Active("LabelEffect", !collector);
        Active("LabelNextLevel", !collector);
        Active("LabelNextAttr", !collector);
        Active("LabelUpgradeCD", !collector);
        Active("LabelMaterial", !collector && data.Material > 0);
        // The collector has no upgrade area, so both button groups are hidden and the method ends
        // early, after drawing the skins.
        if (collector)
        {
            DrawCollector();
            Active("UIUpgrade", false);
            Active("UIBuyCD", false);
            DrawSkins();
            return;
        }
        Label("LabelEffect", EffectLine(data.Index, data.AttrValue));
        // The top is reached at the highest level, or when filling nextData did not yield the
        // level after this one; the next-level lines then go blank and both button groups are
        // hidden.
        var top = data.Lv >= data.MaxLv || nextData.Lv != data.Lv + 1;
        Label("LabelNextLevel", top ? TextConst.S(TopLevelText) : TextConst.Format(NextLevelText, nextData.Lv));
        // Shows the gain, not the next total: 10 now and 12.5 next reads "10 + 2.5".
        Label("LabelNextAttr", top ? string.Empty : string.Format(CultureInfo.InvariantCulture, "{0} + {1:F1}", data.AttrValue, nextData.AttrValue - data.AttrValue));
        Label("LabelUpgradeCD", top ? string.Empty : TextConst.S(DurationText) + " " + TextConst.SecondString(data.ShownSeconds));
        if (data.Material > 0)
        {
            var held = GameData.Team.getStorageMaterialNum(data.Material);
            var name = GameData.DItemData.TryGetValue(data.Material, out var item) ? item.Name : string.Empty;
            Label("LabelMaterial", name + "  " + MaterialAmount(held, data.MaterialNum));
        }
        Active("UIUpgrade", !top && !data.CDing);
        Active("UIBuyCD", !top && data.CDing);
        Label("UIUpgrade/ButtonUpgrade/LabelUpgradePrice", (data.SpendKind == 0 ? "[00ffff]" : "[ffd24a]") + data.Cost.ToString(CultureInfo.InvariantCulture) + "[-]");
        if (Transform.Find("Window/UIUpgrade/ButtonUpgrade/SpriteUpgradeIcon")?.SceneObject.GetComponent<UISprite>() is { } icon)
        {
            icon.SpriteName = CoinSprites.SpendKindTexture(data.SpendKind);
        }
        if (Transform.Find("Window/UIUpgrade/ButtonUpgrade/GoUpgradeRedPoint")?.SceneObject is { } notice)
        {
            GameFunction.SetGymRedPoint(notice, data.Index);
        }
        if (data.CDing && GameData.Team.GymBuild is { } club)
        {
            Label("UIBuyCD/LabelTime", ClubClock.LeftText(club[data.Index].Time));
            Label("UIBuyCD/ButtonBuyCD/LabelPrice", club[data.Index].UpgradeDiamond.ToString(CultureInfo.InvariantCulture));
        }
        DrawSkins();
    }

    /// <summary>The building's effect: its caption, a blank, then the value in the building's own format.</summary>
    /// <summary>The upgrade's question names the currency the upgrade is paid in: spend kind 1 is coins, else diamonds.</summary>
    public static string UpgradeQuestion(int spendKind, int cost) =>
        TextConst.Format(spendKind == 1 ? UpgradeAskCoinsText : UpgradeAskText, cost);

    /// <summary>
    /// For building 2 the caption is text 11106 + 200 = 11306 and the value's format 11104 + 200 =
    /// 11304.
    /// </summary>
    public static string EffectLine(int index, float value) =>
        TextConst.S(EffectCaptionText + (BuildingTextStep * index)) + " " + TextConst.Format(EffectValueText + (BuildingTextStep * index), value);

    /// <summary>The material's count: the held count in red while it falls short.</summary>
    public static string MaterialAmount(int held, int needed) =>
        held < needed
            ? string.Format(CultureInfo.InvariantCulture, "[FF0000]{0}[-] / {1}", held, needed)
            : string.Format(CultureInfo.InvariantCulture, "{0} / {1}", held, needed);

    private void DrawCollector()
    {
        var speed = GameFunction.GetCollectValue(data.SkinID, ClubSkins.SpeedBonus);
        var cap = GameFunction.GetCollectValue(data.SkinID, ClubSkins.CapBonus);
        // Speed is the seconds needed for one coin: 40 gives 3600 / 40 = 90 an hour. Zero is
        // caught first, as the division would throw.
        var perHour = speed > 0 ? 3600 / speed : 0;
        // These ids step by 100 per building like the effect texts, so index 1 uses 11211 and
        // 11212.
        Label("UICollect/LabelCollectKind1", TextConst.Format(11111 + (100 * data.Index), perHour));
        Label("UICollect/LabelCollectKind2", TextConst.Format(11112 + (100 * data.Index), cap));
        var money = CollectMoney;
        // A negative amount is shown as 0.
        Label("UICollect/LabelCollectNum", string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Math.Max(0, money), cap));
        Active("UICollect/ButtonCollect/CollectRedPoint", money > CollectorRules.MarkAbove);
        if (Transform.Find("Window/UICollect/ButtonCollect")?.SceneObject.GetComponent<UIButton>() is { } collect)
        {
            // With nothing to collect the button is grey and takes no press.
            collect.SetSprites(GameData.CoinEnoughSprite(money > 0, 0));
            collect.IsEnabled = money > 0;
        }
    }
}
