/*
 * Holds one row of the part list and hands its values to the widgets beneath it. The list sets the
 * name, atlas, icon, index and item after loading the row; each setter that touches a widget calls
 * Bind first, so the order of Awake and the setters doesn't matter. Awake hooks OnClick to the
 * row's button, and a click then sends Index and ItemID to ClickListener.
 */
using System.Globalization;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>One item of the part list: its name and icon; a click reports its row and item.</summary>
public sealed class UICreateRoleStyleViewPartsWindowButton : Component
{
    public const string NameLabelName = "NameLabel";
    public const string IconName = "IconSprite";

    private UILabel? NameLabel;
    private UISprite? IconSprite;
    private UIToggle? toggle;

    public event Action<int, int>? ClickListener;

    public int Index { get; set; }

    public int ItemID { get; set; }

    /// <summary>
    /// False also while no toggle has been bound.
    /// </summary>
    public bool Selected => toggle is { Value: true };

    public string ItemName
    {
        get => NameLabel?.Text ?? string.Empty;
        set
        {
            Bind();
            if (NameLabel is { } label)
            {
                label.Text = value;
            }
        }
    }

    public UIAtlas? Atlas
    {
        set
        {
            Bind();
            // A null atlas is ignored and the sprite keeps the one it has.
            if (IconSprite is { } sprite && value is not null)
            {
                sprite.Atlas = value;
            }
        }
    }

    public int Icon
    {
        set
        {
            Bind();
            if (IconSprite is { } sprite)
            {
                // The number completes the sprite name: 12 gives "Item_12".
                sprite.SpriteName = "Item_" + value.ToString(CultureInfo.InvariantCulture);
            }
        }
    }

    public void SetSelected()
    {
        Bind();
        toggle?.Set(true, true);
    }

    public void OnClick() => ClickListener?.Invoke(Index, ItemID);

    protected override void Awake()
    {
        Bind();
        GetComponent<UIButton>()?.OnClick.Add(OnClick);
    }

    private void Bind()
    {
        // The children are found by the constants under which the template creates them, so name
        // and lookup change together.
        NameLabel ??= Transform.Find(NameLabelName)?.SceneObject.GetComponent<UILabel>();
        IconSprite ??= Transform.Find(IconName)?.SceneObject.GetComponent<UISprite>();
        toggle ??= GetComponent<UIToggle>();
    }
}
