using System.Collections;
using Courtside.Client.Data;
using Courtside.Client.Data.GameStruct;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Mathematics;
using Courtside.Engine.Routines;
using Courtside.Engine.Storage;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Lobby;

/// <summary>
/// A menu button whose feature opens by team level: hidden below the feature's visible level, locked (with the lock
/// hint on a press) below its opening level, open with the screen's action otherwise; the first button checked right
/// after the level-up that opened its feature plays the unlock effect.
/// </summary>
public sealed class UIUnlockButton : Component
{
    public const float EffectDelayTime = 3.0f;
    public const string EffectPath = "Effect/UnlockEffect";
    private const float LockedChannel = 50f / 255f;

    public EOpenID OpenID;

    /// <summary>The action of a press while the feature is open; takes effect at the next check.</summary>
    public Action? Event;

    /// <summary>Shown and hidden together with the button.</summary>
    public SceneObject? VisibleObj;

    public ELockType LockType = ELockType.Color;

    public UISprite? Icon;

    public Color DisableColor = new(LockedChannel, LockedChannel, LockedChannel, 1f);

    public SceneObject? LockObj;

    public UILabel? LabelOpenLv;

    public UILabel? LabelFightCount;

    /// <summary>False while the screen behind the button is not part of the client: the button then stays hidden.</summary>
    public bool HasScreen = true;

    private SceneObject? mEffect;
    private Coroutine? effectRoutine;
    private bool checking;

    public bool IsEnable => LimitTable.Ins.GetByOpenID(OpenID) is not { } row || GameData.Team.HighestLv >= row.Lv;

    /// <summary>True while the lock hint, not the action, answers a press.</summary>
    public bool IsLocked { get; private set; }

    public SceneObject? Effect => mEffect is { IsDestroyed: false } effect ? effect : null;

    public void CheckEnable()
    {
        if (checking)
        {
            return;
        }
        checking = true;
        try
        {
            Check();
        }
        finally
        {
            checking = false;
        }
    }

    protected override void OnEnable() => CheckEnable();

    protected override void OnDisable()
    {
        effectRoutine = null;
        DestroyEffect();
    }

    private void Check()
    {
        if (!HasScreen)
        {
            SetVisible(false);
            return;
        }
        if (LimitTable.Ins.GetByOpenID(OpenID) is not { } row)
        {
            SetVisible(true);
            SetLock(false);
            return;
        }
        var highest = GameData.Team.HighestLv;
        SetVisible(highest >= row.VisibleLv);
        SetLock(highest < row.Lv);
        if (highest == row.Lv && Settings.HasKey(nameof(ESave.LevelUpFlag)))
        {
            Settings.DeleteKey(nameof(ESave.LevelUpFlag));
            Settings.Save();
            if (SceneObject.ActiveInHierarchy)
            {
                effectRoutine = StartCoroutine(PlayEffect());
            }
        }
        if (LabelOpenLv is not null)
        {
            LabelOpenLv.Text = row.Lv < GameData.DExpData.Count ? TextConst.Format(LobbyTexts.OpensAtLevel, row.Lv) : string.Empty;
        }
        if (LabelFightCount is not null && OpenID == EOpenID.King && highest >= row.Lv)
        {
            LabelFightCount.Text = TextConst.Format(LobbyTexts.KingTickets, GameConst.Daily_KingCount - GameData.Team.DailyCount.KingCount, GameConst.Daily_KingCount);
        }
    }

    private void SetVisible(bool visible)
    {
        VisibleObj?.SetActive(visible);
        if (SceneObject.ActiveSelf != visible)
        {
            SceneObject.SetActive(visible);
        }
    }

    private void SetLock(bool locked)
    {
        IsLocked = locked;
        if (LockType == ELockType.GameObj)
        {
            LockObj?.SetActive(locked);
        }
        else
        {
            var tint = locked ? DisableColor : Color.White;
            if (GetComponent<UIButton>() is { } tinted)
            {
                tinted.DefaultColor = tint;
                tinted.HoverColor = tint;
                tinted.PressedColor = tint;
            }
            if (Icon is not null)
            {
                Icon.Color = tint;
            }
        }
        if (GetComponent<UIButton>() is not { } button)
        {
            return;
        }
        button.OnClick.Clear();
        if (locked)
        {
            var feature = OpenID;
            button.OnClick.Add(() => UIHint.ShowHint(LimitTable.Ins.GetDisableHint(feature), UIHint.Red, true));
        }
        else if (Event is { } action)
        {
            button.OnClick.Add(action);
        }
    }

    private IEnumerator PlayEffect()
    {
        yield return new WaitForSeconds(EffectDelayTime);
        if (effectRoutine is null)
        {
            yield break;
        }
        DestroyEffect();
        EffectTemplates.EnsureRegistered(World.Resources);
        mEffect = UIPrefabPath.LoadUI(EffectPath, Transform);
    }

    private void DestroyEffect()
    {
        if (mEffect is { IsDestroyed: false } effect)
        {
            World.DestroyImmediate(effect);
        }
        mEffect = null;
    }
}
