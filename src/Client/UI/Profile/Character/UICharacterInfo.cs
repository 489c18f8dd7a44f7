/*
 * Fills and animates the popup that describes one player. InitCom finds the widgets by their
 * template names and hooks the presses; SetAttribute then rebuilds the passive cards and sets the
 * target values. FixedUpdate moves arrayOldValue, the numbers on screen, towards arrayNewValue,
 * the targets, and also watches the press timer. ShowDetailInfo and doLongPress share isPressDown
 * and longPressTime: the first fills the detail box and starts the timer, the second places the
 * box and shows it.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Input;
using Courtside.Engine.Mathematics;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Character;

/// <summary>
/// One player definition: twelve attribute bars whose numbers count towards their values (the three highest
/// highlighted), three position lines, the active card and the passive cards, and a detail box while one is held.
/// </summary>
public sealed class UICharacterInfo : UIBase
{
    public const string UIName = "UICharacterInfo";
    public const string AttrPath = UIName + "/Window/Attributes/";
    public const string DetailPath = UIName + "/Window/SkillInfo";
    public const string ActivePath = UIName + "/Window/ActiveCard";
    public const string GridPath = UIName + "/Window/Passive/PassivePanel/Grid";
    public const string PanelPath = UIName + "/Window/Passive/PassivePanel";
    public const string CoverPath = UIName + "/Cover";
    public const string ClosePath = UIName + "/Window/Close";
    public const string LinePrefix = "LineShoot";
    public const string PassiveTemplate = "Prefab/UI/Items/ItemPassiveSkillCard";
    public const int AttributeCount = 12;
    public const float longPressMaxTime = 0.3f;
    /// <summary>
    /// The distance between neighbouring passive cards: a card is 190 wide in the template, which
    /// leaves a gap of 20.
    /// </summary>
    public const float CardStep = 210f;
    public static readonly Color Highlight = new(1f, 0.69f, 0.075f, 1f);
    public static readonly Vector3 PassivePlace = new(27, -25, 0);
    public static readonly Vector2 PassiveClipOffset = new(8, 0);
    /// <summary>
    /// Entry i answers for the row named LinePrefix plus i, so the order must match the template's
    /// captions. The length also limits the index accepted in ShowDetailInfo and the rows hooked in
    /// InitCom.
    /// </summary>
    private static readonly (string Name, int Text)[] Lines = { ("SCORER", 12), ("CENTER", 13), ("POINT GUARD", 14) };

    /// <summary>One attribute bar and its number.</summary>
    public struct TSelectAttrData
    {
        public UIProgressBar? Slider;
        public UILabel? Value;
    }

    private static readonly ScreenSlot<UICharacterInfo> Slot = new(UIName);

    private readonly TSelectAttrData[] arraySelectAttrData = new TSelectAttrData[AttributeCount];
    /// <summary>
    /// The numbers on screen now, which lag behind arrayNewValue while they count.
    /// </summary>
    private readonly float[] arrayOldValue = new float[AttributeCount];
    private readonly float[] arrayNewValue = new float[AttributeCount];
    /// <summary>
    /// A scratch copy for sorting, so that arrayNewValue keeps its bar order.
    /// </summary>
    private readonly float[] arraySortValue = new float[AttributeCount];
    private int activeID;
    private SceneObject? viewSkillInfo;
    private UILabel? labelSkillLevel;
    private UILabel? labelSkillInfo;
    private UILabel? labelSkillName;
    private Transform? gridPassive;
    private UIPanel? panelPassive;
    private UILabel? labelActiveLevel;
    private UILabel? labelActiveName;
    private bool isPressDown;
    private double longPressTime;

    public static UICharacterInfo? Get => Slot.Get;

    public static bool Visible => Slot.Visible;

    public int ActiveID => activeID;

    public bool DetailShown => viewSkillInfo is { ActiveSelf: true };

    public string DetailName => labelSkillName?.Text ?? string.Empty;

    public Vector3 DetailPlace => viewSkillInfo?.Transform.LocalPosition ?? Vector3.Zero;

    public int PassiveCount => gridPassive?.ChildCount ?? 0;

    public static void UIShow(bool isShow) => Slot.SetVisible(isShow);

    public string ValueText(int index) => arraySelectAttrData[index].Value?.Text ?? string.Empty;

    public bool Highlighted(int index) => arraySelectAttrData[index].Value is { } label && label.Color == Highlight;

    /// <summary>
    /// Fills the popup from a definition row: the first fill shows the numbers at once, later ones count towards
    /// them; the active card is the row's first active skill and the passive cards its others.
    /// </summary>
    public void SetAttribute(TGreatPlayer data, TPlayer player)
    {
        // The old cards go first, since new ones are placed from index zero and would land on top
        // of them.
        clearPassive();
        setPassiveCard(player);
        var values = Values(data);
        // A zero in the first shown number is read as not filled yet. Shown and target numbers are
        // then set alike, so FixedUpdate finds no difference and nothing counts.
        if (arrayOldValue[0] == 0f)
        {
            for (var i = 0; i < AttributeCount; i++)
            {
                arrayOldValue[i] = arrayNewValue[i] = values[i];
                setSubAttr(i, values[i]);
            }
        }
        else
        {
            // Only the targets change here; FixedUpdate walks the shown numbers to them, so going
            // from 70 to 75 takes five steps.
            Array.Copy(values, arrayNewValue, AttributeCount);
        }
        // Must follow the update of the targets, because the ranking reads arrayNewValue.
        checkThreeHeight();
        var ids = data.SkillIDs;
        var lvs = data.SkillLvs;
        activeID = 0;
        var passive = 0;
        for (var i = 0; i < ids.Length; i++)
        {
            // The level list may be shorter than the skill list; a skill without an entry counts
            // as level 1.
            var lv = i < lvs.Length ? lvs[i] : 1;
            // Only the first active skill with a table row takes the active card; a later one
            // falls through to the passive cards. With a passive, an active and another active
            // skill in that order, the second is the active card and the others take places 0 and
            // 1. An id without a row is dropped and uses up no place.
            if (activeID == 0 && GameFunction.IsActiveSkill(ids[i]) && GameData.DSkillData.ContainsKey(ids[i]))
            {
                // Set before the call, because SetActiveCard looks the name up through this field.
                activeID = ids[i];
                SetActiveCard(lv);
            }
            else if (GameData.DSkillData.ContainsKey(ids[i]))
            {
                addPassiveCard(passive++, ids[i], lv);
            }
        }
    }

    /// <summary>A press or release on a line or card: the detail box fills now and shows once the hold passes 0.3 seconds.</summary>
    public void ShowDetailInfo(SceneObject pressed, bool isPress)
    {
        isPressDown = isPress;
        if (isPress)
        {
            longPressTime = World.Clock.RealtimeSinceStartup;
        }
        else
        {
            // A release also clears isPressDown above, so a press let go before the limit never
            // brings the box up.
            viewSkillInfo?.SetActive(false);
        }
        // The row is known only by its name: "LineShoot2" gives 2, while a suffix that is not a
        // number or lies outside Lines gives -1 and moves on to the next case.
        var line = pressed.Name.StartsWith(LinePrefix, StringComparison.Ordinal)
            && int.TryParse(pressed.Name[LinePrefix.Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) && l >= 0 && l < Lines.Length ? l : -1;
        if (pressed.Name == "ActiveCard")
        {
            FillDetail(activeID, labelActiveLevel?.Text ?? string.Empty);
        }
        else if (line >= 0)
        {
            Set(labelSkillName, Lines[line].Name);
            Set(labelSkillInfo, TextConst.S(Lines[line].Text));
            Set(labelSkillLevel, "0");
        }
        else if (int.TryParse(pressed.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var skill))
        {
            // A passive card bears its skill id as its name, set in addPassiveCard, and the level
            // is read back from the card's own label.
            FillDetail(skill, pressed.Transform.Find("SkillLevel")?.SceneObject.GetComponent<UILabel>()?.Text ?? string.Empty);
        }
    }

    /// <summary>Where the detail box shows for a touch (screen pixels, y up): beside the touch, above it in the lower half.</summary>
    public static Vector3 DetailPosition(Vector2 touch, Vector2 screen)
    {
        // On a 1000 by 600 screen a touch at (200, 100) gives (-50, 150) and one at (800, 400)
        // gives (100, -50). The height takes one of two fixed values and does not follow the
        // touch.
        var x = touch.X < 0.6f * screen.X ? touch.X - (0.25f * screen.X) : touch.X - (0.7f * screen.X);
        var y = touch.Y < screen.Y / 2f ? 150f : -50f;
        return new Vector3(x, y, 0f);
    }

    public void CloseInfo() => UIShow(false);

    protected override void FixedUpdate()
    {
        for (var i = 0; i < AttributeCount; i++)
        {
            // Going from 70 to 72.5 shows 71, 72 and then 72.5. Comparing with exactly zero works
            // because the last step copies the target instead of adding to the old number.
            var diff = arrayNewValue[i] - arrayOldValue[i];
            if (diff == 0f)
            {
                continue;
            }
            // One a step, landing on the target when less than a whole step is left.
            arrayOldValue[i] = MathF.Abs(diff) <= 1f ? arrayNewValue[i] : arrayOldValue[i] + MathF.Sign(diff);
            setSubAttr(i, arrayOldValue[i]);
        }
        if (isPressDown && World.Clock.RealtimeSinceStartup - longPressTime > longPressMaxTime)
        {
            doLongPress();
        }
    }

    protected override void InitCom()
    {
        SetBtnFun(CoverPath, CloseInfo);
        SetBtnFun(ClosePath, CloseInfo);
        // Bars are found by their bare index. One that is missing leaves null parts, which the
        // filling code skips.
        for (var i = 0; i < AttributeCount; i++)
        {
            var bar = SceneObject.Find(AttrPath + i.ToString(CultureInfo.InvariantCulture));
            arraySelectAttrData[i] = new TSelectAttrData
            {
                Slider = bar?.GetComponent<UIProgressBar>(),
                Value = bar?.Transform.Find("Value")?.SceneObject.GetComponent<UILabel>(),
            };
        }
        viewSkillInfo = SceneObject.Find(DetailPath);
        labelSkillName = viewSkillInfo?.Transform.Find("Name")?.SceneObject.GetComponent<UILabel>();
        labelSkillLevel = viewSkillInfo?.Transform.Find("Level")?.SceneObject.GetComponent<UILabel>();
        labelSkillInfo = viewSkillInfo?.Transform.Find("Info")?.SceneObject.GetComponent<UILabel>();
        viewSkillInfo?.SetActive(false);
        gridPassive = SceneObject.Find(GridPath)?.Transform;
        panelPassive = SceneObject.Find(PanelPath)?.GetComponent<UIPanel>();
        var active = SceneObject.Find(ActivePath);
        labelActiveLevel = active?.Transform.Find("Level")?.SceneObject.GetComponent<UILabel>();
        labelActiveName = active?.Transform.Find("Name")?.SceneObject.GetComponent<UILabel>();
        Hold(active);
        for (var i = 0; i < Lines.Length; i++)
        {
            Hold(SceneObject.Find(UIName + "/Window/Lines/" + LinePrefix + i.ToString(CultureInfo.InvariantCulture)));
        }
    }

    /// <summary>
    /// The order decides which bar shows which attribute, so it must match BarTexts in the
    /// template, or a bar carries the wrong caption. SetAttribute reads AttributeCount entries from
    /// it.
    /// </summary>
    private static float[] Values(TGreatPlayer d) =>
        new[] { d.Point2, d.Point3, d.Speed, d.Stamina, d.Rebound, d.Dunk, d.Block, d.Strength, d.Defence, d.Steal, d.Dribble, d.Pass };

    private void Hold(SceneObject? target)
    {
        if (target is not null)
        {
            // Assigned rather than added, so hooking the same target again does not make one press
            // run the handler twice.
            Engine.UI.Widgets.UIEventListener.Get(target).Press = ShowDetailInfo;
        }
    }

    private void clearPassive()
    {
        if (gridPassive is null)
        {
            return;
        }
        // Copied to an array first, because destroying a child alters the collection being walked.
        foreach (var child in gridPassive.Children.ToArray())
        {
            child.SceneObject.World.DestroyImmediate(child.SceneObject);
        }
    }

    private void setPassiveCard(TPlayer player)
    {
        if (panelPassive is null)
        {
            return;
        }
        // Each fill puts the panel and its clipping back to the same start, whatever they were
        // before.
        panelPassive.Transform.LocalPosition = PassivePlace;
        panelPassive.ClipOffset = PassiveClipOffset;
    }

    /// <summary>Shows a number: the bar follows it and its label shows it as it stands.</summary>
    private void setSubAttr(int index, float value)
    {
        var bar = arraySelectAttrData[index];
        if (bar.Slider is not null)
        {
            // Only the bar is limited: a value above AttributeMax shows a full bar, while the
            // label still gives the real number.
            bar.Slider.Value = Math.Clamp(value / GameConst.AttributeMax, 0f, 1f);
        }
        if (bar.Value is not null)
        {
            bar.Value.Text = value.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void checkThreeHeight()
    {
        Array.Copy(arrayNewValue, arraySortValue, AttributeCount);
        Array.Sort(arraySortValue);
        // In twelve values sorted upwards, index 9 holds the third highest. Ties with it qualify
        // too: 90, 85, 80, 80 at the top light four bars.
        var third = arraySortValue[AttributeCount - 3];
        for (var i = 0; i < AttributeCount; i++)
        {
            if (arraySelectAttrData[i].Value is { } label)
            {
                // Compares the targets, not the shown numbers, so the colours change at once while
                // the numbers still count.
                label.Color = arrayNewValue[i] >= third ? Highlight : Color.White;
            }
        }
    }

    private void SetActiveCard(int lv)
    {
        Set(labelActiveLevel, lv.ToString(CultureInfo.InvariantCulture));
        Set(labelActiveName, GameData.DSkillData[activeID].Name);
    }

    private void addPassiveCard(int index, int skillID, int lv)
    {
        // If the card cannot be loaded its place stays empty, because the caller has already moved
        // on to the next index.
        if (gridPassive is null || UIPrefabPath.LoadUI(PassiveTemplate, gridPassive, new Vector3(CardStep * index, 0f, 0f)) is not { } card)
        {
            return;
        }
        card.Name = skillID.ToString(CultureInfo.InvariantCulture);
        Hold(card);
        var skill = GameData.DSkillData[skillID];
        if (card.Transform.Find("SkillCard")?.SceneObject.GetComponent<UISprite>() is { } frame)
        {
            // The level picks the frame: level 3 uses the sprite "SkillCard3".
            frame.SpriteName = "SkillCard" + lv.ToString(CultureInfo.InvariantCulture);
        }
        if (card.Transform.Find("SkillPic")?.SceneObject.GetComponent<UITexture>() is { } picture && TextureManager.Get.CardTexture(skillID) is { } texture)
        {
            picture.Source = Engine.UI.TextureSource.Of(texture);
        }
        Set(card.Transform.Find("SkillLevel")?.SceneObject.GetComponent<UILabel>(), lv.ToString(CultureInfo.InvariantCulture));
        Set(card.Transform.Find("SkillName")?.SceneObject.GetComponent<UILabel>(), skill.Name);
    }

    private void FillDetail(int skillID, string level)
    {
        var skill = GameData.DSkillData.GetValueOrDefault(skillID);
        Set(labelSkillName, skill.Name);
        Set(labelSkillInfo, skill.Explain);
        Set(labelSkillLevel, level);
    }

    private void doLongPress()
    {
        // Cleared so that the box is placed once per hold; left set, every later step would move
        // it to the pointer again.
        isPressDown = false;
        if (viewSkillInfo is null)
        {
            return;
        }
        viewSkillInfo.Transform.LocalPosition = DetailPosition(GameInput.MousePosition, new Vector2(World.ScreenWidth, World.ScreenHeight));
        viewSkillInfo.SetActive(true);
    }

    private static void Set(UILabel? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? string.Empty;
        }
    }
}
