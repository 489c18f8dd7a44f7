/*
 * Drives one worn-item slot on top of a UIEquipItem widget. The constructor binds the widget and
 * switches off the parts this page has no use for; after that the owner calls Show with an item
 * row or Hide for an empty slot. The ID kept by Show is what the profile screen later reads to
 * open the item's hint. Without a widget, Show and Hide do nothing.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Info;

/// <summary>One worn value-item slot of the player information: the item's icon, name, quality and one star per inlaid material.</summary>
public sealed class TValueAvater
{
    public int Index;
    public int ID;
    /// <summary>
    /// True once a widget was given and prepared; it says nothing about whether an item is on show.
    /// </summary>
    public bool IsInit;
    private readonly UIEquipItem? item;

    public TValueAvater(int index, UIEquipItem? item)
    {
        Index = index;
        this.item = item;
        if (item is null)
        {
            return;
        }
        // Bind comes before the child widgets are touched below.
        item.Bind();
        item.SceneObject.Name = index.ToString(System.Globalization.CultureInfo.InvariantCulture);
        item.RedPoint?.SceneObject.SetActive(false);
        item.Plus?.SceneObject.SetActive(false);
        item.Amount?.SceneObject.SetActive(false);
        item.Text?.SceneObject.SetActive(true);
        IsInit = true;
    }

    public UIButton? Button => item?.Button;

    public bool Shown => item is { SceneObject.ActiveSelf: true };

    public string Name => item?.Text?.Text ?? string.Empty;

    public int Stars => item?.FilledInlays ?? 0;

    public void Hide() => item?.SceneObject.SetActive(false);

    /// <summary>Shows the item of a row; an item without an inlay list shows no star but still opens its hint.</summary>
    public void Show(TItemData row, int[]? inlays)
    {
        if (item is null)
        {
            return;
        }
        item.SceneObject.SetActive(true);
        // Stays 0 until the first Show, which the profile screen's click handler takes as no item.
        ID = row.ID;
        if (item.Text is not null)
        {
            item.Text.Text = row.Name;
        }
        if (item.Icon is not null)
        {
            item.Icon.SceneObject.SetActive(true);
            item.Icon.Atlas = TextureManager.Get.ItemAtlas(row.Atlas);
            item.Icon.SpriteName = EquipTexts.ItemIcon + row.Icon;
        }
        item.EmptyIcon?.SceneObject.SetActive(false);
        if (item.QualityBG is not null)
        {
            item.QualityBG.Color = TextConst.ColorBG(row.Quality);
        }
        if (item.Frame is not null)
        {
            item.Frame.SpriteName = EquipTexts.Frame + row.Quality.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        // Counts the filled entries wherever they stand, so stars light from the left without
        // gaps: inlays of 0, 501, 502 give 2, and stars 0 and 1 light up. A null list gives 0.
        var lit = inlays?.Count(id => id > 0) ?? 0;
        for (var i = 0; i < item.InlaySlots.Length; i++)
        {
            item.InlaySlots[i].SceneObject.SetActive(true);
            // The two arrays may differ in length; a socket without a matching star is shown
            // alone.
            if (i < item.Inlays.Length)
            {
                item.Inlays[i].SceneObject.SetActive(i < lit);
            }
        }
    }
}
