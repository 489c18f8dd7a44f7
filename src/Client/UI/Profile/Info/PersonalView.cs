/*
 * Binds the personal part of the player information screen and writes a player's data into it. The
 * constructor finds the widgets by the names InfoTemplates gave them and loads one item widget per
 * slot; Update can then be called repeatedly and overwrites what was shown before. A widget that
 * is not found stays null, and the helpers skip it.
 */
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Profile.Equipment;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Profile.Info;

/// <summary>The personal part of page 0: portrait, position, level, name, experience, combat power and the eight worn value items.</summary>
public sealed class PersonalView
{
    public const int SlotCount = 8;
    public const string RootPath = "Window/Personal";

    /// <summary>
    /// Entry i stands for value item kind MinValueItemKind + i, so the order of the slots follows
    /// the kinds.
    /// </summary>
    public readonly TValueAvater[] ValueItems = new TValueAvater[SlotCount];
    private readonly SceneObject? root;
    private readonly UISprite? face;
    private readonly UISprite? hair;
    private readonly UISprite? position;
    private readonly UILabel? level;
    private readonly UILabel? name;
    private readonly UIProgressBar? expBar;
    private readonly UILabel? expLabel;
    private readonly UILabel? power;

    public PersonalView(Transform screen)
    {
        root = screen.Find(RootPath)?.SceneObject;
        var t = root?.Transform;
        PortraitButton = Find<UIButton>(t, "Portrait");
        face = Find<UISprite>(t, "Portrait/Face");
        hair = Find<UISprite>(t, "Portrait/Face/Hair");
        position = Find<UISprite>(t, "Portrait/Position");
        level = Find<UILabel>(t, "Portrait/Level");
        NameButton = Find<UIButton>(t, "NameBtn");
        name = Find<UILabel>(t, "NameBtn/Label");
        expBar = Find<UIProgressBar>(t, "ExpBar");
        expLabel = Find<UILabel>(t, "ExpBar/Label");
        PowerButton = Find<UIButton>(t, "Power");
        power = Find<UILabel>(t, "Power/Label");
        for (var i = 0; i < SlotCount; i++)
        {
            UIEquipItem? item = null;
            if (t?.Find("Slots/" + i.ToString(CultureInfo.InvariantCulture)) is { } holder)
            {
                item = UIPrefabPath.LoadUI(UIPrefabPath.UIEquipItem, holder)?.GetComponent<UIEquipItem>();
            }
            // The slot is made even when its holder or widget is missing, so Update can loop over
            // the array without null checks; TValueAvater receives the possibly null widget.
            ValueItems[i] = new TValueAvater(i, item);
        }
    }

    public UIButton? PortraitButton { get; }

    public UIButton? NameButton { get; }

    public UIButton? PowerButton { get; }

    public string FaceSprite => face?.SpriteName ?? string.Empty;

    public string LevelText => level?.Text ?? string.Empty;

    public string ExpText => expLabel?.Text ?? string.Empty;

    public float ExpValue => expBar?.Value ?? 0f;

    public string PowerText => power?.Text ?? string.Empty;

    public void SetActive(bool active) => root?.SetActive(active);

    public void Update(TPlayer player)
    {
        Set(face, player.FacePicture);
        PortraitHair.Apply(hair, player);
        Set(position, player.PositionPicture);
        // Escaped so that markup characters in a player's name appear as plain text instead of
        // being read as formatting.
        SetText(name, Engine.UI.Text.TextMarkup.Escape(player.Name ?? string.Empty));
        SetText(level, player.Lv.ToString(CultureInfo.InvariantCulture));
        // A level without a row in the experience table is taken as the highest one: the label
        // reads Max and the bar is full.
        if (GameData.DExpData.TryGetValue(player.Lv, out var row))
        {
            SetText(expLabel, string.Format(CultureInfo.InvariantCulture, InfoTexts.ExperienceFormat, player.Exp, row.LvUpExp));
            // The cast comes before the division to keep the fraction: 150 of 600 gives 0.25. A
            // requirement of 0 gives a full bar and avoids dividing by zero.
            SetBar(row.LvUpExp > 0 ? (float)player.Exp / row.LvUpExp : 1f);
        }
        else
        {
            SetText(expLabel, InfoTexts.MaxLevel);
            SetBar(1f);
        }
        SetText(power, CombatPowerText.Of(player));
        // Every slot is hidden before any is shown, so an item taken off since the last update
        // does not linger. This has to precede the null check, which leaves all slots hidden for a
        // player without value items.
        foreach (var slot in ValueItems)
        {
            slot.Hide();
        }
        if (player.ValueItems is null)
        {
            return;
        }
        for (var i = 0; i < SlotCount; i++)
        {
            var kind = TPlayer.MinValueItemKind + i;
            // A slot stays hidden when its kind is absent, the worn ID is not positive or the item
            // table has no such row.
            if (player.ValueItems.TryGetValue(kind, out var worn) && worn is { ID: > 0 } && GameData.DItemData.TryGetValue(worn.ID, out var item))
            {
                ValueItems[i].Show(item, worn.InlayItemIDs);
            }
        }
    }

    private void SetBar(float value)
    {
        if (expBar is not null)
        {
            expBar.Value = value;
        }
    }

    private static void Set(UISprite? sprite, string spriteName)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = spriteName;
        }
    }

    private static void SetText(UILabel? label, string? text)
    {
        if (label is not null)
        {
            label.Text = text ?? string.Empty;
        }
    }

    /// <summary>
    /// Returns null at whichever step fails: no root, no object at the path or no such component on
    /// it.
    /// </summary>
    private static T? Find<T>(Transform? t, string path) where T : Component => t?.Find(path)?.SceneObject.GetComponent<T>();
}
