/*
 * Builds the deck screen's card list and moves cards between it, the active slots and the passive
 * column. A single key, the list object's name, ties everything together: uiCards maps it to the
 * card record, skillsRecord holds it while the card is in the deck, and the equipped object bears
 * the same name. initCards fills the screen; later changes go through addItems and removeItems,
 * which keep costSpace, skillsRecord and the scene objects in step. The marks on the list cards
 * are then derived again from skillsRecord and the free cost.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Sound;
using Courtside.Client.UI.SkillCards.Info;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>The card list, the slots and the passive column: building them and putting cards on and off.</summary>
public sealed partial class UISkillFormation
{
    /// <summary>
    /// CullList and SpanList also use this scale to work out a card's width, so a change here moves
    /// the culling reach and the scrolling extent too.
    /// </summary>
    public const float ListScale = 0.58f;
    /// <summary>Four whole columns fit the list between the screen's edge and the deck panel; the fifth waits behind the list's edge.</summary>
    public const int ListColumnStep = 192;
    /// <summary>
    /// With these values, card 0 sits at (-265, 148), card 1 below it at (-265, -162) and card 2 in
    /// the next column at (-73, 148).
    /// </summary>
    public const int ListLeft = -265;
    public const int ListTop = 148;
    public const int ListRowStep = 310;
    public const int PassiveRowStep = 80;
    /// <summary>
    /// Material cards (notes, playbooks) feed reinforcement and are never dealt into a deck, so the list leaves them
    /// out; every other kind, the low-release passives of kind 10 among them, is a card the draws and stages grant.
    /// </summary>
    public const int ListedKindAbove = TSkillData.KindMaterial;

    private const int LockText = 7013;

    /// <summary>The local position of the c-th shown card: two rows, filled column by column.</summary>
    public static Vector3 ListPosition(int c) => new(((c / 2) * ListColumnStep) + ListLeft, ListTop - ((c % 2) * ListRowStep), 0);

    /// <summary>
    /// Equipped cards come first and are charged against the cost as they are placed; the bag's
    /// cards follow. The collections must be empty beforehand, since addUICards refuses a key that
    /// uiCards already holds.
    /// </summary>
    public void initCards()
    {
        // Set before any card is placed, because setCost checks against it.
        costSpaceMax = GameData.Team.Player.MaxCardCost;
        runShine = runShineInternal;
        // position counts only the cards that were built, so a skipped one leaves no gap in the
        // list, while active is the slot for the next active card.
        var position = 0;
        var active = 0;
        var equipped = GameData.Team.Player.SkillCards ?? [];
        for (var k = 0; k < equipped.Length; k++)
        {
            var skill = equipped[k];
            if (!GameData.DSkillData.ContainsKey(skill.ID) || addUICards(k, position, skill, true, true) is not { } obj)
            {
                continue;
            }
            var key = obj.Name;
            skillsOriginal.Add(key);
            if (GameFunction.IsActiveSkill(skill.ID))
            {
                if (!skillActiveCards.ContainsKey(key))
                {
                    addItems(uiCards[key], active);
                    active++;
                    activeOriginalSN.Add(skill.SN);
                    skillActiveCards[key] = skill;
                }
            }
            else if (!skillPassiveCards.ContainsKey(key))
            {
                addItems(uiCards[key], -1);
                skillPassiveCards[key] = skill;
            }
            skillCards.Add(obj);
            position++;
        }
        // These cards are built hidden; initSort further down decides which of them appear.
        foreach (var skill in sortSkillCardByID(GameData.Team.SkillCards ?? []))
        {
            if (!GameData.DSkillData.TryGetValue(skill.ID, out var row) || row.Kind <= ListedKindAbove || isSkillCardInOtherPlayer(skill.SN))
            {
                continue;
            }
            // Index is the card's place in the unsorted bag, so the key does not depend on the
            // display order.
            if (addUICards(skill.Index, position, skill, false, false) is not { } obj)
            {
                continue;
            }
            var cards = GameFunction.IsActiveSkill(skill.ID) ? skillActiveCards : skillPassiveCards;
            cards.TryAdd(obj.Name, skill);
            skillCards.Add(obj);
            position++;
        }
        // Runs after both passes, because it walks every record in uiCards.
        checkCostIfMask();
        ShowCost();
        refreshActiveItems();
        viewRight.RefreshPassiveItem();
        refreshRedPoint();
        // The filter reads IsInstall and the active and passive dictionaries, so all three have to
        // be filled by now.
        initSort();
        activeFieldLimit = IsOpenThirdActive ? ActiveSlots : ClosedActiveSlots;
        if (!IsOpenThirdActive && viewRight.LabelLock is not null)
        {
            viewRight.LabelLock.Text = TextConst.Format(LockText, LimitTable.Ins.GetLv(EOpenID.ThirdActive));
        }
        viewRight.ActiveLockVisible = !IsOpenThirdActive;
        activeStruct[ActiveSlots - 1].SpriteActiveFieldIcon?.SceneObject.SetActive(IsOpenThirdActive);
    }

    /// <summary>The bag copy ordered by skill identifier, then from the highest top star down, by two exchange passes.</summary>
    public static TSkill[] sortSkillCardByID(TSkill[] bag)
    {
        var cards = new TSkill[bag.Length];
        for (var i = 0; i < bag.Length; i++)
        {
            // The with expression makes a copy that remembers its bag position, so the caller's
            // array keeps its order and contents.
            cards[i] = bag[i] with { Index = i };
        }
        for (var i = 0; i < cards.Length; i++)
        {
            for (var j = i + 1; j < cards.Length; j++)
            {
                // Equal identifiers are exchanged as well, so cards with the same skill do not
                // keep their bag order.
                if (cards[i].ID >= cards[j].ID)
                {
                    (cards[i], cards[j]) = (cards[j], cards[i]);
                }
            }
        }
        for (var i = 0; i < cards.Length; i++)
        {
            for (var j = i + 1; j < cards.Length; j++)
            {
                // This pass decides the final order, and ties are exchanged too: identifiers 1, 2,
                // 3 with the same top star come out as 3, 2, 1. Pairs with a card missing from the
                // table are left alone.
                if (GameData.DSkillData.TryGetValue(cards[i].ID, out var a) && GameData.DSkillData.TryGetValue(cards[j].ID, out var b) && b.MaxStar >= a.MaxStar)
                {
                    (cards[i], cards[j]) = (cards[j], cards[i]);
                }
            }
        }
        return cards;
    }

    /// <summary>Another role of the account, told apart by its role slot, has the serial number in one of its pages.</summary>
    public static bool isSkillCardInOtherPlayer(int sn)
    {
        // The current role is left out, so a card on one of its own pages still appears in the
        // list.
        var current = GameData.Team.Player.RoleIndex;
        return (GameData.Team.PlayerBank ?? []).Any(role => role.RoleIndex != current
            && (role.SkillCardPages ?? []).Any(page => page.SNs is not null && page.SNs.Contains(sn)));
    }

    /// <summary>
    /// A passive card is toggled: a click on an equipped one takes it off. An active card is only
    /// ever put on here, since AddItem returns early when it is already in the deck.
    /// </summary>
    public void DoEquipCard(TUICard uicard)
    {
        if (uicard.skillCard is not { } view || uicard.Card is not { } obj)
        {
            return;
        }
        if (GameFunction.IsActiveSkill(view.Skill.ID))
        {
            // The slots are kept filled from the first, so the number of filled slots is also the
            // index of the first free one.
            AddItem(obj, getActiveInstall);
        }
        else
        {
            if (view.IsInstall)
            {
                view.IsInstall = false;
                uicard.UpdateRedPoint(false, view.Skill);
                uiCards[obj.Name] = uicard;
                removeItems(view.Skill.ID, view.Skill.SN, obj);
            }
            else if (addItems(uicard, -1))
            {
                AudioMgr.Get.PlaySound(SoundType.SD_Compose);
                view.IsInstall = true;
            }
            viewRight.RefreshPassiveItem();
        }
        // Sets IsInstall from skillsRecord again, so a refused card does not stay marked as
        // equipped.
        refreshCards();
        refreshRedPoint();
    }

    public void DoUnEquipCard(TUICard uicard)
    {
        if (uicard.Card is not { } obj || !uiCards.ContainsKey(obj.Name) || uicard.skillCard is not { } view)
        {
            return;
        }
        removeItems(view.Skill.ID, view.Skill.SN, obj);
        // Read again after removeItems, which has stored its own version of the record.
        var record = uiCards[obj.Name];
        record.UpdateRedPoint(false, view.Skill);
        uiCards[obj.Name] = record;
        refreshCards();
        refreshRedPoint();
    }

    /// <summary>An active card goes into the first free slot, or replaces the last open slot's card when all are full.</summary>
    public void AddItem(SceneObject obj, int index)
    {
        // A dragged copy carries the clone text in its name; without it the name is the key of the
        // list card.
        var key = obj.Name.Replace(Clone, string.Empty, StringComparison.Ordinal);
        if (!uiCards.TryGetValue(key, out var card) || card.skillCard is not { } view)
        {
            return;
        }
        if (view.IsInstall)
        {
            refreshRedPoint();
            return;
        }
        // An index above ActiveSlots stands for the passive column rather than a slot.
        if (index > ActiveSlots)
        {
            if (addItems(card, -1))
            {
                AudioMgr.Get.PlaySound(SoundType.SD_Compose);
            }
            viewRight.RefreshPassiveItem();
        }
        else if (getActiveInstall >= activeFieldLimit)
        {
            // Here index is the number of filled slots, so index - 1 is the last open one. It must
            // be at least 1.
            var slot = index - 1;
            // Read before DestroySlotCard, which blanks the object's name and empties the slot.
            var oldKey = activeStruct[slot].GetSelfName;
            var oldCost = uiCards.TryGetValue(oldKey, out var old) ? old.Cost : 0;
            // With 10 of 12 spent, replacing a card of cost 4 by one of cost 5 gives 10 - 4 + 5 =
            // 11, which fits.
            if (costSpace - oldCost + card.Cost <= costSpaceMax)
            {
                // The old cost is given back before the new card is added; in the same example
                // addItems would otherwise see 10 + 5 = 15 and refuse.
                setCost(-oldCost);
                skillsRecord.Remove(oldKey);
                DestroySlotCard(slot);
                if (uiCards.TryGetValue(oldKey, out var oldRecord))
                {
                    oldRecord.UpdateRedPoint(false, oldRecord.skillCard?.Skill ?? default);
                    uiCards[oldKey] = oldRecord;
                }
                if (addItems(card, slot))
                {
                    AudioMgr.Get.PlaySound(SoundType.SD_Compose);
                }
            }
        }
        else if (costSpace + card.Cost <= costSpaceMax)
        {
            if (addItems(card, index))
            {
                AudioMgr.Get.PlaySound(SoundType.SD_Compose);
            }
            refreshActiveItems();
        }
        else
        {
            refreshActiveItems();
        }
        refreshRedPoint();
    }

    /// <summary>Opens the card popup on a list card.</summary>
    public void OnCardDetailInfo(string key)
    {
        if (uiCards.TryGetValue(key, out var card) && card.skillCard is { } view)
        {
            UISkillInfo.Get?.ShowFromSkill(card, view.IsInstall, false);
        }
    }

    /// <summary>Opens the card popup on an equipped card.</summary>
    public void OnItemDetailInfo(SceneObject go)
    {
        if (uiCards.TryGetValue(go.Name, out var card))
        {
            UISkillInfo.Get?.ShowFromSkill(card, true, false);
        }
    }

    /// <summary>The remove button of an equipped card takes its card off at once.</summary>
    public void OnRemoveItem(SceneObject go)
    {
        // The button is a child of the equipped object, whose name is the key. The list card
        // passed on below has the same name, so removeItems finds the same record.
        if (go.Transform.Parent?.SceneObject is not { } equipped || !uiCards.TryGetValue(equipped.Name, out var card) || card.skillCard is not { } view)
        {
            return;
        }
        removeItems(view.Skill.ID, view.Skill.SN, card.Card!);
        refreshCards();
        refreshRedPoint();
    }

    /// <summary>
    /// Returns null, building nothing, when the list or its template is missing, the skill is not
    /// in the table or the key is taken.
    /// </summary>
    private SceneObject? addUICards(int skillCardIndex, int positionIndex, TSkill skill, bool isEquip, bool isShow)
    {
        if (gridCardList is null || itemSkillCard is null || !GameData.DSkillData.ContainsKey(skill.ID))
        {
            return null;
        }
        var key = DeckEdits.Key(skillCardIndex, skill);
        if (uiCards.ContainsKey(key))
        {
            return null;
        }
        var obj = World.Instantiate(itemSkillCard, gridCardList.Transform);
        obj.Name = key;
        obj.Transform.LocalPosition = ListPosition(positionIndex);
        obj.Transform.LocalScale = new Vector3(ListScale, ListScale, 1);
        obj.AddComponent<UISkillCardDrag>();
        var card = new TUICard();
        // The click handler captures the key, not the record, so it looks up the card's current
        // state when it is clicked.
        card.UpdateValue(obj, skillCardIndex, skill, isEquip, () => OnCardDetailInfo(key), OnSuitCard, OnSuitItem);
        uiCards[key] = card;
        obj.SetActive(isShow);
        return obj;
    }

    /// <summary>
    /// A negative amount gives cost back and is never refused. With 10 of 12 spent, 2 is accepted,
    /// as reaching the limit exactly is allowed, and 3 is refused.
    /// </summary>
    private bool setCost(int space)
    {
        if (space > 0 && costSpace + space > costSpaceMax)
        {
            return false;
        }
        costSpace += space;
        ShowCost();
        return true;
    }

    private void ShowCost()
    {
        if (labelCostValue is not null)
        {
            labelCostValue.Text = CardTemplates.Number(costSpace) + "/" + CardTemplates.Number(costSpaceMax);
        }
    }

    /// <summary>
    /// The cost is charged first, so a card over the limit is turned away before any object is
    /// made. Passive cards come with -1 as the slot index and go to the column.
    /// </summary>
    private bool addItems(TUICard uicard, int activeStructIndex)
    {
        if (!setCost(uicard.Cost) || uicard.skillCard is not { } view || uicard.Card is not { } card)
        {
            return false;
        }
        SceneObject? made = null;
        if (GameFunction.IsActiveSkill(view.Skill.ID) && activeStructIndex is >= 0 and < ActiveSlots)
        {
            if (activeStruct[activeStructIndex].GridActiveCardBase is { } slotBase)
            {
                made = addUIItems(uicard, slotBase.Transform, 0);
                if (made is not null)
                {
                    activeStruct[activeStructIndex].SetData(uicard, made);
                    activeStruct[activeStructIndex].SpriteActiveFieldIcon?.SceneObject.SetActive(false);
                }
            }
        }
        else if (viewRight.GridPassiveCardBase is { } grid)
        {
            // The count before the new card is added is its row: the fourth card gets row 3, at y
            // = -240.
            made = addUIItems(uicard, grid.Transform, itemPassiveCards.Count);
            if (made is not null)
            {
                itemPassiveCards.Add(made);
                viewRight.ItemPassiveFieldVisible = false;
            }
        }
        if (made is not null && !skillsRecord.Contains(card.Name))
        {
            skillsRecord.Add(card.Name);
        }
        // Has to follow the change to skillsRecord, from which it works out what is in the deck.
        checkCostIfMask();
        uicard.UpdateRedPoint(true, view.Skill);
        uiCards[card.Name] = uicard;
        return true;
    }

    private SceneObject? addUIItems(TUICard uicard, Transform parent, int positionIndex)
    {
        if (itemCardEquipped is null || uicard.skillCard is not { } view || uicard.Card is not { } card)
        {
            return null;
        }
        var obj = World.Instantiate(itemCardEquipped, parent);
        // The shared name lets the click and remove handlers get from the equipped object back to
        // the record in uiCards.
        obj.Name = card.Name;
        var active = GameFunction.IsActiveSkill(view.Skill.ID);
        obj.Transform.LocalPosition = active ? Vector3.Zero : new Vector3(0, -PassiveRowStep * positionIndex, 0);
        var small = new TPassiveSkillCard();
        small.InitFormation(obj);
        if (small.BtnRemove?.GetComponent<UIButton>() is { } remove)
        {
            var button = small.BtnRemove;
            remove.OnClick.Add(() => OnRemoveItem(button));
        }
        small.UpdateViewFormation(view.Skill.ID, view.Skill.Lv);
        obj.GetComponent<UIButton>()?.OnClick.Add(() => OnItemDetailInfo(obj));
        return obj;
    }

    /// <summary>
    /// Gives back the cost, drops the key, destroys the equipped object and closes the gap it
    /// leaves. The list card itself stays.
    /// </summary>
    private void removeItems(int id, int sn, SceneObject go)
    {
        var key = go.Name;
        if (!uiCards.TryGetValue(key, out var card))
        {
            return;
        }
        setCost(-card.Cost);
        skillsRecord.Remove(key);
        if (GameFunction.IsActiveSkill(id))
        {
            // An active card is found by its serial number, a passive one further down by its
            // name.
            var slot = getContainActiveSN(sn);
            if (slot >= 0 && activeStruct[slot].CheckBeInstall)
            {
                // Must precede DestroySlotCard, after which the slot no longer has a name to give.
                skillsRecord.Remove(activeStruct[slot].GetSelfName);
                DestroySlotCard(slot);
            }
            refreshActiveItems();
        }
        else
        {
            var index = itemPassiveCards.FindIndex(o => o.Name == key);
            if (index >= 0)
            {
                Discard(itemPassiveCards[index]);
                itemPassiveCards.RemoveAt(index);
                LayPassives();
            }
            // The empty-column field returns once the last passive card is gone; addItems hides it
            // again.
            if (itemPassiveCards.Count == 0)
            {
                viewRight.ItemPassiveFieldVisible = true;
            }
            viewRight.RefreshPassiveItem();
        }
        checkCostIfMask();
        card.UpdateRedPoint(false, card.skillCard?.Skill ?? default);
        uiCards[key] = card;
    }

    /// <summary>The passive column keeps one row per card from the top, without the gap a removed card leaves.</summary>
    private void LayPassives()
    {
        for (var i = 0; i < itemPassiveCards.Count; i++)
        {
            itemPassiveCards[i].Transform.LocalPosition = new Vector3(0, -PassiveRowStep * i, 0);
        }
    }

    private void DestroySlotCard(int slot)
    {
        // The object is discarded before ActiveClear drops the slot's reference to it. On an empty
        // slot only the numbers and the icon are reset.
        if (activeStruct[slot].ItemEquipActiveCard is { } obj)
        {
            Discard(obj);
        }
        activeStruct[slot].ActiveClear();
        activeStruct[slot].SpriteActiveFieldIcon?.SceneObject.SetActive(true);
    }

    /// <summary>Destroys a card object at the end of the frame, hidden and nameless until then.</summary>
    private void Discard(SceneObject obj)
    {
        obj.SetActive(false);
        // Until the object is gone, a search by name must not mistake it for a card still
        // equipped.
        obj.Name = string.Empty;
        World.Destroy(obj);
    }

    private int getActiveInstall => activeStruct.Count(slot => slot.CheckBeInstall);

    /// <summary>
    /// Gives -1 when no filled slot holds the serial number, which callers have to check before
    /// indexing.
    /// </summary>
    private int getContainActiveSN(int sn) => Array.FindIndex(activeStruct, slot => slot.CheckBeInstall && slot.CardSN == sn);

    private void checkCostIfMask()
    {
        var free = ExtraCostSpace;
        foreach (var (key, card) in uiCards)
        {
            if (card.skillCard is not { } view)
            {
                continue;
            }
            var inDeck = skillsRecord.Contains(key);
            view.IsInstall = inDeck;
            // True for a card outside the deck that costs more than the free space. With 3 free, a
            // card of cost 4 gets true and one of cost 3 gets false; a card in the deck gets
            // false.
            view.IsCanUse = !inDeck && card.Cost > free;
        }
    }

    private void refreshCards()
    {
        foreach (var (key, card) in uiCards)
        {
            if (card.skillCard is { } view)
            {
                view.IsInstall = skillsRecord.Contains(key);
            }
        }
    }

    /// <summary>The slots fill from the first: a gap is closed by moving the next filled slot's card forward.</summary>
    private void refreshActiveItems()
    {
        // With slot 0 empty and slots 1 and 2 filled, slot 0 takes the card of slot 1, then slot 1
        // takes that of slot 2, so the order of the cards is kept.
        for (var i = 0; i < ActiveSlots; i++)
        {
            if (activeStruct[i].CheckBeInstall)
            {
                continue;
            }
            for (var j = i + 1; j < ActiveSlots; j++)
            {
                if (!activeStruct[j].CheckBeInstall)
                {
                    activeStruct[i].SpriteActiveFieldIcon?.SceneObject.SetActive(true);
                    activeStruct[j].SpriteActiveFieldIcon?.SceneObject.SetActive(true);
                    continue;
                }
                activeStruct[i].SetData(activeStruct[j], Vector3.Zero, activeStruct[i].GridActiveCardBase?.Transform);
                // SetData works on a copy of the source slot, so it is cleared here; otherwise two
                // slots would hold the same object.
                activeStruct[j].ActiveClear();
                activeStruct[i].SpriteActiveFieldIcon?.SceneObject.SetActive(false);
                activeStruct[j].SpriteActiveFieldIcon?.SceneObject.SetActive(true);
                break;
            }
        }
        viewRight.ActiveLockVisible = !IsOpenThirdActive;
        // Comes after the loop, which switches icons on without regard to the lock. The last slot
        // shows its icon only when it is open and empty.
        activeStruct[ActiveSlots - 1].SpriteActiveFieldIcon?.SceneObject.SetActive(IsOpenThirdActive && !activeStruct[ActiveSlots - 1].CheckBeInstall);
    }

    private void refreshRedPoint()
    {
        var free = ExtraCostSpace;
        foreach (var (key, card) in uiCards)
        {
            if (card.skillCard is not { } view)
            {
                continue;
            }
            var inDeck = skillsRecord.Contains(key);
            // A card in the deck has already been paid for, so it counts as affordable whatever
            // space is left.
            view.RefreshInListColor(inDeck || card.Cost <= free);
            card.RefreshRedPoint(free, inDeck, view.Skill);
        }
    }

    /// <summary>Forgets the list, the slots and the column, and destroys their objects.</summary>
    private void refresh()
    {
        // Reset directly rather than by giving back each card's cost, since the whole deck goes at
        // once.
        costSpace = 0;
        removeIndexs = [];
        addIndexs = [];
        activeOriginalSN.Clear();
        skillsOriginal.Clear();
        skillsRecord.Clear();
        skillActiveCards.Clear();
        skillPassiveCards.Clear();
        foreach (var obj in skillCards)
        {
            // The list objects are discarded before skillCards is cleared, while the references to
            // them are still held.
            Discard(obj);
        }
        skillCards.Clear();
        uiCards.Clear();
        for (var i = 0; i < ActiveSlots; i++)
        {
            DestroySlotCard(i);
        }
        foreach (var obj in itemPassiveCards)
        {
            Discard(obj);
        }
        itemPassiveCards.Clear();
        viewRight.ItemPassiveFieldVisible = true;
    }
}
