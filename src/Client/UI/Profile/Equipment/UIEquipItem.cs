/*
 * Draws a value item's icon from a record and passes clicks on to OnClickListener. Bind looks up
 * the child widgets by name and wires the button; Awake and Set both call it, so the parts are
 * there whichever runs first. Set then overwrites the state left by the record before, since one
 * icon may be filled again and again. Child widgets that are not found are skipped.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>The icon of one value item: frame, picture or empty mark, quality background, red dot, count and inlay marks.</summary>
public sealed class UIEquipItem : Component
{
    public const string IconName = "Icon";
    public const string EmptyIconName = "EmptyIcon";
    public const string TextName = "Name";
    public const string AmountName = "Amount";
    public const string RedPointName = "RedPoint";
    public const string PlusName = "Plus";
    public const string QualityName = "QualityBG";
    public const string InlaySlotName = "InlaySlot";
    public const string InlayMarkName = "Mark";
    public const int InlayCount = 4;

    public event Action? OnClickListener;

    public UISprite? Icon;
    public UISprite? EmptyIcon;
    public UILabel? Text;
    public UILabel? Amount;
    public UISprite? RedPoint;
    public UISprite? Plus;
    /// <summary>
    /// Holds the slots that were found, so it can be shorter than InlayCount; code that indexes it
    /// checks the length.
    /// </summary>
    public UISprite[] InlaySlots = Array.Empty<UISprite>();
    /// <summary>
    /// Marks are matched to slots by index, which holds as long as each slot found has its own
    /// mark.
    /// </summary>
    public UISprite[] Inlays = Array.Empty<UISprite>();
    private UISprite? qualityBG;
    private UISprite? frame;
    private UIButton? button;

    /// <summary>The frame sprite, which is also the button.</summary>
    public UISprite? Frame => frame;

    public UIButton? Button => button;

    public UISprite? QualityBG => qualityBG;

    /// <summary>How many inlay marks show as filled.</summary>
    public int FilledInlays => Inlays.Count(m => m.SceneObject.ActiveSelf);

    public bool RedPointShown => RedPoint is { SceneObject.ActiveSelf: true };

    public bool AmountShown => Amount is { SceneObject.ActiveSelf: true };

    protected override void Awake() => Bind();

    /// <summary>Finds the parts under the icon's object; safe to call again.</summary>
    public void Bind()
    {
        // A found frame serves as the sign that binding is done, which keeps a later call from
        // adding NotifyClick to the button a second time.
        if (frame is not null)
        {
            return;
        }
        frame = GetComponent<UISprite>();
        button = GetComponent<UIButton>();
        Icon = Child<UISprite>(IconName);
        EmptyIcon = Child<UISprite>(EmptyIconName);
        Text = Child<UILabel>(TextName);
        Amount = Child<UILabel>(AmountName);
        RedPoint = Child<UISprite>(RedPointName);
        Plus = Child<UISprite>(PlusName);
        qualityBG = Child<UISprite>(QualityName);
        InlaySlots = Enumerable.Range(0, InlayCount).Select(i => Child<UISprite>(InlaySlotName + i)).OfType<UISprite>().ToArray();
        Inlays = InlaySlots.Select(s => s.Transform.FindChild(InlayMarkName)?.SceneObject.GetComponent<UISprite>()).OfType<UISprite>().ToArray();
        button?.OnClick.Add(NotifyClick);
        // The name label is hidden here and Set does not show it again; it only updates the text.
        Text?.SceneObject.SetActive(false);
        HideInlays();
    }

    /// <summary>Draws a record: its picture or the empty mark, the red dot, the count when asked, the quality and the inlay marks.</summary>
    public void Set(UIValueItemData data, bool redPoint, bool showAmount)
    {
        Bind();
        SceneObject.SetActive(true);
        var valid = data.IsValid;
        // The empty mark and the picture are opposites: exactly one of them is switched on for a
        // record.
        EmptyIcon?.SceneObject.SetActive(!valid);
        if (Icon is not null)
        {
            Icon.SceneObject.SetActive(valid);
            Icon.Atlas = data.Atlas;
            Icon.SpriteName = data.Icon;
        }
        if (frame is not null)
        {
            // An invalid record gets an empty sprite name here and in the button's NormalSprite,
            // so neither keeps the frame of the previous item.
            frame.SpriteName = valid ? data.Frame : string.Empty;
        }
        if (button is not null)
        {
            button.NormalSprite = valid ? data.Frame : string.Empty;
        }
        if (Text is not null)
        {
            Text.Text = data.Name;
        }
        RedPoint?.SceneObject.SetActive(redPoint);
        if (Amount is not null)
        {
            // The text is written even when the count stays hidden, so it matches the record if
            // the label is shown later.
            Amount.Text = data.Num.ToString(CultureInfo.InvariantCulture);
            Amount.SceneObject.SetActive(showAmount);
        }
        if (qualityBG is not null)
        {
            qualityBG.Color = TextConst.ColorBG(data.Quality);
        }
        // Needed because the loop below touches only the slots the record has; without it, slots
        // and marks of an earlier item with more inlays would remain visible.
        HideInlays();
        // Each entry of data.Inlay is a slot and its value says whether the slot is filled. For {
        // true, false } slots 0 and 1 appear, only mark 0 is lit, and slots 2 and 3 stay hidden.
        // Entries beyond the slots found are ignored.
        for (var i = 0; i < data.Inlay.Length && i < InlaySlots.Length; i++)
        {
            InlaySlots[i].SceneObject.SetActive(true);
            if (i < Inlays.Length)
            {
                Inlays[i].SceneObject.SetActive(data.Inlay[i]);
            }
        }
    }

    /// <summary>The world position of an inlay mark; the zero point beyond the marks.</summary>
    public Vector3 GetInlayPosition(int position) => position >= 0 && position < Inlays.Length ? Inlays[position].Transform.Position : Vector3.Zero;

    public void NotifyClick() => OnClickListener?.Invoke();

    private void HideInlays()
    {
        foreach (var slot in InlaySlots)
        {
            slot.SceneObject.SetActive(false);
        }
        foreach (var mark in Inlays)
        {
            mark.SceneObject.SetActive(false);
        }
    }

    private T? Child<T>(string name) where T : Component => Transform.FindChild(name)?.SceneObject.GetComponent<T>();
}
