/*
 * Draws one slot of a role list from a Data value and reports clicks on it. SetData wires the
 * buttons on its first call, stores the value in Shown, then either fills in the role's widgets
 * or, through Face, shows an icon and a message for an empty or locked slot. Clicks raise
 * OnClickListener or OnDeleteListener with Index and Shown, so a listener receives whatever
 * SetData was last given. The widget fields are assigned from outside, and one that is null is
 * skipped.
 */
using System.Collections;
using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Roster.RoleCreation;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.RoleSlots;

/// <summary>One role slot: a role with its position, name, level and delete button; an empty slot; or a locked one.</summary>
public sealed class UICreateRolePlayerSlot : Component
{
    public const string LockSpriteName = "Icon_lock";
    public const string LockBGSpriteName = "BtnEmpty";
    public const string AddSpriteName = "Icon_Create";
    public const string AddBGSpriteName = "BtnEmpty";
    public const float ClickAnimationDelay = 0.05f;

    /// <summary>
    /// SetData indexes this directly for a Valid slot, so a position without an entry throws; a new
    /// position needs a row here and a colour in UICreateRole.PosInfos.
    /// </summary>
    private static readonly Dictionary<EPlayerPostion, (int Text, string Plate, string Centre)> Positions = new()
    {
        [EPlayerPostion.G] = (RoleSlotTexts.Guard, "Nameplate_guard", "BtnCircle1"),
        [EPlayerPostion.F] = (RoleSlotTexts.Forward, "Nameplate_forward", "BtnCircle2"),
        [EPlayerPostion.C] = (RoleSlotTexts.Center, "Nameplate_center", "BtnCircle0"),
    };

    public SceneObject? Window;
    public UIButton? Button;
    public UISprite? CenterButton;
    public UIButton? RemoveButton;
    public UISprite[] BGSprites = Array.Empty<UISprite>();
    public SceneObject? PlayerInfo;
    public UILabel? PosNameLabel;
    public UISprite? PosBG;
    public UILabel? NameLabel;
    public UILabel? LevelLabel;
    public SceneObject? SelectedIcon;
    public UISprite[] LeftRightMarks = Array.Empty<UISprite>();
    public UILabel? MessageLabel;
    /// <summary>
    /// SetData does not touch this; it stays 0 until the owner assigns it, and listeners rely on it
    /// to tell slots apart.
    /// </summary>
    public int Index;
    private bool wired;

    public event Action<int, Data>? OnClickListener;

    public event Action<int, Data>? OnDeleteListener;

    /// <summary>
    /// Holds the same object that was passed to SetData, not a copy: later changes to it reach the
    /// listeners, but the widgets only follow on the next SetData.
    /// </summary>
    public Data Shown { get; private set; } = new();

    public void SetData(Data data)
    {
        // The buttons do nothing until this first runs, so a slot that never received data raises
        // no events.
        Wire();
        Shown = data;
        switch (data.Status)
        {
            case Data.EStatus.Empty:
                Face(AddSpriteName, AddBGSpriteName, data.Message);
                break;
            case Data.EStatus.LockLv or Data.EStatus.LockDiamond:
                Face(LockSpriteName, LockBGSpriteName, data.Message);
                break;
            case Data.EStatus.Valid:
                var (text, plate, centre) = Positions[data.Position];
                Sprite(CenterButton, centre);
                foreach (var mark in LeftRightMarks)
                {
                    mark.Color = UICreateRole.PosInfos[data.Position].TextColor;
                }
                // This branch also has to undo Face, because a slot can go from empty to filled:
                // it shows PlayerInfo again, hides the message and recolours the marks. The delete
                // button alone depends on the data.
                RemoveButton?.SceneObject.SetActive(data.RemoveButtonVisible);
                PlayerInfo?.SetActive(true);
                Label(PosNameLabel, TextConst.S(text));
                Sprite(PosBG, plate);
                Label(NameLabel, data.Name);
                Label(LevelLabel, data.Lv.ToString(CultureInfo.InvariantCulture));
                MessageLabel?.SceneObject.SetActive(false);
                break;
            default:
                // Reached for a value outside the enum, such as 4; Shown already holds the
                // rejected data by then.
                throw new ArgumentOutOfRangeException(nameof(data), data.Status, "Unknown role slot status " + data.Status);
        }
    }

    public bool Selected
    {
        set => SelectedIcon?.SetActive(value);
    }

    /// <summary>The slot comes in after its delay.</summary>
    public void PlayEnterAnimation(float delay) => StartCoroutine(playAnimation(delay));

    /// <summary>
    /// Raised for empty and locked slots too, so a listener must look at the Status of the data
    /// before acting on it as a role.
    /// </summary>
    public void OnClick() => OnClickListener?.Invoke(Index, Shown);

    public void OnDeleteClick() => OnDeleteListener?.Invoke(Index, Shown);

    /// <summary>
    /// Hides Window before the wait and shows it after, so the slot is out of sight for the given
    /// number of seconds; the component itself is not deactivated.
    /// </summary>
    private IEnumerator playAnimation(float delay)
    {
        Window?.SetActive(false);
        yield return new WaitForSeconds(delay);
        Window?.SetActive(true);
    }

    /// <summary>
    /// Shared look of empty and locked slots, which differ only in sprites and message. A null
    /// message becomes an empty text, so a message from an earlier state cannot remain.
    /// </summary>
    private void Face(string centre, string background, string? message)
    {
        Sprite(CenterButton, centre);
        foreach (var bg in BGSprites)
        {
            bg.SpriteName = background;
        }
        foreach (var mark in LeftRightMarks)
        {
            // White clears the position colour that a Valid slot may have left on the marks.
            mark.Color = Color.White;
        }
        RemoveButton?.SceneObject.SetActive(false);
        PlayerInfo?.SetActive(false);
        MessageLabel?.SceneObject.SetActive(true);
        Label(MessageLabel, message ?? string.Empty);
    }

    private static void Sprite(UISprite? sprite, string name)
    {
        if (sprite is not null)
        {
            sprite.SpriteName = name;
        }
    }

    private static void Label(UILabel? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }

    private void Wire()
    {
        // SetData runs many times over a slot's life; without this flag each call would add the
        // handlers again and one click would raise the event several times. The flag is set even
        // if a button is still null, so both buttons must be assigned before the first SetData.
        if (wired)
        {
            return;
        }
        wired = true;
        Button?.OnClick.Add(OnClick);
        RemoveButton?.OnClick.Add(OnDeleteClick);
    }

    /// <summary>What one slot shows.</summary>
    public sealed class Data
    {
        public enum EStatus
        {
            /// <summary>
            /// Being zero, this is the status of a newly made Data, so an empty or locked slot must
            /// set Status explicitly.
            /// </summary>
            Valid = 0,
            Empty = 1,
            LockLv = 2,
            LockDiamond = 3,
        }

        public int PlayerID;
        public int RoleIndex;
        public EPlayerPostion Position;
        public string Name = string.Empty;
        public int Lv;
        public bool RemoveButtonVisible;
        public EStatus Status;
        /// <summary>
        /// Read only for the empty and locked statuses; a Valid slot hides the message label.
        /// </summary>
        public string? Message;

        public override string ToString() => string.Format(CultureInfo.InvariantCulture, "Status: {0}, Message: {1}", Status, Message);
    }
}
