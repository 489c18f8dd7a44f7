using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>What a storage row and a material row draw alike: the name in its colour, the frame and the bonus slots.</summary>
internal static class ItemRowLooks
{
    public static void ShowName(UILabel? label, string name, Color32 color)
    {
        if (label is not null)
        {
            label.Text = name;
            label.Color = color;
        }
    }

    public static void ShowFrame(UISprite? frame, string sprite)
    {
        if (frame is not null)
        {
            frame.SpriteName = sprite;
        }
    }

    /// <summary>One slot a bonus, in order while slots last, filled by <paramref name="fill"/>; the other slots hidden.</summary>
    public static void ShowBonuses<TSlot>(TSlot[] slots, IEnumerable<UIValueItemData.BonusData> bonuses, Action<int, UIValueItemData.BonusData> fill)
        where TSlot : Component
    {
        foreach (var slot in slots)
        {
            slot.SceneObject.SetActive(false);
        }
        var n = 0;
        foreach (var bonus in bonuses.Take(slots.Length))
        {
            slots[n].SceneObject.SetActive(true);
            fill(n, bonus);
            n++;
        }
    }
}
