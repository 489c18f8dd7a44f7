/*
 * Binds one cell of the suit list to its scene object and fills it from the suit table. Init must
 * come first, because UpdateView returns at once while mSelf is null. UpdateView ends with the
 * cell hidden, so the owner then uses Visible and LocalPosition to choose which cells appear and
 * where.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Wardrobe.Album;

/// <summary>One cell of the suit list: the suit's name, its owned count, its body type's icon and the selected mark.</summary>
public sealed class TItemSuitAvatarGroup
{
    public SceneObject? mSelf;
    public UILabel? SuitNameLabel;
    public UILabel? CountLabel;
    public UISprite? PositionIcon;
    public SceneObject? Select;
    public int Position;
    public int ID;

    public bool Visible
    {
        get => mSelf is { ActiveSelf: true };
        set => mSelf?.SetActive(value);
    }

    public Vector3 LocalPosition
    {
        set => mSelf?.Transform.LocalPosition = value;
    }

    public bool SelectActive
    {
        set => Select?.SetActive(value);
    }

    public void Init(SceneObject go, Transform parent, Action<SceneObject> onClick)
    {
        mSelf = go;
        go.Transform.SetParent(parent, false);
        go.Transform.LocalScale = Vector3.One;
        go.Transform.LocalPosition = Vector3.Zero;
        var t = go.Transform;
        // Children are found by name; one that is absent leaves its field null, and later updates
        // skip it.
        SuitNameLabel = t.Find("SuitNameLabel")?.SceneObject.GetComponent<UILabel>();
        CountLabel = t.Find("CountLabel")?.SceneObject.GetComponent<UILabel>();
        PositionIcon = t.Find("PositionIcon")?.SceneObject.GetComponent<UISprite>();
        Select = t.Find("Select")?.SceneObject;
        Select?.SetActive(false);
        // The handler passes the cell's object, whose name UpdateView sets to the suit id, so the
        // receiver can tell the suit from it. A second Init on the same object would add a second
        // handler.
        go.GetComponent<UIButton>()?.OnClick.Add(() => onClick(go));
    }

    public void UpdateView(int id)
    {
        if (mSelf is null || !GameData.DSuitItem.TryGetValue(id, out var suit))
        {
            return;
        }
        ID = id;
        mSelf.Name = CardTemplates.Number(id);
        if (SuitNameLabel is not null)
        {
            SuitNameLabel.Text = suit.SuitName;
            // The outline takes its colour from the quality of the item in Item2; if that item is
            // not in the table, the label keeps its previous effect.
            if (GameData.DItemData.TryGetValue(suit.Item2, out var item))
            {
                SuitNameLabel.Effect = UILabelEffect.Outline;
                SuitNameLabel.EffectColor = TextConst.Color(item.Quality);
            }
        }
        if (CountLabel is not null)
        {
            // Owned pieces over the suit's total, such as "3/7".
            CountLabel.Text = CardTemplates.Number(GameData.Team.SuitItemCompleteCount(id)) + "/" + CardTemplates.Number(suit.ItemLength);
        }
        Position = suit.Position;
        if (PositionIcon is not null)
        {
            PositionIcon.SpriteName = GameFunction.PositionIcon(Position);
        }
        // Filling a cell must not reveal it; the owner has to set Visible afterwards.
        Visible = false;
    }
}
