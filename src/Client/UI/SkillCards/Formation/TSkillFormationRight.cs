/*
 * Drives the right-hand panel through references to its widgets, so the readonly methods still
 * change what is on screen. UISkillFormation calls RefreshPassiveItem after the passive column
 * changes and UpdateSort after the filter changes. Init has to run before UpdateSort, because the
 * toggle array is null until then. Missing widgets are skipped.
 */
using Courtside.Engine.Core;
using Courtside.Engine.UI.Layout;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.SkillCards.Formation;

/// <summary>The deck screen's right-hand panel: the third slot's lock, the equipped passive list and the two filter boxes.</summary>
public struct TSkillFormationRight
{
    public const string OnSprite = "button_orange1";
    public const string OffSprite = "button_gray";
    /// <summary>
    /// ActiveBox and PassiveBox are the indexes into ToggleCheckBoxSkill, whose length of two is
    /// set in Init.
    /// </summary>
    public const int ActiveBox = 0;
    public const int PassiveBox = 1;

    public UILabel? LabelLock;
    public UIGrid? GridPassiveCardBase;
    public UIScrollView? ScrollViewItemList;
    public UISprite? PassiveCheck;
    public UISprite? ActiveCheck;
    public SceneObject? ActiveLock;
    public SceneObject? ItemPassiveField;
    public SceneObject? ItemPassiveSelected;
    public UIToggle?[] ToggleCheckBoxSkill;

    public readonly bool ItemPassiveSelectedVisible
    {
        set => ItemPassiveSelected?.SetActive(value);
    }

    public readonly bool ItemPassiveFieldVisible
    {
        set => ItemPassiveField?.SetActive(value);
    }

    public readonly bool ActiveLockVisible
    {
        set => ActiveLock?.SetActive(value);
    }

    public void Init() => ToggleCheckBoxSkill = new UIToggle?[2];

    /// <summary>The passive list is laid out again and springs back inside its panel.</summary>
    public readonly void RefreshPassiveItem()
    {
        if (GridPassiveCardBase is not null)
        {
            GridPassiveCardBase.Reposition();
            GridPassiveCardBase.RepositionNow = true;
        }
        if (ScrollViewItemList is { } view)
        {
            // Switched off and on again, so the value changes even when it was already true.
            view.RestrictWithinPanel = false;
            view.RestrictWithinPanel = true;
            view.RestrictWithinBounds(false);
        }
    }

    /// <summary>Shows a filter on the two boxes; a value outside the enumeration changes nothing.</summary>
    public readonly void UpdateSort(int eFilter)
    {
        // Passive (3) gives (false, true): the active box turns gray and the passive one orange. A
        // value such as 7 gives null and leaves both as they are.
        if (SkillCardFilter.Boxes(eFilter) is not { } boxes)
        {
            return;
        }
        ToggleCheckBoxSkill[ActiveBox]?.Set(boxes.Active, false);
        ToggleCheckBoxSkill[PassiveBox]?.Set(boxes.Passive, false);
        ActiveCheckShow(boxes.Active);
        PassiveCheckShow(boxes.Passive);
    }

    /// <summary>
    /// Sets only the sprite; the toggle's own state is set separately in UpdateSort.
    /// </summary>
    public readonly void ActiveCheckShow(bool isClick)
    {
        if (ActiveCheck is not null)
        {
            ActiveCheck.SpriteName = isClick ? OnSprite : OffSprite;
        }
    }

    public readonly void PassiveCheckShow(bool isClick)
    {
        if (PassiveCheck is not null)
        {
            PassiveCheck.SpriteName = isClick ? OnSprite : OffSprite;
        }
    }
}
