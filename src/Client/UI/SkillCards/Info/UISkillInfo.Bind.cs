/*
 * Finds the popup's widgets by scene path, keeps them in the fields that the drawing code reads,
 * then connects the clicks. The paths must match the names given by UISkillInfoTemplate and the
 * card template; a path that finds nothing leaves its field null, and the drawing code skips null
 * fields. Lookups come first because the wiring and the hiding of marks at the end of InitCom use
 * the fields they fill.
 */
using Courtside.Client.Foundation.Display;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Info;

/// <summary>Finding the popup's widgets and wiring its buttons.</summary>
public sealed partial class UISkillInfo
{
    public const string ClosePath = "UISkillInfo/Center/BG";
    public const string BackPath = "UISkillInfo/BottomLeft/BackBtn";
    public const string TopRight = Root + "TopRight/";
    public const string Info = Root + "Left/SkillInfo/";

    protected override void InitCom()
    {
        labelSkillQuality = Label(Info + "SkillQuality");
        // The space at the end belongs to the name: the template builds the label as "SkillSpace "
        // too. Trimming it on one side only would leave the field null and the cost blank.
        labelSkillSpace = Label(Info + "SkillSpace ");
        labelSkillExp = Label(Info + "SkillExp");
        labelSkillDemandValue = Label(Info + "SkillDemandValue");
        labelUseCount = Label(Info + "UseCount");
        sliderSkillExpBar = SceneObject.Find(Info + "SkillExpBar")?.GetComponent<UIProgressBar>();
        labelSkillKind = Label(Info + "SkillKind");
        labelSkillInfoKind4 = Label(Info + "SkillDemandValue/LabelKind4");
        labelSubhead = Label(Root + "Left/BuffAbility/LabelSubhead");
        // DrawEffects fills these from index 0, so the order of the array decides which line is
        // used first.
        buffViews = SceneObject.GetComponentsInChildren<BuffView>(true).ToArray();
        labelSkillExplain = Label(Root + "Left/Explain/SkillArea/SkillExplain");
        btnMedium = SceneObject.Find(Root + "Left/BtnMediumCard");
        btnMediumTop = SceneObject.Find(Root + "Left/BtnMediumCard/Top");
        // The caption over the card belongs to the zoomed state; openCardTurn shows it and
        // closeCardTurn hides it again.
        btnMediumTop?.SetActive(false);
        spriteSkillCard = Sprite(CardPath + "/SkillCard");
        textureSkillPic = SceneObject.Find(CardPath + "/SkillPic")?.GetComponent<UITexture>();
        labelSkillCardName = Label(CardPath + "/SkillName");
        // A star that is not found leaves a null in its slot, so the later slots keep their
        // numbers.
        for (var i = 0; i < skillStars.Length; i++)
        {
            skillStars[i] = SceneObject.Find(CardPath + "/SkillStar/StarBG" + CardTemplates.Number(i))?.GetComponent<SkillCardStar>();
        }
        spriteSkillKind = Sprite(CardPath + "/SkillKind");
        spriteSkillKindBg = Sprite(CardPath + "/SkillKind/KindBg");
        // The suit marks must be found before the first card is drawn, because DrawSuitMarks
        // renames both objects to an id and these paths then no longer match.
        goSuitCard = Sprite(CardPath + "/SuitCard");
        suitCardFinish = Sprite(CardPath + "/SuitCard/SuitFinish");
        goSuitItem = Sprite(CardPath + "/SuitItem");
        suitItemStarBg = Sprite(CardPath + "/SuitItem/ItemBottom");
        for (var i = 0; i < suitItemFinish.Length; i++)
        {
            suitItemFinish[i] = SceneObject.Find(CardPath + "/SuitItem/Light/" + CardTemplates.Number(i));
        }
        labelEquip = Label(TopRight + "EquipBtn/Label");
        btnEquip = SceneObject.Find(TopRight + "EquipBtn");
        btnCrafting = SceneObject.Find(TopRight + "CraftingBtn");
        btnUpgrade = SceneObject.Find(TopRight + "UpgradeBtn");
        btnSource = SceneObject.Find(TopRight + "SourceButton")?.GetComponent<UIButton>();
        goEquipUnuse = SceneObject.Find(TopRight + "EquipBtn/UnUseLabel");
        goCraftUnuse = SceneObject.Find(TopRight + "CraftingBtn/UnUseLabel");
        goUpgradeUnuse = SceneObject.Find(TopRight + "UpgradeBtn/UnUseLabel");
        goEquipRedPoint = SceneObject.Find(TopRight + "EquipBtn/RedPoint");
        goCraftRedPoint = SceneObject.Find(TopRight + "CraftingBtn/RedPoint");
        goUpgradeRedPoint = SceneObject.Find(TopRight + "UpgradeBtn/RedPoint");
        goCraftLock = SceneObject.Find(TopRight + "CraftingBtn/Lock");
        goUpgradeLock = SceneObject.Find(TopRight + "UpgradeBtn/Lock");
        btnViewSkillUrl = SceneObject.Find(TopRight + "ViewSkillBtn")?.GetComponent<UIButton>();
        infoTrim = Sprite(Root + "Left/BG/Trim");
        SetBtnFun(ClosePath, OnClose);
        SetBtnFun(BackPath, OnClose);
        SetBtnFun(TopRight + "EquipBtn", OnEquip);
        SetBtnFun(TopRight + "CraftingBtn", OnCrafting);
        SetBtnFun(TopRight + "UpgradeBtn", OnUpgrade);
        // A click on the card itself toggles its zoom.
        SetBtnFun(CardPath, OpenCard);
        SetBtnFun(btnSource, OnSource);
        SetBtnFun(btnViewSkillUrl, OnOpenUrl);
        MarkClick(goSuitCard, OnSuitCard);
        MarkClick(goSuitItem, OnSuitItem);
        // These marks start hidden; Refresh sets them once a deck card with an index other than -1
        // is shown.
        foreach (var mark in new[] { goEquipUnuse, goCraftUnuse, goUpgradeUnuse, goEquipRedPoint, goCraftRedPoint, goUpgradeRedPoint })
        {
            mark?.SetActive(false);
        }
    }

    /// <summary>
    /// Wires a handler that needs to know which object was clicked. The closure holds the object
    /// and not its name, so the handler reads the name at click time and gets the id that
    /// DrawSuitMarks wrote last. A mark without a button is left unwired.
    /// </summary>
    private static void MarkClick(UISprite? mark, Action<SceneObject> handler)
    {
        if (mark?.SceneObject.GetComponent<UIButton>() is { } button)
        {
            var obj = mark.SceneObject;
            button.OnClick.Add(() => handler(obj));
        }
    }

    private static UILabel? Label(string path) => SceneObject.Find(path)?.GetComponent<UILabel>();

    private static UISprite? Sprite(string path) => SceneObject.Find(path)?.GetComponent<UISprite>();
}
