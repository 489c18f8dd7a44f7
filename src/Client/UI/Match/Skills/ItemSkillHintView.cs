/*
 * Fills the widgets of the skill hint bubble from values handed in by ItemSkillHint, which has
 * already formatted the anger and cost as text. UpdateUI first sets what follows from its
 * arguments, then looks the card up in the skill table for the explanation and the kind
 * background. The class only reads its widget fields, and a null one is skipped.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>The skill hint bubble's face: name, level, anger over cost in the cost colour, card picture, kind icon and explanation.</summary>
public sealed class ItemSkillHintView : Component
{
    public const string CostColour = "[13CECEFF]";
    public const string ColourEnd = "[-]";
    public const int LevelText = 4122;
    public const int MaxLabelText = 7302;
    public const string ActiveIcon = "ActiveIcon";
    public const string PassiveIcon = "PassiveIcon";

    public UILabel? SkillName;
    public UILabel? SkillLevel;
    public UILabel? SkillMaxAnger;
    public UILabel? SkillExplain;
    public UILabel? SkillLabelMax;
    public UITexture? SkillTexture;
    public UISprite? SkillCard;
    public UISprite? SkillKind;
    public UISprite? KindBg;

    /// <summary>The view names the card by its skill identifier throughout.</summary>
    public void UpdateUI(string name, int level, string anger, string maxAnger, int pictureNo)
    {
        SetText(SkillName, name);
        SetText(SkillLevel, TextConst.S(LevelText) + level.ToString(CultureInfo.InvariantCulture));
        // The colour codes enclose only the cost, so the anger keeps the label's own colour: anger
        // "38" and cost "/50" give "38[13CECEFF]/50[-]".
        SetText(SkillMaxAnger, anger + CostColour + maxAnger + ColourEnd);
        if (SkillTexture is not null)
        {
            SkillTexture.MainTexture = TextureManager.Get.CardItemTexture(pictureNo);
        }
        if (SkillCard is not null)
        {
            SkillCard.SpriteName = GameFunction.CardLevelName(pictureNo, SkillName, true);
        }
        if (SkillKind is not null)
        {
            SkillKind.SpriteName = GameFunction.IsActiveSkill(pictureNo) ? ActiveIcon : PassiveIcon;
        }
        SetText(SkillLabelMax, TextConst.S(MaxLabelText));
        // ItemSkillHint makes the same lookup before it calls. With an identifier missing from the
        // table, the explanation and the background keep what they last showed.
        if (GameData.DSkillData.TryGetValue(pictureNo, out var row))
        {
            SetText(SkillExplain, GameFunction.GetStringExplain(row.Explain, pictureNo, level));
            if (KindBg is not null)
            {
                KindBg.SpriteName = GameFunction.GetSkillAPSprite(pictureNo);
            }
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
