/*
 * Shows what an evolution consumes and keeps the result for the command that follows. Init binds
 * two alternative views per slot, one for stored materials and one for cards, and UpdateView picks
 * one by the item's kind and fills ItemIndex, Count and Cards. UISkillEvolution reads ItemIndex
 * and Cards when the button is pressed, and IsEnoughMaterial judges by Count, so these are only as
 * fresh as the last UpdateView. The arrays run in parallel, with the slot number as their index.
 */
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Reinforce;

/// <summary>
/// The three material slots of the evolution panel. A stored material shows its stack; a card material (an item of
/// kind 21) shows the free bag cards of the material's own skill, the same cards the red points and the command use.
/// </summary>
public sealed class TSkillCardMaterial
{
    public const int MaterialItemKind = 19;
    public const int CardItemKind = 21;

    private const string EmptyPicture = "0s";

    public readonly SceneObject?[] mMaterial = new SceneObject?[UISkillEvolution.Slots];
    /// <summary>
    /// The arrays without the Skill suffix belong to the stored-material view of a slot and those
    /// with it to the card view; UpdateView activates one of the two.
    /// </summary>
    public readonly UISprite?[] MaterialItem = new UISprite?[UISkillEvolution.Slots];
    public readonly UISprite?[] ElementPic = new UISprite?[UISkillEvolution.Slots];
    public readonly UILabel?[] NameLabel = new UILabel?[UISkillEvolution.Slots];
    public readonly UILabel?[] AmountLabel = new UILabel?[UISkillEvolution.Slots];
    public readonly SceneObject?[] goGoTo = new SceneObject?[UISkillEvolution.Slots];
    public readonly SceneObject?[] MaterialSkill = new SceneObject?[UISkillEvolution.Slots];
    public readonly UISprite?[] MaterialItemSkill = new UISprite?[UISkillEvolution.Slots];
    public readonly UISprite?[] ElementPicSkill = new UISprite?[UISkillEvolution.Slots];
    public readonly UILabel?[] NameLabelSkill = new UILabel?[UISkillEvolution.Slots];
    public readonly UILabel?[] AmountLabelSkill = new UILabel?[UISkillEvolution.Slots];
    public readonly SceneObject?[] goGoToSkill = new SceneObject?[UISkillEvolution.Slots];
    /// <summary>
    /// The card of the last UpdateView, kept because IsEnoughMaterial looks up its table row again.
    /// </summary>
    public TSkill mSkill;

    /// <summary>Per slot: the stack's position in the store, or -1.</summary>
    public readonly int[] ItemIndex = [UISkillEvolution.NoItem, UISkillEvolution.NoItem, UISkillEvolution.NoItem];

    /// <summary>Per slot: the number held.</summary>
    public readonly int[] Count = new int[UISkillEvolution.Slots];

    /// <summary>Per slot: the material cards at hand, each with its bag position as its index.</summary>
    public readonly List<TSkill>[] Cards = [new(), new(), new()];

    /// <summary>
    /// The position in the result is the slot number used throughout, so the order must stay 1, 2,
    /// 3. An item or number of 0 marks a slot as not used.
    /// </summary>
    public static (int Item, int Num)[] SlotsOf(TSkillData row) =>
        [(row.Material1, row.MaterialNum1), (row.Material2, row.MaterialNum2), (row.Material3, row.MaterialNum3)];

    /// <summary>
    /// Both views keep their own amount label, so the text is taken from the view that is active;
    /// the hidden one may still hold an earlier card's amount.
    /// </summary>
    public string AmountText(int slot) => (MaterialSkill[slot] is { ActiveSelf: true } ? AmountLabelSkill[slot] : AmountLabel[slot])?.Text ?? string.Empty;

    public bool SlotShown(int slot) => mMaterial[slot] is { ActiveSelf: true };

    public void Init(SceneObject? area, Action<int> onSearch)
    {
        for (var i = 0; i < UISkillEvolution.Slots; i++)
        {
            var slotRoot = area?.Transform.Find("ElementSlot" + CardTemplates.Number(i));
            mMaterial[i] = slotRoot?.SceneObject;
            var item = slotRoot?.Find("View/MaterialItem");
            MaterialItem[i] = item?.SceneObject.GetComponent<UISprite>();
            ElementPic[i] = item?.Find("ElementPic")?.SceneObject.GetComponent<UISprite>();
            NameLabel[i] = item?.Find("NameLabel")?.SceneObject.GetComponent<UILabel>();
            AmountLabel[i] = item?.Find("AmountLabel")?.SceneObject.GetComponent<UILabel>();
            goGoTo[i] = item?.Find("GoTo")?.SceneObject;
            var card = slotRoot?.Find("View/SkillCardItem");
            MaterialSkill[i] = card?.SceneObject;
            MaterialItemSkill[i] = card?.Find("Quality")?.SceneObject.GetComponent<UISprite>();
            ElementPicSkill[i] = card?.Find("ElementPic")?.SceneObject.GetComponent<UISprite>();
            NameLabelSkill[i] = card?.Find("NameLabel")?.SceneObject.GetComponent<UILabel>();
            AmountLabelSkill[i] = card?.Find("AmountLabel")?.SceneObject.GetComponent<UILabel>();
            goGoToSkill[i] = card?.Find("GoTo")?.SceneObject;
            // The handlers need a copy of their own: a for loop has a single i, and by the time of
            // a click it would be 3 for all of them.
            var slot = i;
            item?.SceneObject.GetComponent<UIButton>()?.OnClick.Add(() => onSearch(slot));
            card?.SceneObject.GetComponent<UIButton>()?.OnClick.Add(() => onSearch(slot));
        }
    }

    public void HideAllMaterial()
    {
        foreach (var slot in mMaterial)
        {
            slot?.SetActive(false);
        }
    }

    public void UpdateView(TSkill skill)
    {
        // The slots and their data are emptied before the table lookup, so a card without a row
        // cannot leave the previous card's indexes behind for the command.
        HideAllMaterial();
        mSkill = skill;
        for (var k = 0; k < UISkillEvolution.Slots; k++)
        {
            ItemIndex[k] = UISkillEvolution.NoItem;
            Count[k] = 0;
            Cards[k].Clear();
        }
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        var slots = SlotsOf(row);
        for (var k = 0; k < UISkillEvolution.Slots; k++)
        {
            var (material, need) = slots[k];
            if (material == 0 || need == 0)
            {
                continue;
            }
            // The slot appears as soon as the card asks for a material; if the item table has no
            // row for it, the count stays 0 and the index stays NoItem.
            mMaterial[k]?.SetActive(true);
            if (!GameData.DItemData.TryGetValue(material, out var item))
            {
                continue;
            }
            var isCard = item.Kind == CardItemKind;
            MaterialSkill[k]?.SetActive(isCard);
            MaterialItem[k]?.SceneObject.SetActive(!isCard);
            // The atlas can be null when no texture manager exists; SetPicture then keeps the
            // sprite's present atlas and changes only the picture name.
            var atlas = TextureManager.IsExist ? TextureManager.Get.ItemAtlas(item.Atlas) : null;
            if (isCard)
            {
                // For a card item the Avatar column holds the ID of the skill whose cards serve as
                // material, not a picture.
                var cardID = item.Avatar;
                SetSprite(MaterialItemSkill[k], GameFunction.CardLevelName(cardID, NameLabelSkill[k], false));
                SetPicture(ElementPicSkill[k], atlas, GameData.DSkillData.TryGetValue(cardID, out var card) ? card.MiniPicture : EmptyPicture);
                SetText(NameLabelSkill[k], item.Name);
                // AddRange relies on the Clear above; without it, each refresh would add the same
                // bag cards again and raise the count.
                Cards[k].AddRange(GameData.Team.GetMaterialCards(skill, cardID));
                Count[k] = Cards[k].Count;
                ShowAmount(AmountLabelSkill[k], goGoToSkill[k], Count[k], need);
            }
            else
            {
                SetSprite(MaterialItem[k], GameConst.Pic_ItemQuality + CardTemplates.Number(item.Quality));
                SetPicture(ElementPic[k], atlas, "Item_" + item.Icon);
                SetText(NameLabel[k], item.Name);
                // The command needs the stack's position in the store and the label needs the
                // number held, so the two are asked for separately. Cards leave ItemIndex at
                // NoItem, which is how OnEvolution tells the two kinds apart.
                ItemIndex[k] = GameData.Team.FindMaterialItemIndex(material);
                Count[k] = GameData.Team.getStorageMaterialNum(material);
                ShowAmount(AmountLabel[k], goGoTo[k], Count[k], need);
            }
        }
    }

    /// <summary>Every shown slot holds at least what it needs; false for a card without evolution or without materials.</summary>
    public bool IsEnoughMaterial
    {
        get
        {
            // EvolutionSkill 0 means that the card has nothing to evolve into, whatever materials
            // are held.
            if (!GameData.DSkillData.TryGetValue(mSkill.ID, out var row) || row.EvolutionSkill == 0)
            {
                return false;
            }
            var slots = SlotsOf(row);
            // Records that at least one slot was really checked. Without it, a card whose slots
            // are all skipped would pass the loop and count as having enough.
            var any = false;
            for (var k = 0; k < UISkillEvolution.Slots; k++)
            {
                if (slots[k].Item == 0 || slots[k].Num == 0 || !GameData.DItemData.ContainsKey(slots[k].Item))
                {
                    continue;
                }
                any = true;
                if (Count[k] < slots[k].Num)
                {
                    return false;
                }
            }
            return any;
        }
    }

    /// <summary>
    /// A shortage turns the held number red and shows the go-to mark: 2 of 5 gives
    /// "[FF0000]2[-]/5", while 5 of 5 gives a plain "5/5" and hides the mark.
    /// </summary>
    private static void ShowAmount(UILabel? label, SceneObject? goTo, int have, int need)
    {
        var h = CardTemplates.Number(have);
        SetText(label, have < need ? "[FF0000]" + h + "[-]/" + CardTemplates.Number(need) : h + "/" + CardTemplates.Number(need));
        goTo?.SetActive(have < need);
    }

    private static void SetPicture(UISprite? sprite, Engine.UI.Sprites.UIAtlas? atlas, string name)
    {
        if (sprite is null)
        {
            return;
        }
        if (atlas is not null)
        {
            sprite.Atlas = atlas;
        }
        sprite.SpriteName = name;
    }

    private static void SetSprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }

    private static void SetText(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
