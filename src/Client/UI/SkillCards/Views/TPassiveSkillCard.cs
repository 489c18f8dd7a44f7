/*
 * Drives one small card object, with a separate setup for each use: Init for general rows,
 * InitFormation for the deck, InitReinforce for materials and InitSuitItem for suit lists. One
 * setup must succeed before the matching UpdateView method, because CheckInit blocks drawing until
 * isInit is true. All setups share Bind for finding widgets, and all updates share Draw for the
 * common look, after which each adds its own line of text or cover. Locks and the reinforcement
 * mark are switched separately and work on whatever was bound.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Display;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Views;

/// <summary>
/// The small card of list rows: name, quality frame, rectangle picture, kind icon and stars, and per use a cost or
/// experience line, a lock cover, a reinforcement mark, a remove button or a not-owned cover.
/// </summary>
public sealed class TPassiveSkillCard
{
    private const int CostText = 7501;
    private const int ExpText = 7502;
    private const int LockText = 3908;
    private const int ChosenText = 7412;

    public TSkill Skill;
    public SceneObject? item;
    /// <summary>
    /// Required together with SkillCard by every setup, since Draw writes to both without a null
    /// check.
    /// </summary>
    public UILabel? SkillName;
    public UISprite? SkillCard;
    public UITexture? SkillTexture;
    public UILabel? SkillCost;
    public UISprite? SkillKind;
    public UISprite? SkillKindBg;
    public SceneObject? ForReinforce;
    public UILabel? ForReinforceLabel;
    public SkillCardStar?[] SkillStars = new SkillCardStar?[CardTemplates.Stars];
    public UILabel? LockLabel;
    public SceneObject? LockObj;
    public SceneObject? BtnRemove;
    public bool isInit;
    public UIButton? btn;
    public int CardIndex;
    public SceneObject? SuitCover;

    /// <summary>
    /// Empty until a setup has stored item, so callers need no null check.
    /// </summary>
    public string Name => item?.Name ?? string.Empty;

    public bool Enable
    {
        set => item?.SetActive(value);
    }

    /// <summary>
    /// Asks only for frame and name, so simpler templates without picture or kind icon pass as
    /// well. The optional parent is applied first, with position and scale reset so that the card
    /// lines up with its new parent.
    /// </summary>
    public void Init(SceneObject? partent, SceneObject? go, Action? btnFunc, bool isFormation)
    {
        if (isInit || go is null)
        {
            return;
        }
        if (partent is not null)
        {
            go.Transform.SetParent(partent.Transform, false);
            go.Transform.LocalPosition = Vector3.Zero;
            go.Transform.LocalScale = Vector3.One;
        }
        item = go;
        Bind(go);
        btn = go.GetComponent<UIButton>();
        if (btnFunc is not null)
        {
            btn?.OnClick.Add(btnFunc);
        }
        // Only the deck use shows the cost line and remove button; the reinforcement mark starts
        // hidden until ChooseReinforce shows it.
        SkillCost?.SceneObject.SetActive(isFormation);
        BtnRemove?.SetActive(isFormation);
        ForReinforce?.SetActive(false);
        isInit = SkillCard is not null && SkillName is not null;
        if (!isInit)
        {
            Log.Error("Init Error : TPassiveSkillCard");
        }
    }

    /// <summary>
    /// Leaves item and btn unset, which suits UpdateViewFormation because it uses neither; Name
    /// stays empty and Enable has no effect after this setup.
    /// </summary>
    public void InitFormation(SceneObject? go)
    {
        if (!BindFull(go))
        {
            return;
        }
        BtnRemove?.SetActive(true);
        ForReinforce?.SetActive(false);
    }

    public void InitReinforce(SceneObject? go, int skillCardIndex)
    {
        if (!BindFull(go))
        {
            return;
        }
        item = go;
        // Keeps the card's index with the view, so a chosen row can be traced back to its entry.
        CardIndex = skillCardIndex;
        BtnRemove?.SetActive(false);
        ForReinforce?.SetActive(false);
    }

    public void InitSuitItem(SceneObject? go, Action<SceneObject> btnFun)
    {
        if (!BindFull(go))
        {
            return;
        }
        item = go;
        // BindFull returned true, so go cannot be null here.
        SuitCover = go!.Transform.Find("SuitCover")?.SceneObject;
        if (go.GetComponent<UIButton>() is { } button)
        {
            // The template's own click actions are removed so that a tap runs only btnFun, which
            // receives the card object and can read the item id that UpdateViewSuitItem puts in
            // its name.
            button.OnClick.Clear();
            button.OnClick.Add(() => btnFun(go));
        }
        SkillCost?.SceneObject.SetActive(false);
        BtnRemove?.SetActive(false);
        ForReinforce?.SetActive(false);
    }

    public void UpdateView(int index, TSkill skill, Vector3 pos)
    {
        if (!CheckInit())
        {
            return;
        }
        item!.Name = CardTemplates.Number(index);
        Skill = skill;
        // An unknown skill only skips the drawing; the object is still renamed and moved, so the
        // row keeps its place in the list.
        if (GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            Draw(skill.ID, row, skill.Lv);
        }
        item.Transform.LocalPosition = pos;
    }

    /// <summary>
    /// Takes plain id and level and does not touch Skill. The cost is written after the drawing,
    /// from the row's Space at that level.
    /// </summary>
    public void UpdateViewFormation(int id, int lv)
    {
        if (!CheckInit() || !GameData.DSkillData.TryGetValue(id, out var row))
        {
            return;
        }
        Draw(id, row, lv);
        SetLabel(SkillCost, TextConst.Format(CostText, row.Space(lv)));
    }

    public void UpdateViewReinforce(TSkill skill)
    {
        if (!CheckInit())
        {
            return;
        }
        // Stored before the lookup, so Skill names the requested card even when no data row exists
        // and nothing is drawn.
        Skill = skill;
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        Draw(skill.ID, row, skill.Lv);
        // The same label that shows a cost in the deck shows experience here, worked out by the
        // row for the skill's present level.
        SetLabel(SkillCost, TextConst.Format(ExpText, row.ExpInlay(skill.Lv)));
    }

    /// <summary>
    /// Goes from item id to item row, and from its Avatar to the skill row; if either is missing,
    /// nothing changes. The card is drawn with all its stars, as a suit list shows the card itself
    /// and not a held copy.
    /// </summary>
    public void UpdateViewSuitItem(int id)
    {
        if (!CheckInit() || !GameData.DItemData.TryGetValue(id, out var itemRow) || !GameData.DSkillData.TryGetValue(itemRow.Avatar, out var row))
        {
            return;
        }
        item!.Name = CardTemplates.Number(id);
        Draw(itemRow.Avatar, row, row.MaxStar);
        // Must follow Draw, which writes the skill's name into the same label.
        SetLabel(SkillName, itemRow.Name);
        SuitCover?.SetActive(GameData.Team.CheckSkillCardisNew(itemRow.Avatar));
    }

    /// <summary>
    /// A player level below 1 turns the lock off and empties its text. Otherwise the cover shows
    /// while the level is too low: 10 against 15 is locked, 15 against 15 is open. The text is
    /// written in both cases but sits under the cover object.
    /// </summary>
    public void UpdateLock(int playerLv, int skillLv)
    {
        if (LockObj is null || LockLabel is null)
        {
            return;
        }
        if (playerLv < 1)
        {
            LockObj.SetActive(false);
            LockLabel.Text = string.Empty;
            return;
        }
        LockObj.SetActive(playerLv < skillLv);
        LockLabel.Text = TextConst.Format(LockText, skillLv);
    }

    public void ChooseReinforce(bool isShow, int index)
    {
        ForReinforce?.SetActive(isShow);
        SetLabel(ForReinforceLabel, TextConst.S(ChosenText));
    }

    /// <summary>
    /// Shared by the three special setups and stricter than Init, as it also demands picture, kind
    /// icon and kind background. It returns false for a card already set up too, so a repeated call
    /// changes nothing.
    /// </summary>
    private bool BindFull(SceneObject? go)
    {
        if (isInit || go is null)
        {
            return false;
        }
        go.Transform.LocalScale = Vector3.One;
        Bind(go);
        isInit = SkillCard is not null && SkillName is not null && SkillTexture is not null && SkillKind is not null && SkillKindBg is not null;
        if (!isInit)
        {
            Log.Error("Init Error : TPassiveSkillCard");
        }
        return isInit;
    }

    /// <summary>
    /// Only looks things up and judges nothing; missing children leave their fields null, and the
    /// calling setup decides which of them matter.
    /// </summary>
    private void Bind(SceneObject go)
    {
        var t = go.Transform;
        SkillName = t.Find("SkillName")?.SceneObject.GetComponent<UILabel>();
        SkillCard = t.Find("SkillCard")?.SceneObject.GetComponent<UISprite>();
        SkillTexture = t.Find("SkillTexture")?.SceneObject.GetComponent<UITexture>();
        SkillCost = t.Find("SkillCost")?.SceneObject.GetComponent<UILabel>();
        SkillKind = t.Find("SkillKind")?.SceneObject.GetComponent<UISprite>();
        SkillKindBg = t.Find("SkillKind/KindBg")?.SceneObject.GetComponent<UISprite>();
        ForReinforce = t.Find("ForReinforce")?.SceneObject;
        ForReinforceLabel = t.Find("ForReinforce/SelectLabel")?.SceneObject.GetComponent<UILabel>();
        LockObj = t.Find("Lock")?.SceneObject;
        LockLabel = t.Find("Lock/LockLabel")?.SceneObject.GetComponent<UILabel>();
        BtnRemove = t.Find("BtnRemove")?.SceneObject;
        for (var i = 0; i < SkillStars.Length; i++)
        {
            SkillStars[i] = t.Find("SkillStar/StarBG" + CardTemplates.Number(i))?.SceneObject.GetComponent<SkillCardStar>();
        }
    }

    private bool CheckInit()
    {
        if (!isInit)
        {
            Log.Error("You needed to Init()");
        }
        return isInit;
    }

    /// <summary>
    /// Needs a successful setup beforehand. Unlike the large card it fetches the picture directly,
    /// so no check for outdated loads is needed. Optional widgets are skipped, which lets the
    /// templates accepted by Init be drawn too.
    /// </summary>
    private void Draw(int id, TSkillData row, int stars)
    {
        SkillCard!.SpriteName = GameFunction.CardLevelName(id, SkillName, true);
        SkillName!.Text = row.Name;
        if (SkillTexture is not null)
        {
            SkillTexture.MainTexture = TextureManager.Get.CardItemTexture(id);
        }
        if (SkillKind is not null)
        {
            SkillKind.SpriteName = GameFunction.IsActiveSkill(id) ? TActiveSkillCard.ActiveIcon : TActiveSkillCard.PassiveIcon;
        }
        if (SkillKindBg is not null)
        {
            SkillKindBg.SpriteName = GameFunction.GetSkillAPSprite(id);
        }
        GameFunction.ShowStar_Item(SkillStars, stars, row.Quality, row.MaxStar, TActiveSkillCard.StarSize);
        CardTemplates.CentreStars(SkillStars, row.MaxStar);
    }

    private static void SetLabel(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
