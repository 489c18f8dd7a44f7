using System.Globalization;
using System.Numerics;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Scene;
using Courtside.Client.Players;
using Courtside.Client.Practice;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Timing;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.HeadTop;

/// <summary>
/// The view over a player's head: his name, the VIP mark, the speech bubble and up to four buff icons, one for each
/// running attribute change, shortest time left on the left. A fifth change gets no icon.
/// </summary>
public sealed class SkillBuff : Component, IPracticeHeadView
{
    public const int BuffCount = 4;
    public const int DialogTextBase = 110000;
    public const int DialogKindStep = 10;
    public const float IconSpacing = 30f;
    public const float FirstIconX = -45f;
    public const float IconY = -10f;
    public const string ViewName = "PlayerInfo";
    public const int VipKind = 1;
    public const int SvipKind = 2;
    public const string VipSprite = "VIP";
    public const string SvipSprite = "SVIP";

    public UILabel? labelPlayerName;
    public readonly TBuff[] buffInfo = new TBuff[BuffCount];
    public readonly TBuffRefresh[] refreshIndex = new TBuffRefresh[BuffCount];
    public readonly int[] recordIndex = new int[BuffCount];
    public GameDialog dialog;
    public SceneObject? vipIcon;

    private HeadTopAnchor? anchor;
    private PlayerBehaviour? owner;
    private Color? shownNameColor;

    /// <summary>The view's widgets, drawn over the player.</summary>
    public SceneObject? View { get; private set; }

    /// <summary>Builds the view for a player, named after him, with every slot empty.</summary>
    public void InitBuff(PlayerBehaviour player)
    {
        InitBuff(player.Attribute.Name, Client.Match.MatchMarkers.HeadTop(player).Y);
        owner = player;
        FollowNameColor();
    }

    /// <summary>Builds the view for a player without a match (the practice court's), named after his record, at that height.</summary>
    public void InitBuff(string? recordName, float headHeight)
    {
        Build(Shown(recordName));
        SetDialogHeight(headHeight);
    }

    /// <summary>Shows a change's icon, or restarts the one already showing the same kind and value.</summary>
    public void AddBuff(int skillID, int skillKind, float lifeTime, float value)
    {
        var slot = SlotShowing(skillKind, value);
        if (slot < 0)
        {
            slot = Array.FindIndex(buffInfo, b => !b.InUse);
        }
        if (slot < 0)
        {
            return;
        }
        buffInfo[slot].SetValue(skillID, skillKind, lifeTime, value);
        if (Array.IndexOf(recordIndex, slot) < 0)
        {
            var free = Array.IndexOf(recordIndex, -1);
            if (free >= 0)
            {
                recordIndex[free] = slot;
            }
        }
        refreshBuff();
    }

    /// <summary>The icon showing (kind, value) starts its time again; the row keeps its order until the next change.</summary>
    public void RefreshBuffCD(int skillKind, float lifeTime, float value)
    {
        var slot = SlotShowing(skillKind, value);
        if (slot >= 0)
        {
            buffInfo[slot].RefreshValue(lifeTime, value);
        }
    }

    /// <summary>The icon showing (kind, value) goes before its time.</summary>
    public void RemoveBuff(int skillKind, float value)
    {
        var slot = SlotShowing(skillKind, value);
        if (slot >= 0)
        {
            hideBuff(slot);
        }
    }

    /// <summary>One physics step: the bubble's time, each icon's time at the match's time factor, its last seconds and its end.</summary>
    public void UpdateBuff()
    {
        FollowNameColor();
        var dt = Time.FixedDeltaTime;
        dialog.Update(dt);
        var factor = TimerMgr.IsExist ? TimerMgr.Get.CrtTime : 1f;
        for (var i = 0; i < BuffCount; i++)
        {
            ref var b = ref buffInfo[i];
            if (b.LifeTime > 0f)
            {
                b.LifeTime -= dt * factor;
                if (b.LifeTime > 0f && b.LifeTime <= TBuff.LongLife && !b.isTimeOut)
                {
                    b.isTimeOut = true;
                    b.AnimatorInfo?.SetTrigger(BuffIconAnimator.TimeOut);
                }
                if (b.LifeTime <= 0f)
                {
                    hideBuff(i);
                }
            }
            else if (b.ID > 0)
            {
                hideBuff(i);
            }
        }
    }

    public void ResetGame()
    {
        for (var i = 0; i < BuffCount; i++)
        {
            buffInfo[i].Clear();
            refreshIndex[i].Clear();
            recordIndex[i] = -1;
        }
    }

    /// <summary>Text textid + kind × 10 + 110000 in the bubble for 2.5 s.</summary>
    public void ShowDialog(int textid, int kind) =>
        dialog.ShowLabel(TextConst.S(textid + (kind * DialogKindStep) + DialogTextBase));

    public void SetVIPIcon(int kind)
    {
        if (vipIcon?.Transform.FindChild("Icon")?.SceneObject.GetComponent<UISprite>() is not { } icon)
        {
            return;
        }
        icon.SpriteName = kind switch
        {
            SvipKind => SvipSprite,
            VipKind => VipSprite,
            _ => string.Empty,
        };
        vipIcon.SetActive(icon.SpriteName.Length > 0);
    }

    /// <summary>The height over the player's feet at which the view stands.</summary>
    public void SetDialogHeight(float y)
    {
        if (anchor is not null)
        {
            anchor.Transform.LocalPosition = new Vector3(0f, y, 0f);
        }
    }

    /// <summary>The name shown, taken again after a rename between two matches on the same court.</summary>
    public void ShowName(string? recordName)
    {
        if (labelPlayerName is not null)
        {
            labelPlayerName.Text = Shown(recordName);
        }
    }

    private static string Shown(string? recordName) => Engine.UI.Text.TextMarkup.Escape(GameFunction.GetPlayerName(recordName));

    public void HideName() => labelPlayerName?.SceneObject.SetActive(false);

    /// <summary>The name's edge follows the player's name colour once the match set-up gives him one.</summary>
    private void FollowNameColor()
    {
        if (owner?.NameColor is { } colour && colour != shownNameColor)
        {
            NameColor = colour;
            shownNameColor = colour;
        }
    }

    public Color NameColor
    {
        set
        {
            if (labelPlayerName is not null)
            {
                labelPlayerName.Effect = UILabelEffect.Outline;
                labelPlayerName.EffectColor = value;
            }
        }
    }

    /// <summary>The icon's place in the row, for whoever checks the layout; -1 when it does not show.</summary>
    public float IconX(int slot) => buffInfo[slot].InUse ? buffInfo[slot].Info!.Transform.LocalPosition.X : float.NaN;

    protected override void FixedUpdate() => UpdateBuff();

    protected override void OnDestroy()
    {
        if (View is { IsDestroyed: false } view)
        {
            Destroy(view);
        }
    }

    private void Build(string name)
    {
        if (View is { IsDestroyed: false } old)
        {
            Destroy(old);
        }
        var anchorObject = Transform.FindChild(ViewName)?.SceneObject ?? new SceneObject(ViewName);
        anchorObject.Transform.SetParent(Transform, false);
        anchorObject.Transform.LocalPosition = Vector3.Zero;
        anchor = anchorObject.GetComponent<HeadTopAnchor>() ?? anchorObject.AddComponent<HeadTopAnchor>();
        View = PlayerInfoTemplate.Create();
        anchor.View = View;
        var t = View.Transform;
        dialog.View = t.Find("GameDialog")?.SceneObject;
        dialog.DialogLabel = t.Find("GameDialog/Billboard/DialogLabel")?.SceneObject.GetComponent<UILabel>();
        dialog.Hide();
        vipIcon = t.Find("VIP")?.SceneObject;
        labelPlayerName = t.Find("Scale/Billboard/PlayerNameLabel")?.SceneObject.GetComponent<UILabel>();
        if (labelPlayerName is not null)
        {
            labelPlayerName.Text = name;
        }
        for (var n = 1; n <= BuffCount; n++)
        {
            var path = "Scale/Billboard/BuffPos_" + n.ToString(CultureInfo.InvariantCulture);
            ref var b = ref buffInfo[n - 1];
            b.Info = t.Find(path)?.SceneObject;
            b.Info?.SetActive(false);
            b.AnimatorInfo = b.Info?.GetComponent<BuffIconAnimator>();
            b.SpriteBuff = t.Find(path + "/BuffSprite")?.SceneObject.GetComponent<UISprite>();
            b.Buff = t.Find(path + "/BuffSprite/Buff")?.SceneObject;
            b.DeBuff = t.Find(path + "/BuffSprite/DeBuff")?.SceneObject;
        }
        ResetGame();
    }

    private int SlotShowing(int kind, float value) =>
        Array.FindIndex(buffInfo, b => b.InUse && b.Kind == kind && b.Value == value);

    /// <summary>The row: shortest time left first, the used places closed up from x = -45 in steps of 30.</summary>
    private void refreshBuff()
    {
        for (var j = 0; j < BuffCount; j++)
        {
            var slot = recordIndex[j];
            refreshIndex[j] = slot >= 0 ? new TBuffRefresh(slot, buffInfo[slot].LifeTime) : new TBuffRefresh(-1, 0f);
        }
        for (var j = 0; j < BuffCount; j++)
        {
            for (var l = j + 1; l < BuffCount; l++)
            {
                if (refreshIndex[j].LifeTime >= refreshIndex[l].LifeTime)
                {
                    (refreshIndex[j], refreshIndex[l]) = (refreshIndex[l], refreshIndex[j]);
                }
            }
        }
        var k = 0;
        for (var l = 0; l < BuffCount; l++)
        {
            recordIndex[l] = -1;
        }
        for (var l = 0; l < BuffCount; l++)
        {
            var slot = refreshIndex[l].Index;
            if (slot < 0 || buffInfo[slot].Info is not { } info)
            {
                continue;
            }
            recordIndex[k] = slot;
            info.Transform.LocalPosition = new Vector3((IconSpacing * k) + FirstIconX, IconY, 0f);
            info.SetActive(true);
            k++;
        }
    }

    private void hideBuff(int p)
    {
        if (p is < 0 or >= BuffCount)
        {
            return;
        }
        buffInfo[p].Clear();
        var place = Array.IndexOf(recordIndex, p);
        recordIndex[place >= 0 ? place : 0] = -1;
        refreshBuff();
    }
}
