/*
 * Draws one upgrade material and reports touches on it. Init fixes the position under which the
 * widget answers; Set paints a record and keeps its state, storage index and item ID. NotifyClick
 * hands these stored values to ClickListener, so a touch speaks for the record drawn last. Init
 * and Set both call Bind before they use a widget, and FindParts does the lookup and hooks up the
 * buttons.
 */
using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Profile.Hints;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Equipment;

/// <summary>One upgrade material of the selected item: icon from the materials' atlas, name, bonuses, the count present and needed, and its state.</summary>
public sealed class UIEquipMaterialItem : EquipParts
{
    public const int AttrCount = 3;
    /// <summary>
    /// Placeholder 0 is the count present and 1 the count needed: 5 present of 3 needed gives
    /// "[00FF00]5[FFFFFF]/3", with only the first number in green.
    /// </summary>
    public const string EnoughFormat = "[00FF00]{0}[FFFFFF]/{1}";
    public const string LackFormat = "[FF0000]{0}[FFFFFF]/{1}";
    public const string InlayedFormat = "{0}/{1}";

    /// <summary>Every material's icon is drawn from this item atlas, whichever atlas its own row names.</summary>
    public const int MaterialAtlas = 11;

    /// <summary>A touch: the material's state, its position, its storage stack and its item.</summary>
    public delegate void Action(UIEquipMaterialItemData.EStatus status, int position, int storageIndex, int materialItemID);

    public event Action? ClickListener;

    public UISprite? Icon;
    public UISprite? IconBG;
    public UISprite? Frame;
    public UILabel? NameLabel;
    public UIButton[] AttrButtons = Array.Empty<UIButton>();
    public UISprite[] AttrSprites = Array.Empty<UISprite>();
    public UILabel[] AttrValues = Array.Empty<UILabel>();
    public UILabel? Amount;
    public SceneObject? LackIcon;
    public SceneObject? EnoughIcon;
    public SceneObject? InlayIcon;
    /// <summary>
    /// Bonus kind behind each attribute button. Set rewrites the entries while the click handlers
    /// stay the same, so a hint opens for the record now on screen.
    /// </summary>
    private readonly EBonus[] mBonus = new EBonus[AttrCount];
    private UIButton? mButton;
    private int mIndex;
    private UIEquipMaterialItemData.EStatus mStatus;
    private int mStorageIndex;
    private int mMaterialItemID;

    public string AmountText => Amount?.Text ?? string.Empty;

    public UIButton? Button => mButton;

    protected override void FindParts()
    {
        mButton = GetComponent<UIButton>();
        Frame = GetComponent<UISprite>();
        Icon = Child<UISprite>("Icon");
        IconBG = Child<UISprite>("IconBG");
        NameLabel = Child<UILabel>("Name");
        Amount = Child<UILabel>("Amount");
        LackIcon = Transform.Find("LackIcon")?.SceneObject;
        EnoughIcon = Transform.Find("EnoughIcon")?.SceneObject;
        InlayIcon = Transform.Find("InlayIcon")?.SceneObject;
        // OfType drops the nulls of missing children, so the array can be shorter than AttrCount;
        // the loop below therefore runs to its Length.
        AttrButtons = Enumerable.Range(0, AttrCount).Select(i => Child<UIButton>("Attr" + i)).OfType<UIButton>().ToArray();
        AttrSprites = AttrButtons.Select(b => b.GetComponent<UISprite>()).OfType<UISprite>().ToArray();
        AttrValues = Enumerable.Range(0, AttrCount).Select(i => Child<UILabel>("Attr" + i + "/Value")).OfType<UILabel>().ToArray();
        for (var i = 0; i < AttrButtons.Length; i++)
        {
            // The handler needs its own copy. All handlers would otherwise share the loop
            // variable, which ends at 3 with three buttons, one past the end of mBonus.
            var n = i;
            AttrButtons[i].OnClick.Add(() => UIAttributeHint.UpdateView((int)mBonus[n]));
        }
        mButton?.OnClick.Add(NotifyClick);
    }

    public void Init(int position)
    {
        Bind();
        mIndex = position;
    }

    public void Set(UIEquipMaterialItemData data)
    {
        Bind();
        ItemRowLooks.ShowName(NameLabel, data.Name, data.NameColor);
        if (Icon is not null)
        {
            Icon.Atlas = TextureManager.Get.ItemAtlas(MaterialAtlas);
            Icon.SpriteName = data.Icon;
        }
        if (IconBG is not null)
        {
            IconBG.Color = data.IconBGColor;
        }
        ItemRowLooks.ShowFrame(Frame, data.Frame);
        // The button and the Frame sprite sit on the same object, so the normal, hover and pressed
        // sprites all take the record's frame and the look stays the same in these states.
        if (mButton is not null)
        {
            mButton.NormalSprite = data.Frame;
            mButton.HoverSprite = data.Frame;
            mButton.PressedSprite = data.Frame;
        }
        // The callback fills button n from one bonus: a value of 5 reads "+5", and its kind goes
        // to mBonus for the hint.
        ItemRowLooks.ShowBonuses(AttrButtons, data.Values.Values, (n, bonus) =>
        {
            AttrSprites[n].SpriteName = bonus.Icon;
            AttrButtons[n].NormalSprite = bonus.Icon;
            AttrValues[n].Text = "+" + bonus.Value.ToString(CultureInfo.InvariantCulture);
            mBonus[n] = bonus.Bonus;
        });
        // The last arm takes Inlayed and any value outside the enum, giving plain text without
        // colour tags, such as "3/3".
        var format = data.Status switch
        {
            UIEquipMaterialItemData.EStatus.Enough => EnoughFormat,
            UIEquipMaterialItemData.EStatus.Lack => LackFormat,
            _ => InlayedFormat,
        };
        if (Amount is not null)
        {
            Amount.Text = string.Format(CultureInfo.InvariantCulture, format, data.RealValue, data.NeedValue);
        }
        // Each icon is switched by its own comparison, so at most one is on and the marker of the
        // previous record goes off.
        EnoughIcon?.SetActive(data.Status == UIEquipMaterialItemData.EStatus.Enough);
        LackIcon?.SetActive(data.Status == UIEquipMaterialItemData.EStatus.Lack);
        InlayIcon?.SetActive(data.Status == UIEquipMaterialItemData.EStatus.Inlayed);
        mStatus = data.Status;
        mStorageIndex = data.StorageIndex;
        mMaterialItemID = data.ItemID;
    }

    public void NotifyClick() => ClickListener?.Invoke(mStatus, mIndex, mStorageIndex, mMaterialItemID);
}
