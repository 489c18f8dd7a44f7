/*
 * Wraps one instantiated row template and keeps hold of the widgets that a page fills. The
 * constructor looks each one up by path and builds a skill card under its holder. The screen then
 * reuses the row for whatever entry falls on its place in the list, assigning Friend or Event and
 * the label texts anew, while SetGood and SetCancel fit the two buttons to the kind of entry.
 */
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.SkillCards.Views;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Social;

public sealed partial class UISocial
{
    /// <summary>One row of a page: what it shows, its buttons and, on the feed, the picture of the event's item.</summary>
    public sealed class Row
    {
        /// <summary>
        /// The paths must exist in the row template: a missing child throws here, since the
        /// null-forgiving operators check nothing at run time.
        /// </summary>
        public Row(int page, int index, SceneObject item)
        {
            Page = page;
            Index = index;
            Item = item;
            var t = item.Transform;
            Name = t.Find("Window/Name")!.SceneObject.GetComponent<UILabel>()!;
            Text = t.Find("Window/Text")!.SceneObject.GetComponent<UILabel>()!;
            Detail = t.Find("Window/Detail")!.SceneObject.GetComponent<UILabel>()!;
            Time = t.Find("Window/TimeLabel")!.SceneObject.GetComponent<UILabel>()!;
            Rank = t.Find("Window/PVPRank")!.SceneObject.GetComponent<UISprite>()!;
            ButtonGood = t.Find(Good)!.SceneObject.GetComponent<UIButton>()!;
            ButtonCancel = t.Find("Window/Cancel")!.SceneObject.GetComponent<UIButton>()!;
            ButtonPlayer = t.Find("Window/ClickPlayer")!.SceneObject.GetComponent<UIButton>()!;
            Model = new RowModel(t.Find("Window/ClickPlayer/Model")!.SceneObject.GetComponent<UITexture>()!, RowModel.Portrait);
            UIAward = t.Find(SocialTemplates.AwardPath)!.SceneObject;
            AwardGroup = t.Find(SocialTemplates.AwardPath + "/Cell")!.SceneObject.GetComponent<ItemAwardGroup>()!;
            UISkill = t.Find(SocialTemplates.SkillPath)!.SceneObject;
            // The card is made once per row, so a later fill only has to switch its holder on or
            // off.
            var card = UIPrefabPath.LoadUI(UIPrefabPath.ItemSkillCard, UISkill.Transform, Vector3.Zero, new Vector3(SocialTemplates.CardScale));
            SkillCard.Init(card, null, false);
            HidePicture();
        }

        public RowModel Model { get; }

        public int Page { get; }

        /// <summary>
        /// Equals the row's position in its page's list, which also fixes its height on the page.
        /// </summary>
        public int Index { get; }

        public SceneObject Item { get; }

        public TFriend Friend { get; set; }

        /// <summary>
        /// Reset to default when the row is filled with a friend; the page decides which of the two
        /// is read.
        /// </summary>
        public TSocialEvent Event { get; set; }

        public UILabel Name { get; }

        public UILabel Text { get; }

        public UILabel Detail { get; }

        public UILabel Time { get; }

        public UISprite Rank { get; }

        public UIButton ButtonGood { get; }

        public UIButton ButtonCancel { get; }

        public UIButton ButtonPlayer { get; }

        /// <summary>The holder of the award cell that shows an event's item or currency.</summary>
        public SceneObject UIAward { get; }

        public ItemAwardGroup AwardGroup { get; }

        /// <summary>The holder of the skill card that shows an event's skill-card item.</summary>
        public SceneObject UISkill { get; }

        public TActiveSkillCard SkillCard { get; } = new();

        public void HidePicture()
        {
            UIAward.SetActive(false);
            UISkill.SetActive(false);
        }

        /// <summary>
        /// A null icon blanks the sprite's name and hides it. A button without a "Label" or "Icon"
        /// child simply skips that part.
        /// </summary>
        public void SetGood(string caption, string? icon)
        {
            if (ButtonGood.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
            {
                label.Text = caption;
            }
            if (ButtonGood.Transform.Find("Icon")?.SceneObject.GetComponent<UISprite>() is { } sprite)
            {
                sprite.SpriteName = icon ?? string.Empty;
                sprite.SceneObject.SetActive(icon is not null);
            }
        }

        /// <summary>
        /// A null caption hides the whole button and leaves the old label text in place, unseen
        /// until the next caption replaces it.
        /// </summary>
        public void SetCancel(string? caption)
        {
            ButtonCancel.SceneObject.SetActive(caption is not null);
            if (caption is not null && ButtonCancel.Transform.Find("Label")?.SceneObject.GetComponent<UILabel>() is { } label)
            {
                label.Text = caption;
            }
        }
    }
}
