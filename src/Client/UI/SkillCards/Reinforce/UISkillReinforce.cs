/*
 * Keeps one target card and a list of chosen materials in step with the price, the level preview
 * and the tabs. Show stores the target, then RefreshView empties the lists and totals and
 * initRightCards builds the rows from the bag; the same pair runs in that order after a successful
 * command. A click on a row reaches ChooseItem, which adds the card's price and experience to the
 * running totals or takes them off. OnReinforce checks level, choice and money, then hands the
 * chosen bag positions to SendReinforce. CanClick gates the handlers while a presentation runs.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Lobby;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>
/// Raises one card (the target) by feeding it bag cards: previews the stars, experience and values the chosen
/// materials give, prices them and sends "reinforceskillcard". Its second window is the evolution panel.
/// </summary>
public sealed partial class UISkillReinforce : UIBase
{
    public const string UIName = "UISkillReinforce";
    public const int ReinforceWindow = 0;
    public const int EvolutionWindow = 1;
    public const int MaterialStep = 80;
    public const int MaterialTop = 200;

    private const int StarFullText = 553;
    private const int TopLevelText = 556;
    private const int NoMaterialText = 557;
    private const int NoMoneyText = 510;
    private const int NoEvolutionText = 7654;
    private const int ReinforceEvent = 110;

    private static readonly ScreenSlot<UISkillReinforce> Slot = new(UIName);

    /// <summary>
    /// Position in Team.Player.SkillCards when isEquiped is true, otherwise in Team.SkillCards. It
    /// can go stale when those arrays are replaced, so FindTargetAgain looks it up again after a
    /// successful command.
    /// </summary>
    private int targetIndex;
    /// <summary>
    /// Bag positions of the chosen cards in ascending order, as last sent.
    /// </summary>
    private int[] removeIndexs = [];
    private TSkill mSkill;
    private SceneObject? itemCardEquipped;
    private readonly SceneObject?[] windows = new SceneObject?[2];
    private readonly ReinEvoTab[] reinEvoTabs = new ReinEvoTab[2];
    private SceneObject? tabLock;
    private readonly TActiveSkillCard skillCard = new();
    private TExpView expView;
    private readonly TReinforceInfo reinForceInfo = new();
    private SceneObject? scrollView;
    private UIScrollView? uiScrollView;
    private UIButton? buttonReinforce;
    private UILabel? labelPrice;
    /// <summary>
    /// Rows whose table Kind is KindMaterial; queueMe takes the others. The two are sorted apart,
    /// and queueMe is listed first.
    /// </summary>
    private readonly List<SceneObject> queueMaterial = new();
    private readonly List<SceneObject> queueMe = new();
    private readonly List<SceneObject> reinforceGoCards = new();
    /// <summary>
    /// Sum over the chosen cards, each counted at GetUpgradeMoney for the target's present level.
    /// </summary>
    private int reinforceMoney;
    private int originalExp;
    /// <summary>
    /// Experience the chosen cards would add, not the target's total.
    /// </summary>
    private int reinforceExp;
    /// <summary>
    /// Level the target would reach with the chosen cards. With none chosen it equals mSkill.Lv.
    /// </summary>
    private int newCardLv;
    /// <summary>
    /// Row views by object name, the key that a row's click handler passes to ChooseItem.
    /// </summary>
    private readonly Dictionary<string, TPassiveSkillCard> passiveSkillCards = new(StringComparer.Ordinal);
    /// <summary>
    /// Chosen rows in the order of choosing; the index plus one is the number passed to
    /// ChooseReinforce.
    /// </summary>
    private readonly List<TPassiveSkillCard> reinforceCards = new();
    private bool isEquiped;
    private SceneObject? goEmptyLabel;
    private UIReinForceGrid? reinforceGrid;
    private readonly UISkillEvolution skillEvolution = new();
    private bool isInReinforce;
    private bool isInEvolution;
    /// <summary>
    /// Scroll position received by Show, kept so that OnClose can hand it to the formation screen.
    /// </summary>
    private float moveScrollx;

    public static UISkillReinforce? Get => Slot.Get;

    public static UISkillReinforce? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public bool CanClick => !isInReinforce && !isInEvolution;

    public TSkill Target => mSkill;

    public int TargetIndex => targetIndex;

    public bool IsEquiped => isEquiped;

    public int Price => reinforceMoney;

    public int PreviewLv => newCardLv;

    public int PreviewExp => reinforceExp;

    public string PriceText => labelPrice?.Text ?? string.Empty;

    public UISkillEvolution Evolution => skillEvolution;

    public TReinforceInfo Values => reinForceInfo;

    public TActiveSkillCard TargetView => skillCard;

    public string ExpNextText => expView.NextLevelLabel?.Text ?? string.Empty;

    public string ExpGetText => expView.GetLevelLabel?.Text ?? string.Empty;

    /// <summary>The listed materials, in display order, by their object names.</summary>
    public IEnumerable<string> Materials => reinforceGoCards.Select(o => o.Name);

    public IEnumerable<string> Chosen => reinforceCards.Select(c => c.Name);

    public bool EmptyShown => goEmptyLabel is { ActiveSelf: true };

    /// <summary>
    /// Answers ReinforceWindow unless the evolution window is active, so also when both are hidden
    /// or were not found.
    /// </summary>
    public int ShownWindow => windows[EvolutionWindow] is { ActiveSelf: true } ? EvolutionWindow : ReinforceWindow;

    public ReinEvoTab Tab(int i) => reinEvoTabs[i];

    public void Show(TSkill skill, int index, bool isAlreadyEquip, int showType, float scrollX)
    {
        Visible = true;
        moveScrollx = scrollX;
        UISkillInfo.UIShow(false);
        UISkillFormation.UIShow(false);
        UIMainLobby.Instance?.Hide(false);
        // The target fields come before the refresh calls: RefreshView copies targetIndex to the
        // evolution panel, and initRightCards filters the bag against mSkill.
        mSkill = skill;
        targetIndex = index;
        isEquiped = isAlreadyEquip;
        RefreshView(skill);
        initRightCards();
        skillEvolution.isEquiped = isAlreadyEquip;
        skillEvolution.skillIndex = index;
        skillEvolution.Refresh(skill);
        showWindows(showType);
    }

    public void OnClose()
    {
        if (!CanClick)
        {
            return;
        }
        // Read before the screen is hidden, so the ShowView call below does not depend on this
        // screen's state any more.
        var scroll = moveScrollx;
        Visible = false;
        if (UISkillFormation.Instance is not null)
        {
            UISkillFormation.UIShow(true);
        }
        UISkillInfo.UIShow(UISkillFormation.Visible);
        // A successful command sets UISkillFormation.Visible to false. If it is still not visible
        // here, ShowView opens it at the scroll position the player came from.
        if (!UISkillFormation.Visible)
        {
            UISkillFormation.Get?.ShowView(scroll);
        }
        UIMainLobby.Instance?.Hide(false);
    }

    public void OnSearch()
    {
        if (!CanClick)
        {
            return;
        }
        Visible = false;
        if (!UISkillFormation.Visible)
        {
            UISkillFormation.Visible = false;
            UISkillFormation.Get?.ShowView(UISkillFormation.DefaultScroll);
        }
    }

    /// <summary>A material's button: it is chosen, or chosen no more.</summary>
    public void ChooseItem(string key)
    {
        if (key.Length == 0 || !CanClick || !passiveSkillCards.TryGetValue(key, out var card))
        {
            return;
        }
        // Tested before isStarFull, so a choice can still be undone once the preview has reached
        // the top level.
        if (reinforceCards.Contains(card))
        {
            card.ChooseReinforce(false, 0);
            reinforceCards.Remove(card);
            minusUpgradeMoney();
            minusUpgradeView(card.Skill);
        }
        else if (isStarFull)
        {
            UIHint.ShowHint(TextConst.S(StarFullText), Color.Red, true);
        }
        else
        {
            reinforceCards.Add(card);
            card.ChooseReinforce(true, reinforceCards.Count);
            addUpgradeMoney();
            addUpgradeView(card.Skill);
            AudioMgr.Get.PlaySound(SoundType.SD_Compose);
        }
        RefreshSlot();
    }

    public void OnReinforce()
    {
        if (!CanClick || !GameData.DSkillData.TryGetValue(mSkill.ID, out var row))
        {
            return;
        }
        // Tests the present level, not the preview. A card at 4 of 5 stars whose preview shows 5
        // passes; one already at 5 does not.
        if (mSkill.Lv >= row.MaxStar)
        {
            UIHint.ShowHint(TextConst.S(TopLevelText), Color.Black, true);
            return;
        }
        if (reinforceCards.Count == 0)
        {
            UIHint.ShowHint(TextConst.S(NoMaterialText), Color.Black, true);
            return;
        }
        if (!CheckMoney(reinforceMoney, true, null, null, RefreshPriceUI))
        {
            AudioMgr.Get.PlaySound(SoundType.SD_Prohibit);
            UIHint.ShowHint(TextConst.S(NoMoneyText), Color.Black, true);
            return;
        }
        // Sorted whatever the order of choosing: cards at 7, 2 and 5 are sent as 2, 5, 7.
        removeIndexs = [.. reinforceCards.Select(c => c.CardIndex).Order()];
        // The kind tells which list targetIndex counts in: 0 for the player's equipped cards, 1
        // for the bag.
        SendReinforce(isEquiped ? 0 : 1);
    }

    /// <summary>
    /// Guards clicks on the tabs. Each branch looks at the card itself first and at the feature's
    /// opening second, so a card without evolution gets its own hint even while the feature is
    /// closed. Show calls showWindows directly and does not pass through here.
    /// </summary>
    public void OnTab(int tab)
    {
        if (!CanClick || !GameData.DSkillData.TryGetValue(mSkill.ID, out var row))
        {
            return;
        }
        if (tab == EvolutionWindow)
        {
            if (row.EvolutionSkill == 0)
            {
                UIHint.ShowHint(TextConst.S(NoEvolutionText), Color.Red, true);
            }
            else if (!GameData.IsOpenUIEnable(EOpenID.SkillEvolution))
            {
                UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SkillEvolution), Color.Red, true);
            }
            else
            {
                showWindows(EvolutionWindow);
            }
        }
        else if (tab == ReinforceWindow)
        {
            if (mSkill.Lv >= row.MaxStar)
            {
                UIHint.ShowHint(TextConst.S(StarFullText), Color.Red, true);
            }
            else if (!GameData.IsOpenUIEnable(EOpenID.SkillReinforce))
            {
                UIHint.ShowHint(LimitTable.Ins.GetDisableHint(EOpenID.SkillReinforce), Color.Red, true);
            }
            else
            {
                showWindows(ReinforceWindow);
            }
        }
    }

    /// <summary>Both prices coloured by the money at hand; the reinforce button lights once something is chosen.</summary>
    public void RefreshPriceUI()
    {
        if (labelPrice is not null)
        {
            // Money equal to the price counts as enough.
            labelPrice.Color = GameData.CoinEnoughTextColor(GameData.Team.Money >= reinforceMoney, (int)ECoinKind.Money);
            labelPrice.Text = CardTemplates.Number(reinforceMoney);
        }
        skillEvolution.RefreshPriceUI();
        // Changes only the look of the button; OnReinforce makes its own checks when it is
        // clicked.
        buttonReinforce?.SetSprites(reinforceMoney < 1 ? "button_gray" : "button_orange1");
    }

    protected override void InitCom()
    {
        itemCardEquipped = World.Resources.Load<SceneObject>(CardTemplates.ItemCardDeck);
        windows[ReinforceWindow] = SceneObject.Find(UIName + "/Window");
        windows[EvolutionWindow] = SceneObject.Find(UIName + "/Window2");
        for (var i = 0; i < reinEvoTabs.Length; i++)
        {
            // A copy for the lambda. Capturing i itself would make both tabs call OnTab with the
            // loop's final value, 2.
            var tab = i;
            reinEvoTabs[i].Init(SceneObject.Find(UIName + "/Window3/Center/Tabs/" + CardTemplates.Number(i)), () => OnTab(tab));
            // Both tabs follow the evolution feature: while it is not visible there is nothing to
            // switch to, so the reinforcement tab goes as well.
            reinEvoTabs[i].Visible = GameData.IsOpenUIVisible(EOpenID.SkillEvolution);
        }
        tabLock = SceneObject.Find(UIName + "/Window3/Center/Tabs/1/Lock");
        skillEvolution.InitCom(this, UIName);
        skillCard.Init(SceneObject.Find(UIName + "/Window/Center/LeftView/ItemSkillCard"), null, false);
        expView.Init(Transform);
        reinForceInfo.Init(Transform, Transform.Find("Window/Center/CenterView/ReinforceInfo"));
        var list = SceneObject.Find(UIName + "/Window/Center/RightView/ScrollView");
        uiScrollView = list?.GetComponent<UIScrollView>();
        scrollView = list?.Transform.Find("Grid")?.SceneObject;
        // The grid component is added at run time to the template's empty "Grid" object, which is
        // also the parent of the rows addItem creates.
        reinforceGrid = scrollView?.AddComponent<UIReinForceGrid>();
        reinforceGrid?.init();
        uiScrollView?.OnDragFinished.Add(() => reinforceGrid?.WrapContent(false));
        buttonReinforce = SceneObject.Find(UIName + "/Window/Center/RightView/ReinforceBtn")?.GetComponent<UIButton>();
        labelPrice = SceneObject.Find(UIName + "/Window/Center/RightView/ReinforceBtn/PriceLabel")?.GetComponent<UILabel>();
        goEmptyLabel = SceneObject.Find(UIName + "/Window/Center/RightView/EmptyLabel");
        SetBtnFun(buttonReinforce, OnReinforce);
        SetBtnFun(UIName + "/Window3/BottomLeft/BackBtn", OnClose);
    }

    protected override void InitData() => buttonReinforce?.SetSprites("button_gray");

    protected override void OnDestroy()
    {
        base.OnDestroy();
        queueMaterial.Clear();
        queueMe.Clear();
        reinforceGoCards.Clear();
        passiveSkillCards.Clear();
        reinforceCards.Clear();
    }

    /// <summary>
    /// A target without a table row counts as full, so no material can be chosen for it.
    /// </summary>
    private bool isStarFull => !GameData.DSkillData.TryGetValue(mSkill.ID, out var row) || newCardLv >= row.MaxStar;

    /// <summary>
    /// Puts the screen back to "nothing chosen" for the given card. It leaves the material list
    /// empty, so each caller runs initRightCards afterwards. Callers pass mSkill or a card just
    /// stored there, since the price and tab code reads mSkill and not the parameter.
    /// </summary>
    private void RefreshView(TSkill skill)
    {
        foreach (var obj in reinforceGoCards)
        {
            // Hidden and stripped of its name first, so the old row is neither seen nor found by
            // its key, whenever the destroy takes effect.
            obj.SetActive(false);
            obj.Name = string.Empty;
            World.Destroy(obj);
        }
        skillCard.HideAllGetStar();
        skillCard.HideAllPreviewStar();
        newCardLv = skill.Lv;
        reinforceCards.Clear();
        reinforceGoCards.Clear();
        queueMaterial.Clear();
        queueMe.Clear();
        passiveSkillCards.Clear();
        // The totals are reset before RefreshPriceUI, which reads reinforceMoney for the label and
        // the button.
        reinforceMoney = 0;
        originalExp = skill.Exp;
        reinforceExp = 0;
        RefreshPriceUI();
        skillCard.UpdateViewFormation(skill, false);
        expView.UpdateView(skill);
        reinForceInfo.UpdateView(skill);
        RefreshSlot();
        skillEvolution.mSkill = skill;
        skillEvolution.skillIndex = targetIndex;
        refreshTabRed();
    }

    /// <summary>The bag cards the target accepts, in no page of any role, not equipped and not the target itself.</summary>
    private void initRightCards()
    {
        var bag = GameData.Team.SkillCards ?? [];
        // The position in the whole bag is handed on, not the count of accepted cards. If only the
        // cards at 1 and 4 fit, their rows carry 1 and 4.
        for (var p = 0; p < bag.Length; p++)
        {
            if (isCanReinForce(bag[p]))
            {
                addItem(p, bag[p]);
            }
        }
        sortCard(queueMe);
        sortCard(queueMaterial);
        reinforceGoCards.AddRange(queueMe);
        reinforceGoCards.AddRange(queueMaterial);
        for (var k = 0; k < reinforceGoCards.Count; k++)
        {
            // Rows run downwards from MaterialTop: 200, 120, 40 and so on.
            reinforceGoCards[k].Transform.LocalPosition = new Vector3(0, MaterialTop - (MaterialStep * k), 0);
        }
        goEmptyLabel?.SetActive(reinforceGoCards.Count == 0);
        uiScrollView?.ResetPosition();
        reinforceGrid?.SetChildren(reinforceGoCards, CardTemplates.SmallWidth);
        reinforceGrid?.WrapContent(false);
    }

    private bool isCanReinForce(TSkill card)
    {
        // A target with no table row, or with a null or empty UpgradeMaterial list, accepts
        // nothing.
        if (!GameData.DSkillData.TryGetValue(mSkill.ID, out var target) || target.UpgradeMaterial is not { Length: > 0 } materials || !materials.Contains(card.ID))
        {
            return false;
        }
        // Compares SN and not ID, so another copy of the same card can still serve as material.
        return card.SN != mSkill.SN && GameData.Team.CheckNoInstallCard(card.SN);
    }

    private void addItem(int position, TSkill card)
    {
        if (itemCardEquipped is null || scrollView is null)
        {
            return;
        }
        var obj = World.Instantiate(itemCardEquipped, scrollView.Transform);
        // The ID has to come first, because sortCard reads the sort key from the text before the
        // first underscore.
        var key = CardTemplates.Number(card.ID) + "_" + CardTemplates.Number(card.SN) + "_" + CardTemplates.Number(card.Lv);
        obj.Name = key;
        var view = new TPassiveSkillCard();
        view.InitReinforce(obj, position);
        view.UpdateViewReinforce(card);
        obj.GetComponent<UIButton>()?.OnClick.Add(() => ChooseItem(key));
        // A repeated key or a card without a table row gets no entry, and the object just created
        // is destroyed again.
        if (passiveSkillCards.ContainsKey(key) || !GameData.DSkillData.TryGetValue(card.ID, out var row))
        {
            obj.SetActive(false);
            World.Destroy(obj);
            return;
        }
        passiveSkillCards[key] = view;
        (row.Kind == TSkillData.KindMaterial ? queueMaterial : queueMe).Add(obj);
    }

    /// <summary>By card identifier, with the exchange sort that also swaps equal identifiers.</summary>
    private static void sortCard(List<SceneObject> queue)
    {
        // Accepts digits only. A name that does not start with a plain number gives null, and such
        // a row is never swapped.
        static int? Id(SceneObject o) => int.TryParse(o.Name.Split('_')[0], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var id) ? id : null;
        // Ascending, but not stable: three rows A, B, C with one ID become B, A, C, then C, A, B,
        // then C, B, A. A library sort could show equal cards in another order.
        for (var i = 0; i < queue.Count; i++)
        {
            for (var j = i + 1; j < queue.Count; j++)
            {
                if (Id(queue[i]) is { } a && Id(queue[j]) is { } b && a >= b)
                {
                    (queue[i], queue[j]) = (queue[j], queue[i]);
                }
            }
        }
    }

    /// <summary>
    /// Closes the gap after a card is taken back: of the choices 1, 2, 3, removing the second turns
    /// the third into 2.
    /// </summary>
    private void RefreshSlot()
    {
        for (var i = 0; i < reinforceCards.Count; i++)
        {
            reinforceCards[i].ChooseReinforce(true, i + 1);
        }
    }

    /// <summary>
    /// The price uses mSkill.Lv and not the previewed level, so adding and removing the same card
    /// cancel out. At 100 per card, three choices cost 300, and taking one back leaves 200.
    /// </summary>
    private void addUpgradeMoney()
    {
        reinforceMoney += GameData.DSkillData.TryGetValue(mSkill.ID, out var row) ? row.GetUpgradeMoney(mSkill.Lv) : 0;
        RefreshPriceUI();
    }

    private void minusUpgradeMoney()
    {
        reinforceMoney -= GameData.DSkillData.TryGetValue(mSkill.ID, out var row) ? row.GetUpgradeMoney(mSkill.Lv) : 0;
        RefreshPriceUI();
    }

    private void addUpgradeView(TSkill material) => ChangeUpgradeView(material, adding: true);

    private void minusUpgradeView(TSkill material) => ChangeUpgradeView(material, adding: false);

    /// <summary>
    /// Moves the running experience by what the material is worth at its own level, then works out
    /// the preview again from the target's real level, so the order of choosing does not matter to
    /// the result.
    /// </summary>
    private void ChangeUpgradeView(TSkill material, bool adding)
    {
        if (!GameData.DSkillData.TryGetValue(material.ID, out var m) || !GameData.DSkillData.TryGetValue(mSkill.ID, out var row))
        {
            return;
        }
        reinforceExp += adding ? m.ExpInlay(material.Lv) : -m.ExpInlay(material.Lv);
        var newLv = checkLvUp(reinforceExp);
        // An added card redraws the stars only when the level rises. A removed one always does,
        // because the level may have dropped.
        if (!adding || newLv > newCardLv)
        {
            skillCard.ShowStarForRein(mSkill.Lv, newLv - mSkill.Lv);
        }
        // For a target at level 2, a card that lifts the preview to 3 sets newCardLv to 3;
        // removing it gives newLv 2 and must bring both newCardLv and the values back.
        if (!adding || newLv > mSkill.Lv)
        {
            newCardLv = newLv;
            reinForceInfo.UpgradeView(mSkill, newLv);
        }
        // Shows the experience left within the previewed level against what that level needs.
        expView.SetUpgradeView(reinforceExp, getFinalExp(newLv, reinforceExp), row.GetUpgradeExp(newLv));
    }

    /// <summary>
    /// Without a table row the level stays as it is.
    /// </summary>
    private int checkLvUp(int added) =>
        GameData.DSkillData.TryGetValue(mSkill.ID, out var row) ? CardExperience.checkLvUp(row.UpgradeExp, row.MaxStar, mSkill.Lv, mSkill.Exp, added) : mSkill.Lv;

    /// <summary>
    /// originalExp equals the mSkill.Exp that checkLvUp uses, as RefreshView copies it from the
    /// target, so level and remainder start from the same figure.
    /// </summary>
    private int getFinalExp(int newLv, int added) =>
        GameData.DSkillData.TryGetValue(mSkill.ID, out var row) ? CardExperience.getFinalExp(row.UpgradeExp, row.MaxStar, mSkill.Lv, originalExp, newLv, added) : originalExp;

    /// <summary>
    /// Window and tab share one index, so exactly one pair is on for 0 or 1; another value would
    /// hide both windows.
    /// </summary>
    private void showWindows(int type)
    {
        for (var i = 0; i < windows.Length; i++)
        {
            windows[i]?.SetActive(i == type);
            reinEvoTabs[i].CheckSelected = i == type;
        }
    }

    private void refreshTabRed()
    {
        if (!GameData.DSkillData.TryGetValue(mSkill.ID, out var row))
        {
            return;
        }
        var top = mSkill.Lv == row.MaxStar;
        reinEvoTabs[ReinforceWindow].CheckRedPoint = false;
        reinEvoTabs[ReinforceWindow].CheckUnUse = top;
        // Lights only when four things hold together: enough material, an evolution to go to, the
        // target at its top star and the feature open.
        reinEvoTabs[EvolutionWindow].CheckRedPoint = GameData.Team.IsEnoughMaterial(mSkill) && row.EvolutionSkill != 0 && top && GameData.IsOpenUIEnable(EOpenID.SkillEvolution);
        reinEvoTabs[EvolutionWindow].CheckUnUse = row.EvolutionSkill == 0;
        tabLock?.SetActive(!GameData.IsOpenUIEnable(EOpenID.SkillEvolution));
    }

    /// <summary>
    /// Does not touch the selection, so after a failed reinforcement the chosen cards, price and
    /// preview stay on screen.
    /// </summary>
    private void Failed(string reply) => Log.Error("text:" + reply);
}
