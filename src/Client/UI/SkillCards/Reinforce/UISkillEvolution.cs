/*
 * Previews a card's evolution and gathers what the command needs. InitCom binds the objects once;
 * ShowView then takes the card and its place, and Refresh works out the next card, price, marks
 * and material slots. Pressing the button runs OnEvolution, which checks level, materials and
 * money, stores the chosen positions in materialIndexs and skillIndexs and has the host send the
 * command. Those positions come from the last Refresh, so the panel must be refreshed whenever the
 * bag or the store changes.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Formation;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>
/// The evolution panel of the reinforcement screen: the card before and after with their values, the three material
/// slots with what the account holds, the price, and the button that starts the evolution.
/// </summary>
public sealed class UISkillEvolution
{
    /// <summary>
    /// Cannot be raised alone: SlotsOf, ItemIndex, Cards and materialIndexs each spell out three
    /// entries.
    /// </summary>
    public const int Slots = 3;
    public const int NoItem = -1;

    private const int BelowTopText = 7651;
    private const int MissingText = 7652;
    private const int NoMoneyText = 7653;
    private const string Part = "/Window2/Center/View/";

    public UISkillReinforce? mSelf;
    public int skillIndex;
    /// <summary>
    /// Positions in the material store, one per slot, with NoItem for a slot that is unused or paid
    /// with cards.
    /// </summary>
    public int[] materialIndexs = [NoItem, NoItem, NoItem];
    /// <summary>
    /// Bag positions of the cards to be used up, for all slots together and in ascending order.
    /// </summary>
    public int[] skillIndexs = [];
    public readonly TActiveSkillCard[] skillCards = [new(), new()];
    public readonly TSkillCardValue[] skillCardValues = [new(), new()];
    public readonly TSkillCardMaterial skillCardMaterial = new();
    public SceneObject? skillCanEvolution;
    public SceneObject? skillArrow;
    public UILabel? labelPrice;
    public TSkill nextSkill;
    public TSkill mSkill;
    public bool isEquiped;
    public int evolutionPrice;
    public SceneObject? goMaterialArea;
    public SceneObject? goWarning;
    public SceneObject? goRedPoint;

    public int SkillIndex => skillIndex;

    public int[] MaterialIndexs => materialIndexs;

    public int[] SkillIndexs => skillIndexs;

    public TSkill NextSkill => nextSkill;

    public TSkill MySkill => mSkill;

    public int EvolutionPrice => evolutionPrice;

    public bool CanEvolveShown => skillCanEvolution is { ActiveSelf: true };

    public bool RedPointShown => goRedPoint is { ActiveSelf: true };

    public void InitCom(UISkillReinforce host, string name)
    {
        mSelf = host;
        goMaterialArea = SceneObject.Find(name + Part + "RightPart/Evolution");
        goWarning = SceneObject.Find(name + Part + "RightPart/WarningLabel");
        labelPrice = SceneObject.Find(name + Part + "RightPart/DemountBtn/BtnLabel/PriceLabel")?.GetComponent<UILabel>();
        for (var i = 0; i < skillCards.Length; i++)
        {
            skillCards[i].Init(SceneObject.Find(name + Part + "LeftPart/ItemSkillCard" + CardTemplates.Number(i)), null, false);
            skillCardValues[i].Init(SceneObject.Find(name + Part + "LeftPart/ReinforceInfo" + CardTemplates.Number(i)));
        }
        skillCanEvolution = SceneObject.Find(name + Part + "LeftPart/CanEvolution");
        skillArrow = SceneObject.Find(name + Part + "LeftPart/Arrow");
        // Must follow the lookup of goMaterialArea above, because the slots are searched for
        // beneath it.
        skillCardMaterial.Init(goMaterialArea, OnSearchMaterial);
        goRedPoint = SceneObject.Find(name + Part + "RightPart/DemountBtn/RedPoint");
        UIBase.SetBtnFun(name + Part + "RightPart/DemountBtn", OnEvolution);
        goWarning?.SetActive(false);
    }

    public void ShowView(int index, TSkill skill, bool isAlreadyEquip)
    {
        isEquiped = isAlreadyEquip;
        skillIndex = index;
        Refresh(skill);
    }

    public void Refresh(TSkill skill)
    {
        mSkill = skill;
        // Drops the choice made for the previous card; its positions would point at other items
        // once the card or the bag has changed.
        skillIndexs = [];
        materialIndexs = [NoItem, NoItem, NoItem];
        var enough = GameData.Team.IsEnoughMaterial(skill);
        skillCanEvolution?.SetActive(enough);
        skillArrow?.SetActive(!enough);
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            goRedPoint?.SetActive(false);
            return;
        }
        // Materials alone are not enough for the red point: the card must also have an evolution
        // and stand at its top star, the same conditions OnEvolution checks before money.
        goRedPoint?.SetActive(enough && row.EvolutionSkill != 0 && skill.Lv == row.MaxStar);
        if (row.EvolutionSkill != 0)
        {
            // The server hands the evolved card over at its own basic star, so the preview shows that level.
            nextSkill = new TSkill { ID = row.EvolutionSkill, Lv = GameData.DSkillData.TryGetValue(row.EvolutionSkill, out var next) ? next.BasicStar : 0 };
            goWarning?.SetActive(false);
            evolutionPrice = row.EvolutionMoney;
        }
        else
        {
            // A card that cannot evolve is shown on both sides, so the second value list has no
            // differences, and the price falls to 0.
            nextSkill = skill;
            goWarning?.SetActive(true);
            evolutionPrice = 0;
        }
        // Reads the warning's state, so it has to come after the branch above; the material slots
        // and the warning take turns.
        goMaterialArea?.SetActive(goWarning is not { ActiveSelf: true });
        RefreshPriceUI();
        skillCards[0].UpdateViewFormation(skill, false);
        skillCards[1].UpdateViewFormation(nextSkill, false);
        skillCardValues[0].UpdateView(skill, skill);
        // The second list is measured against the present card, which turns the values that
        // evolution would change green.
        skillCardValues[1].UpdateView(skill, nextSkill);
        // Also loads the slot data from which OnEvolution builds the command.
        skillCardMaterial.UpdateView(skill);
    }

    /// <summary>
    /// Separate from Refresh so that the price colour can follow a change of money without
    /// rebuilding the cards.
    /// </summary>
    public void RefreshPriceUI()
    {
        if (labelPrice is null)
        {
            return;
        }
        labelPrice.Text = CardTemplates.Number(evolutionPrice);
        labelPrice.Color = GameData.CoinEnoughTextColor(GameData.Team.Money >= evolutionPrice, (int)ECoinKind.Money);
    }

    public void OnEvolution()
    {
        // Ends silently when the host accepts no clicks or the card has no evolution; the later
        // refusals each tell the player why.
        if (mSelf is not { CanClick: true } host || !GameData.DSkillData.TryGetValue(mSkill.ID, out var row) || row.EvolutionSkill == 0)
        {
            return;
        }
        if (mSkill.Lv < row.MaxStar)
        {
            UIHint.ShowHint(TextConst.S(BelowTopText), Color.Red, true);
            return;
        }
        // Asks the team data anew instead of relying on the marks set by the last Refresh.
        if (!GameData.Team.IsEnoughMaterial(mSkill))
        {
            UIHint.ShowHint(TextConst.S(MissingText), Color.Red, true);
            return;
        }
        var cards = new List<int>();
        var slots = TSkillCardMaterial.SlotsOf(row);
        for (var k = 0; k < Slots; k++)
        {
            // A store position identifies a stacked material. Otherwise the slot is paid with
            // cards, and a slot with neither keeps NoItem.
            if (skillCardMaterial.ItemIndex[k] != NoItem)
            {
                materialIndexs[k] = skillCardMaterial.ItemIndex[k];
            }
            else if (skillCardMaterial.Cards[k].Count > 0)
            {
                // Takes only as many cards as the slot needs, from the front of the list: with 2
                // needed and cards at bag positions 9, 4 and 7 it takes 9 and 4, which the sort
                // below turns into 4, 9.
                cards.AddRange(skillCardMaterial.Cards[k].Take(slots[k].Num).Select(c => c.Index));
            }
        }
        skillIndexs = [.. cards.Order()];
        if (host.CheckMoney(evolutionPrice, true, null, null, null))
        {
            // The argument says where the card lies: 0 for an equipped card, 1 for one that is
            // not.
            host.SendEvolution(isEquiped ? 0 : 1);
            return;
        }
        AudioMgr.Get.PlaySound(SoundType.SD_Prohibit);
        UIHint.ShowHint(TextConst.S(NoMoneyText), Color.Red, true);
    }

    /// <summary>Where a material can be had; following an open source closes the card screens in the way.</summary>
    public void OnSearchMaterial(int slot)
    {
        if (mSelf is not { CanClick: true } host || !GameData.DSkillData.TryGetValue(mSkill.ID, out var row))
        {
            return;
        }
        var (item, num) = TSkillCardMaterial.SlotsOf(row)[slot];
        if (num == 0 || !GameData.DItemData.TryGetValue(item, out var itemRow))
        {
            return;
        }
        // Runs once the source window reports back. With open false the screens stay as they are;
        // otherwise the host is told first and the card screens are closed after it.
        void Followed(bool open)
        {
            if (!open)
            {
                return;
            }
            host.OnSearch();
            UISkillInfo.Visible = false;
            if (UISkillFormation.Visible)
            {
                if (ScreenServices.Shop.MissionVisible)
                {
                    UISkillFormation.Instance?.Hide();
                }
                else
                {
                    UISkillFormation.Visible = false;
                }
            }
        }
        // The kind decides which source view opens; an item of any other kind opens none, so a new
        // material kind needs its own case.
        switch (itemRow.Kind)
        {
            case TSkillCardMaterial.MaterialItemKind:
                UIItemSource.Get?.ShowMaterial(itemRow, Followed);
                break;
            case TSkillCardMaterial.CardItemKind:
                UIItemSource.Get?.ShowSkill(itemRow, Followed);
                break;
        }
    }
}
