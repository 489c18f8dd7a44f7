using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Frame;

/// <summary>
/// The one cell that shows a reward or an item everywhere: quality frame, amount, name, and one of four sub-views
/// by kind (item picture or currency, inlay material, skill card, mercenary). A tap opens the matching details.
/// </summary>
public sealed class ItemAwardGroup : Component
{
    public const int FirstNonWardrobeKind = 8;
    public const int NoPosition = 3;
    public const int KindMaterial = 19;
    public const int KindSkillCard = 21;
    public const int KindMercenary = 25;
    public const int KindFragment = 26;
    public const int FragmentToMercenary = 18000;
    public const int KindTextBase = 13000;
    public const int AttrNameBase = 10500;
    public const int DuplicateHint = 4207;
    public const string DuplicateAmount = "X10";
    public const int AttrNum = 3;

    public AwardAvatarView? AwardAvatarView;
    public AwardInlayView? AwardInlayView;
    public AwardSkillView? AwardSkillView;
    public AwardMercenaryView? AwardMercenaryView;
    public UILabel? AmountLabel;
    public UISprite? QualitySquare;
    public UISprite? QualityBG;
    public SceneObject? SpecialEffect;
    public SceneObject? UIAttr;
    public UISprite[] LogoAttr = Array.Empty<UISprite>();
    public UILabel[] LabelAttrName = Array.Empty<UILabel>();
    public UILabel[] LabelAttrValue = Array.Empty<UILabel>();
    public UILabel? LabelName;
    public UILabel? LabelKind;
    public UILabel? LabelHint;
    public SceneObject? UISuit;

    private TItemData itemData;
    private TSkill mSkill;
    private int otherKind = -1;
    private int otherValue;
    private bool isFromSuit;
    private bool filled;
    private bool showPlayer;

    /// <summary>The item shown (a copy); all zero for a currency or card-only cell.</summary>
    public TItemData ItemData => itemData;

    public TSkill Skill => mSkill;

    /// <summary>The currency kind of a currency cell, -1 for any other cell.</summary>
    public int OtherKind => otherKind;

    public int OtherValue => otherValue;

    public string AmountText => AmountLabel?.Text ?? string.Empty;

    /// <summary>A click opens the player card instead of the item hint; it also shows the hint line and lets the cell take presses while the card exists.</summary>
    public bool ShowPlayer
    {
        set
        {
            showPlayer = value;
            LabelHint?.SceneObject.SetActive(true);
            if (GetComponent<UIButton>() is { } button && ScreenServices.Features.HasPlayerInfo)
            {
                button.Enabled = true;
            }
        }
    }

    /// <summary>Fills the cell for an item.</summary>
    public void Show(TItemData data, bool isSuit)
    {
        filled = true;
        isFromSuit = isSuit;
        itemData = data;
        SceneObject.SetActive(true);
        hideAllGroup();
        initQuality(data.Quality);
        SpecialEffect?.SetActive(data.Flag == 1);
        switch (data.Kind)
        {
            case KindMaterial:
                AwardInlayView?.UpdateUI(data);
                break;
            case KindSkillCard:
                AwardSkillView?.UpdateUI(data);
                mSkill.ID = data.Avatar;
                mSkill.Lv = data.LV;
                SetName(data.Name, data.Quality);
                if (GameData.DSkillData.TryGetValue(data.Avatar, out var card))
                {
                    initQuality(card.MaxStar);
                }
                break;
            case KindMercenary or KindFragment:
                AwardMercenaryView?.UpdateUI(data);
                SetName(data.Name, data.Quality);
                break;
            case var pack when IsPack(pack):
                AwardAvatarView?.UpdateUI(data);
                SetAmountText(data.Value.ToString(CultureInfo.InvariantCulture));
                break;
            default:
                AwardAvatarView?.UpdateUI(data);
                break;
        }
    }

    /// <summary>
    /// Fills the cell for a reward of <paramref name="num"/> of an item, with the reward's one count: what a pack of a
    /// currency or experience adds in all, or "X" and the number of items when more than one.
    /// </summary>
    public void ShowReward(TItemData data, int num)
    {
        Show(data, false);
        SetAmountText(RewardAmount(data, num));
    }

    /// <summary>A won prize that stands alone: the item, its name under it and its count, one item included.</summary>
    public void ShowWon(TItemData data, int num)
    {
        ShowReward(data, num);
        ShowName();
        if (AmountText.Length == 0)
        {
            SetAmountText("X" + num.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>The count a reward of <paramref name="num"/> of an item shows; empty for a single item.</summary>
    public static string RewardAmount(TItemData data, int num) =>
        IsPack(data.Kind) ? ((long)data.Value * num).ToString(CultureInfo.InvariantCulture)
        : num > 1 ? "X" + num.ToString(CultureInfo.InvariantCulture)
        : string.Empty;

    /// <summary>An item that adds an amount of a currency or of experience.</summary>
    public static bool IsPack(int kind) => kind is TItemData.KindMoneyPack or TItemData.KindDiamondPack or TItemData.KindCurrencyPack
        or TItemData.KindPVPCoinPack or TItemData.KindSocialCoinPack;

    /// <summary>Writes the item's name under the cell whatever its kind, for cells that stand alone (the lucky draw's prizes).</summary>
    public void ShowName() => SetName(itemData.Name, itemData.Quality);

    /// <summary>Fills the cell for an owned skill card with its level.</summary>
    public void ShowSkill(TSkill skill)
    {
        filled = true;
        mSkill = skill;
        SceneObject.SetActive(true);
        hideAllGroup();
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var card))
        {
            return;
        }
        initQuality(card.MaxStar);
        AwardSkillView?.UpdateUI(skill);
        SetName(card.Name, card.Quality);
    }

    /// <summary>Fills the cell for an amount of a currency or experience (an <see cref="ECoinKind"/>).</summary>
    public void ShowOther(int kind, int value)
    {
        filled = true;
        otherKind = kind;
        otherValue = value;
        SceneObject.SetActive(true);
        hideAllGroup();
        initQuality(1);
        AwardAvatarView?.UpdateOther(kind, value);
        SetAmountText(value.ToString(CultureInfo.InvariantCulture));
    }

    public void SetAmountText(string amount)
    {
        if (AmountLabel is not null)
        {
            AmountLabel.Text = amount;
        }
    }

    /// <summary>A duplicate mercenary becomes ten fragments.</summary>
    public void CheckMercenarySame(bool isBeforeGet)
    {
        if (AwardMercenaryView is null || !AwardMercenaryView.CheckMercenarySame(itemData, isBeforeGet))
        {
            return;
        }
        SetAmountText(DuplicateAmount);
        itemData.Kind = KindFragment;
        showPlayer = false;
        ShowHint(true);
        Hint(TextConst.S(DuplicateHint));
    }

    /// <summary>The item's attribute bonuses, up to three rows.</summary>
    public void ShowAttr()
    {
        UIAttr?.SetActive(true);
        foreach (var logo in LogoAttr)
        {
            logo.SceneObject.SetActive(false);
        }
        var bonus = itemData.Bonus;
        var values = itemData.BonusValues;
        var n = Math.Min(Math.Min(AttrNum, values.Length), LogoAttr.Length);
        for (var i = 0; i < n; i++)
        {
            var kind = (int)bonus[i];
            if (kind <= 0)
            {
                continue;
            }
            var logo = LogoAttr[i];
            logo.SceneObject.SetActive(true);
            logo.SceneObject.Name = kind.ToString(CultureInfo.InvariantCulture);
            logo.SpriteName = "AttrKind_" + kind.ToString(CultureInfo.InvariantCulture);
            if (i < LabelAttrName.Length)
            {
                LabelAttrName[i].Text = TextConst.S(AttrNameBase + kind);
            }
            if (i < LabelAttrValue.Length)
            {
                LabelAttrValue[i].Text = string.Format(CultureInfo.InvariantCulture, "+{0}", values[i]);
            }
        }
    }

    public void ShowKind()
    {
        if (LabelKind is not null)
        {
            LabelKind.Text = string.Format(CultureInfo.InvariantCulture, "【{0}】", TextConst.S(KindTextBase + itemData.Kind));
        }
    }

    public void ShowHint(bool show) => LabelHint?.SceneObject.SetActive(show);

    public void Hint(string hint)
    {
        if (LabelHint is not null)
        {
            LabelHint.Text = hint;
        }
    }

    public void Show() => SceneObject.SetActive(true);

    public void Hide() => SceneObject.SetActive(false);

    /// <summary>The cell's tap: the first rule that fits opens its details.</summary>
    public void NotifyClick()
    {
        var features = ScreenServices.Features;
        if (isFromSuit && mSkill.ID < 1)
        {
            UIItemSource.Get?.ShowAvatar(itemData, used =>
            {
                if (used)
                {
                    ItemSourceJumps.CloseBrowsingScreens();
                }
            });
            return;
        }
        if (isFromSuit)
        {
            features.ShowSkillInfo(mSkill.ID, mSkill.Lv);
            return;
        }
        if (otherKind != -1)
        {
            UIItemHint.Get?.OnShowOther((ECoinKind)otherKind, otherValue);
            return;
        }
        if (showPlayer && features.HasPlayerInfo)
        {
            var playerID = itemData.Avatar;
            if (itemData.Kind == KindFragment)
            {
                if (!GameData.DItemData.TryGetValue(itemData.ID + FragmentToMercenary, out var mercenary))
                {
                    return;
                }
                playerID = mercenary.Avatar;
            }
            features.ShowPlayerInfo(playerID);
            UIItemHint.Visible = false;
            if (UIItemSource.Visible)
            {
                UIItemSource.Get?.Hide();
            }
            return;
        }
        if (itemData.ID < 1 || UILevelUp.Visible)
        {
            return;
        }
        switch (itemData.Kind)
        {
            case KindMercenary when features.HasPlayerInfo:
                features.ShowPlayerInfo(itemData.Avatar);
                break;
            case KindSkillCard when features.HasSkillInfo:
                features.ShowSkillInfo(mSkill.ID, mSkill.Lv);
                break;
            default:
                UIItemHint.Get?.OnShow(itemData.ID);
                break;
        }
    }

    protected override void Awake()
    {
        GetComponent<UIButton>()?.OnClick.Add(NotifyClick);
        // A cell filled while its screen was still hidden wakes up only when shown; it keeps what it was filled with.
        if (!filled)
        {
            hideAllGroup();
        }
    }

    private void hideAllGroup()
    {
        try
        {
            SpecialEffect?.SetActive(false);
            UIAttr?.SetActive(false);
            UISuit?.SetActive(false);
            QualitySquare?.SceneObject.SetActive(false);
            LabelHint?.SceneObject.SetActive(false);
            SetAmountText(string.Empty);
            if (LabelKind is not null)
            {
                LabelKind.Text = string.Empty;
            }
            AwardAvatarView?.Hide();
            AwardInlayView?.Hide();
            AwardSkillView?.Hide();
            AwardMercenaryView?.Hide();
        }
        catch (InvalidOperationException e)
        {
            Log.Message("ItemAwardGroup: " + e.Message);
        }
    }

    private void initQuality(int q)
    {
        if (QualitySquare is not null)
        {
            QualitySquare.SceneObject.SetActive(true);
            QualitySquare.SpriteName = "MercenaryTrim_" + q.ToString(CultureInfo.InvariantCulture);
        }
        if (QualityBG is not null)
        {
            QualityBG.Color = TextConst.ColorBG(q);
        }
    }

    private void SetName(string name, int quality)
    {
        if (LabelName is not null)
        {
            LabelName.Text = name;
            LabelName.Color = TextConst.Color(quality);
        }
    }
}
