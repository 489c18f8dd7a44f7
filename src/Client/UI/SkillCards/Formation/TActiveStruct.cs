/*
 * Holds one active slot of the deck as a mutable struct that UISkillFormation keeps in an array
 * and changes in place. Init finds the slot's scene objects by path, SetData fills the slot from a
 * list card or another slot, and ActiveClear empties it without destroying the object. Whether the
 * slot is filled follows from the equipped object alone, not from the card numbers.
 */
using System.Numerics;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>One active slot of the deck: its scene objects and, while filled, the equipped-card object and its card.</summary>
public struct TActiveStruct
{
    public const string SlotPath = "/Center/MainView/Right/ActiveCardBase";
    /// <summary>
    /// Zero is a usable card index, so an empty slot is marked with -1.
    /// </summary>
    public const int Cleared = -1;

    public SceneObject? ItemEquipActiveCard;
    public SceneObject? GridActiveCardBase;
    public UISprite? SpriteActiveFieldIcon;
    public SceneObject? ItemActiveSelect;
    public int CardIndex;
    public int CardID;
    public int CardSN;
    public int CardLV;

    /// <summary>
    /// An object that was destroyed elsewhere also counts as an empty slot.
    /// </summary>
    public readonly bool CheckBeInstall => ItemEquipActiveCard is not null && !ItemEquipActiveCard.IsDestroyed;

    public readonly string GetSelfName => CheckBeInstall ? ItemEquipActiveCard!.Name : string.Empty;

    public void Init(string name, int index)
    {
        var path = name + SlotPath + CardTemplates.Number(index);
        GridActiveCardBase = SceneObject.Find(path);
        ItemActiveSelect = SceneObject.Find(path + "/ActiveField/Selected");
        ItemActiveSelect?.SetActive(false);
        var icon = SceneObject.Find(path + "/ActiveField/Icon");
        SpriteActiveFieldIcon = icon?.GetComponent<UISprite>();
        if (icon?.Transform.Parent is { } parent)
        {
            // Renames the ActiveField segment itself, so the lookups through "/ActiveField" have
            // to come first.
            parent.SceneObject.Name = CardTemplates.Number(index);
        }
    }

    public void ActiveClear()
    {
        ItemEquipActiveCard = null;
        CardIndex = Cleared;
        CardID = Cleared;
        CardSN = Cleared;
        CardLV = Cleared;
    }

    public void SetData(TUICard uiCard, SceneObject obj)
    {
        ItemEquipActiveCard = obj;
        CardIndex = uiCard.CardIndex;
        // A card without a view stores the default skill's numbers, not Cleared.
        var skill = uiCard.skillCard?.Skill ?? default;
        CardID = skill.ID;
        CardLV = skill.Lv;
        CardSN = skill.SN;
    }

    /// <summary>Moves the card of another slot into this one; the other slot is left as it was for the caller to clear.</summary>
    public void SetData(TActiveStruct active, Vector3 pos, Transform? parent)
    {
        if (!CheckBeInstall)
        {
            // Taken over before the parent is set, so that SetParent acts on the incoming object.
            ItemEquipActiveCard = active.ItemEquipActiveCard;
        }
        if (parent is not null)
        {
            ItemEquipActiveCard?.Transform.SetParent(parent, false);
        }
        if (active.ItemEquipActiveCard is { } moved)
        {
            moved.Transform.LocalPosition = pos;
        }
        if (ItemEquipActiveCard is { } own)
        {
            own.Transform.LocalPosition = pos;
        }
        // For an empty slot this repeats the assignment above; a filled slot changes its object
        // only here.
        ItemEquipActiveCard = active.ItemEquipActiveCard;
        CardIndex = active.CardIndex;
        CardID = active.CardID;
        CardSN = active.CardSN;
        CardLV = active.CardLV;
    }
}
