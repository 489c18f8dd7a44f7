/*
 * Holds the parts of one portrait button, looked up by child name in the constructor.
 * UIHeadPortrait creates one per portrait and switches the marks, while IsSelected and IsLocked
 * read the state back from those marks.
 */
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Portraits;

/// <summary>One portrait button: the portrait, the chosen mark and the lock cover; named by its portrait number.</summary>
public sealed class ItemHeadBtn
{
    public readonly SceneObject Item;
    public readonly UISprite? Portrait;
    public readonly SceneObject? Selected;
    public readonly SceneObject? Locked;
    public readonly UIButton? Button;
    /// <summary>
    /// True when all four parts were found; UIHeadPortrait attaches the click handler on this
    /// condition.
    /// </summary>
    public readonly bool isInit;
    public readonly int ID;

    public ItemHeadBtn(SceneObject item, int id)
    {
        Item = item;
        // The same number the creator writes into the object's name, which the click handler
        // parses.
        ID = id;
        Portrait = item.Transform.Find("Portrait")?.SceneObject.GetComponent<UISprite>();
        Selected = item.Transform.Find("Selected")?.SceneObject;
        Locked = item.Transform.Find("Locked")?.SceneObject;
        Button = item.GetComponent<UIButton>();
        isInit = Portrait is not null && Selected is not null && Locked is not null && Button is not null;
    }

    public bool IsSelected => Selected is { ActiveSelf: true };

    public bool IsLocked => Locked is { ActiveSelf: true };
}
