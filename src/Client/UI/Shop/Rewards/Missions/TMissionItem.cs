/*
 * Holds one mission together with its row object and the widgets that display it, so that the
 * window need not search the row again. Bind resolves the paths laid down by
 * MissionTemplates.BuildRow once and fills in or activates nothing. A path that finds nothing
 * leaves its field null, which is why the fields are nullable and users have to test them.
 */
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Rewards.Missions;

/// <summary>One listed mission: its row object and the widgets found below it.</summary>
public sealed class TMissionItem
{
    public int Index;
    /// <summary>
    /// Not set by Bind: it is 0 until the caller assigns the row's key.
    /// </summary>
    public int SortValue;
    public TMission Mission;
    public SceneObject? Item;
    public SceneObject? UIFinished;
    /// <summary>
    /// The whole single-reward group (icon and amount), despite the name not tied to experience;
    /// LabelAwardExp belongs to the separate reward line.
    /// </summary>
    public SceneObject? UIExp;
    public SceneObject? FXGetAward;
    public UIButton? UIGetAwardBtn;
    public ItemAwardGroup? AwardGroup;
    public UILabel? LabelName;
    public UILabel? LabelExplain;
    public UILabel? LabelAwardDiamond;
    public UILabel? LabelAwardExp;
    public UILabel? LabelAwardMoney;
    public UILabel? LabelExp;
    public UILabel? LabelGot;
    public UILabel? LabelScore;
    public UILabel? LabelAwardAmount;
    public UIButton? ButtonGot;
    public UIProgressBar? SliderExp;
    public UISprite? SpriteAward;
    public UISprite? SpriteAwardDiamond;
    public UISprite? SpriteHead;
    public UISprite? SpriteFrame;
    public UISprite? SpriteBG;
    /// <summary>
    /// The lit marks by level index, valid from 0 to LevelMarks - 1; checkAnimator tests the level
    /// against that range before indexing.
    /// </summary>
    public UISprite?[] SpriteLvs = new UISprite?[UIMission.LevelMarks];
    /// <summary>
    /// The gray balls that carry the lit marks; checkAnimator scales these so that ball and mark
    /// pop together.
    /// </summary>
    public SceneObject?[] AniLvs = new SceneObject?[UIMission.LevelMarks];
    public SceneObject? AniFinish;

    /// <summary>The row is in the list (its object shown).</summary>
    public bool Shown => Item is { IsDestroyed: false, ActiveSelf: true };

    /// <summary>The claim button is shown with the claimable look.</summary>
    public bool ClaimShown => UIGetAwardBtn is { } button && button.SceneObject.ActiveSelf && button.NormalSprite == UIMission.ClaimSprite;

    /// <summary>
    /// Expects a row built by BuildRow. OnGetAward parses the mission id from the pressed button's
    /// object name, so GetBtn may be given that name only after Bind has run, or the three paths
    /// through it no longer match.
    /// </summary>
    public static TMissionItem Bind(SceneObject row, TMission mission, int index)
    {
        var item = new TMissionItem { Index = index, Mission = mission, Item = row };
        item.UIFinished = Obj("Window/CompletedLabel");
        item.UIExp = Obj("Window/AwardExp");
        item.FXGetAward = Obj("Window/GetBtn/FXGet");
        item.UIGetAwardBtn = Get<UIButton>("Window/GetBtn");
        // The same button under a second name, so a change through either field shows in both.
        item.ButtonGot = item.UIGetAwardBtn;
        item.AwardGroup = Get<ItemAwardGroup>("Window/ItemAwardGroup");
        item.LabelName = Get<UILabel>("Window/TitleLabel");
        item.LabelExplain = Get<UILabel>("Window/ContentLabel");
        item.LabelAwardDiamond = Get<UILabel>("Window/AwardGroup/AwardDiamond");
        item.LabelAwardExp = Get<UILabel>("Window/AwardGroup/AwardExp");
        item.LabelAwardMoney = Get<UILabel>("Window/AwardGroup/AwardMoney");
        item.LabelExp = Get<UILabel>("Window/EXPView/ExpLabel");
        item.LabelGot = Get<UILabel>("Window/GetBtn/BtnLabel");
        item.LabelScore = Get<UILabel>("Window/AwardScore");
        item.LabelAwardAmount = Get<UILabel>("Window/AwardExp/AmountLabel");
        item.SliderExp = Get<UIProgressBar>("Window/EXPView/ProgressBar");
        item.SpriteAward = Get<UISprite>("Window/AwardExp/Exp");
        item.SpriteAwardDiamond = Get<UISprite>("Window/AwardGroup/AwardDiamond/Icon");
        item.SpriteHead = Get<UISprite>("Window/ObjectLevel");
        item.SpriteFrame = Get<UISprite>("Window/Frame");
        item.SpriteBG = Get<UISprite>("Window/BG");
        for (var i = 0; i < UIMission.LevelMarks; i++)
        {
            // For i = 2 this gives "Window/AchievementTarget/Target2", and the lit mark is found
            // at the same path with "/Get" added.
            var target = "Window/AchievementTarget/Target" + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            item.AniLvs[i] = Obj(target);
            item.SpriteLvs[i] = Get<UISprite>(target + "/Get");
        }
        // The same object as Item, not a separate effect.
        item.AniFinish = row;
        return item;

        // The null-conditional steps turn a missing child into null instead of an exception, and
        // Get passes that null on.
        SceneObject? Obj(string path) => row.Transform.Find(path)?.SceneObject;

        T? Get<T>(string path)
            where T : Component => Obj(path)?.GetComponent<T>();
    }
}
