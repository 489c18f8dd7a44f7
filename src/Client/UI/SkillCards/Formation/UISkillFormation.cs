using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.Roster.Lineup;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Reinforce;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Resources;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>
/// The deck editor of the current role: its page with three active slots and the passive column, the cost used and
/// the budget, the five page buttons and the list of the cards the role may use. Edits stay in the screen until one
/// "equipskillcard" saves them when the player leaves, switches page or goes on to reinforcement or evolution.
/// </summary>
public sealed partial class UISkillFormation : UIBase
{
    public const string UIName = "UISkillFormation";
    public const float DefaultScroll = 15f;
    public const int ResourceMode = UIResource.Diamond | UIResource.Money | UIResource.Power | UIResource.Home;
    public const int ScreenID = 11;
    public const int OpenEvent = 108;
    public const int ActiveSlots = 3;
    public const int ClosedActiveSlots = 2;
    public const int Pages = 5;
    public const string Clone = "(Clone)";

    private const int FirstLockedPage = 2;
    private const int HelpTitle = 7118;
    private const int HelpContent = 7020;
    private const float ScrollY = -25f;
    private const float ClipBase = 40f;

    private static readonly ScreenSlot<UISkillFormation> Slot = new(UIName);
    private static readonly EOpenID[] PageFeatures = [EOpenID.CardPage3, EOpenID.CardPage4, EOpenID.CardPage5];

    private int[] removeIndexs = [];
    private int[] addIndexs = [];
    private SceneObject? itemSkillCard;
    private SceneObject? itemCardEquipped;
    private readonly List<int> activeOriginalSN = new();
    private readonly List<string> skillsOriginal = new();
    private readonly List<SceneObject> skillCards = new();
    private readonly List<string> skillsRecord = new();
    private readonly Dictionary<string, TSkill> skillActiveCards = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TSkill> skillPassiveCards = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TUICard> uiCards = new(StringComparer.Ordinal);
    private readonly TActiveStruct[] activeStruct = new TActiveStruct[ActiveSlots];
    private readonly List<SceneObject> itemPassiveCards = new();
    private TSkillFormationRight viewRight;
    private UILabel? labelCostValue;
    private int costSpace;
    private int costSpaceMax = GameConst.Max_CostSpace;
    private SceneObject? gridCardList;
    private UIPanel? scrollViewCardPanel;
    private UIScrollView? scrollViewCardList;
    private readonly UIToggle?[] toggleDecks = new UIToggle?[Pages];
    private int activeFieldLimit = ActiveSlots;
    private int eFilter = (int)EFilter.All;
    private int tempPage;
    private bool isChangePage;
    private bool isLeave;
    private readonly float runShineInternal = 5f;
    private float runShine;
    private bool isReinforce;
    private bool isEvolution;
    private int infoIndex = -1;
    private bool isAlreadyEquip;

    public static UISkillFormation? Get => Slot.Get;

    public static UISkillFormation? Instance => Slot.Instance;

    /// <summary>True builds when needed, shows the screen and its resource bar; false destroys it.</summary>
    public static bool Visible
    {
        get => Slot.Visible;
        set
        {
            if (!value)
            {
                Slot.Destroy();
                return;
            }
            Slot.SetVisible(true);
            UIResource.Get?.Show(ResourceMode, HomeAction);
            ScreenServices.Server.LogScreen(ScreenID);
            ScreenServices.Server.LogEvent(OpenEvent);
        }
    }

    /// <summary>Hides or shows the screen without destroying it (reinforcement lays itself over a hidden deck screen).</summary>
    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public bool IsReinforce
    {
        get => isReinforce;
        set => isReinforce = value;
    }

    public bool IsEvolution
    {
        get => isEvolution;
        set => isEvolution = value;
    }

    public int CostSpace => costSpace;

    public int CostSpaceMax => costSpaceMax;

    public int ExtraCostSpace => costSpaceMax - costSpace;

    public int Page => tempPage;

    public int ActiveFieldLimit => activeFieldLimit;

    public string CostText => labelCostValue?.Text ?? string.Empty;

    /// <summary>The keys of the working deck, in deck order.</summary>
    public IReadOnlyList<string> Deck => skillsRecord;

    /// <summary>The listed cards by key.</summary>
    public IReadOnlyDictionary<string, TUICard> Cards => uiCards;

    /// <summary>The list card objects in list order.</summary>
    public IReadOnlyList<SceneObject> ListObjects => skillCards;

    /// <summary>The keys of the three slots' cards ("" for an empty slot).</summary>
    public IEnumerable<string> SlotKeys => activeStruct.Select(slot => slot.GetSelfName);

    /// <summary>The keys of the equipped passive cards, in column order.</summary>
    public IEnumerable<string> PassiveKeys => itemPassiveCards.Select(o => o.Name);

    public bool IsOpenThirdActive => GameData.IsOpenUIEnableByPlayer(EOpenID.ThirdActive);

    /// <summary>Opens the screen with the card list at local x.</summary>
    public void ShowView(float x)
    {
        Visible = true;
        initCards();
        if (scrollViewCardList is not null)
        {
            scrollViewCardList.Transform.LocalPosition = new Vector3(x, ScrollY, 0);
        }
        if (scrollViewCardPanel is not null)
        {
            scrollViewCardPanel.ClipOffset = new Vector2(ClipBase - x, 0);
        }
        CullList();
    }

    /// <summary>Back to the line-up (which made way for this screen) or the lobby; the card pictures are let go.</summary>
    public void Hide()
    {
        if (UISelectRole.Instance is { } lineup)
        {
            lineup.SceneObject.SetActive(true);
            lineup.InitPartnerPosition();
        }
        else
        {
            UIMainLobby.Get?.Show();
        }
        if (TextureManager.IsExist)
        {
            TextureManager.Get.ReleaseSkillCard();
        }
        UISelectRole.Instance?.UpdateRedPoint();
        Visible = false;
    }

    /// <summary>The back button: the resource bar goes back, then the deck is saved and the screen closes.</summary>
    public void DoBack()
    {
        UIResource.Get?.ShowPreviousMode();
        isLeave = true;
        DoFinish();
    }

    public void OnCaption() => ScreenServices.Features.ShowHelp(HelpTitle, HelpContent);

    /// <summary>A list card by key (without a drag copy's "(Clone)"): whether it is in the deck.</summary>
    public bool CheckCardUsed(string name)
    {
        var key = name.Replace(Clone, string.Empty, StringComparison.Ordinal);
        return uiCards.TryGetValue(key, out var card) && card.skillCard is { IsInstall: true };
    }

    /// <summary>Some listed card other than the one named is outside the deck (cost not considered).</summary>
    public bool CheckCardnoInstallIgnoreSelf(string ignoreName) =>
        uiCards.Any(pair => pair.Key != ignoreName && !skillsRecord.Contains(pair.Key));

    protected override void InitCom()
    {
        itemSkillCard = World.Resources.Load<SceneObject>(UIPrefabPath.ItemSkillCard);
        itemCardEquipped = World.Resources.Load<SceneObject>(CardTemplates.ItemCardDeck);
        tempPage = GameData.Team.Player.SkillPage;
        for (var p = 0; p < Pages; p++)
        {
            var toggle = SceneObject.Find(UISkillFormationTemplate.PageButton(p));
            if (toggle is null)
            {
                continue;
            }
            toggle.Name = CardTemplates.Number(p);
            var page = p;
            toggleDecks[p] = toggle.GetComponent<UIToggle>();
            toggleDecks[p]?.Set(p == tempPage, false);
            toggle.GetComponent<UIButton>()?.OnClick.Add(() => OnChangePage(page));
            if (p >= FirstLockedPage)
            {
                toggle.SetActive(GameData.IsOpenUIEnable(PageFeatures[p - FirstLockedPage]));
            }
        }
        for (var i = 0; i < ActiveSlots; i++)
        {
            activeStruct[i].Init(UIName, i);
        }
        InitRight();
        labelCostValue = SceneObject.Find(UISkillFormationTemplate.CostValuePath)?.GetComponent<UILabel>();
        gridCardList = SceneObject.Find(UISkillFormationTemplate.GridPath);
        var list = SceneObject.Find(UISkillFormationTemplate.CardListPath);
        scrollViewCardPanel = list?.GetComponent<UIPanel>();
        scrollViewCardList = list?.GetComponent<UIScrollView>();
        scrollViewCardList?.OnMoved.Add(CullList);
        SetBtnFun(UISkillFormationTemplate.ExplainPath, OnCaption);
        SetBtnFun(UISkillFormationTemplate.BackPath, DoBack);
    }

    protected override void OnShow(bool isShow)
    {
        base.OnShow(isShow);
        refreshRedPoint();
        isChangePage = false;
        isLeave = false;
    }

    protected override void FixedUpdate()
    {
        if (runShine <= 0f)
        {
            return;
        }
        runShine -= Courtside.Engine.Timing.Time.FixedDeltaTime;
        if (runShine <= 0f)
        {
            runShineCard();
            runShine = runShineInternal;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        activeOriginalSN.Clear();
        skillsOriginal.Clear();
        skillCards.Clear();
        skillsRecord.Clear();
        skillActiveCards.Clear();
        skillPassiveCards.Clear();
        uiCards.Clear();
        itemPassiveCards.Clear();
    }

    /// <summary>
    /// The resource bar's home: the card popup, reinforcement and the line-up close, and the deck is saved on the
    /// way out as the back button saves it (a failed save keeps the screen open with the edits).
    /// </summary>
    private static void HomeAction()
    {
        UISkillInfo.Visible = false;
        UISkillReinforce.Visible = false;
        UISelectRole.Visible = false;
        if (Instance is { } deck)
        {
            deck.isReinforce = false;
            deck.isEvolution = false;
            deck.isChangePage = false;
            deck.isLeave = true;
            deck.DoFinish();
        }
    }

    private void InitRight()
    {
        viewRight.Init();
        SceneObject? Right(string path) => SceneObject.Find(UISkillFormationTemplate.RightPath + path);
        viewRight.ActiveLock = Right("ActiveCardBase2/Lock");
        viewRight.LabelLock = Right("ActiveCardBase2/Lock/TabLabel")?.GetComponent<UILabel>();
        viewRight.GridPassiveCardBase = Right("PassiveCardBase/PassiveList/UIGrid")?.GetComponent<UIGrid>();
        viewRight.ScrollViewItemList = Right("PassiveCardBase/PassiveList")?.GetComponent<UIScrollView>();
        viewRight.ToggleCheckBoxSkill[TSkillFormationRight.ActiveBox] = Right("STitle/ActiveCheck")?.GetComponent<UIToggle>();
        viewRight.ToggleCheckBoxSkill[TSkillFormationRight.PassiveBox] = Right("STitle/PassiveCheck")?.GetComponent<UIToggle>();
        viewRight.ItemPassiveField = Right("PassiveCardBase/PassiveField/Icon");
        viewRight.ItemPassiveSelected = Right("PassiveCardBase/PassiveField/Selected");
        viewRight.ActiveCheck = Right("STitle/ActiveCheck/Background/Btn")?.GetComponent<UISprite>();
        viewRight.PassiveCheck = Right("STitle/PassiveCheck/Background/Btn")?.GetComponent<UISprite>();
        viewRight.ScrollViewItemList?.OnDragFinished.Add(ItemDragFinish);
        viewRight.ItemPassiveSelectedVisible = false;
        if (viewRight.ItemPassiveField?.Transform.Parent is { } field)
        {
            field.SceneObject.Name = "4";
        }
        Right("STitle/ActiveCheck")?.GetComponent<UIButton>()?.OnClick.Add(DoOpenActive);
        Right("STitle/PassiveCheck")?.GetComponent<UIButton>()?.OnClick.Add(DoOpenPassive);
    }
}
