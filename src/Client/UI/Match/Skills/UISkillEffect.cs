using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>The large card banner that plays across the screen when an active skill's close-up starts.</summary>
public sealed class UISkillEffect : UIBase
{
    public const string UIName = "UISkillEffect";
    public const string CardFramePath = "Center/CardMotion/CardFrame";
    public const string CardInfoPath = "Center/CardMotion/CardInfo";
    public const string CardLabelPath = "Center/CardMotion/CardLabel";

    private static readonly ScreenSlot<UISkillEffect> Slot = new(UIName);

    private SkillBannerMotion? motion;
    private UISprite? cardFrame;
    private UITexture? cardInfo;
    private UILabel? cardLabel;

    public static UISkillEffect? Get => Slot.Get;

    public static UISkillEffect? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    /// <summary>The skill the banner last showed.</summary>
    public int ShownSkill { get; private set; }

    /// <summary>The banner is on its way across the screen.</summary>
    public bool IsPlaying => motion?.IsPlaying ?? false;

    /// <summary>Plays the banner of a known skill from the start: its large frame, big card picture and name.</summary>
    public void ShowView(TSkill skill)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        UIShow(true);
        ShownSkill = skill.ID;
        if (cardFrame is not null)
        {
            cardFrame.SpriteName = GameFunction.CardLevelName(skill.ID, cardLabel, false);
        }
        if (cardInfo is not null)
        {
            cardInfo.MainTexture = TextureManager.Get.CardTexture(skill.ID);
        }
        if (cardLabel is not null)
        {
            cardLabel.Text = row.Name;
        }
        motion?.Play();
    }

    protected override void InitCom()
    {
        motion = GetComponent<SkillBannerMotion>();
        cardFrame = Transform.Find(CardFramePath)?.SceneObject.GetComponent<UISprite>();
        cardInfo = Transform.Find(CardInfoPath)?.SceneObject.GetComponent<UITexture>();
        cardLabel = Transform.Find(CardLabelPath)?.SceneObject.GetComponent<UILabel>();
    }
}
