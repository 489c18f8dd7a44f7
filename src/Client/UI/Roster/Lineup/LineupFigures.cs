using System.Collections;
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Lineup;

/// <summary>
/// The line-up's 3D figures, slots 0-2 the own team and 3-5 the opponents (the thrones 0-4 on the king stage), each
/// built from its player's body type and parts, with the entrance and idle moves of its stage. It lives on the
/// line-up screen, so its timed steps end with the screen, and it destroys the figures when the screen goes.
/// </summary>
public sealed class LineupFigures : Component
{
    public const int FigureCount = 6;
    public const string PoolName = "TeammatesPool";
    public const string ShowTrigger = "Show";
    public const string WalkTrigger = "Walk";
    public const string SelectDownTrigger = "SelectDown";
    public const string DropEffect = "FX_SelectDown";
    public const string OwnMarker = "SelectMe";
    public const string MarkerChildHidden = "AI";

    public const float PartnerDropAt = 0.5f;
    public const float OwnDropAt = 0.95f;
    public const float OwnLandAt = 1.1f;
    public const float IdleDelay = 3f;
    public const float IdleEvery = 3f;
    public const float PvpShowAt = 1.1f;
    public const float PvpIdleAfter = 2f;
    public const float DropEffectSeconds = 6f;

    public static readonly string[] actionNamePVP = { "Show1", "Show2", "Show103", "Talk2" };
    public static readonly string[] actionNamePVE = { "Show101", "Show103", "Talk4", "Show101", "Show103" };

    public const float Y_Player = 0f;
    public const float Z_Player = 0.5f;
    public const float X_Partner = 3f;
    public const float Y_Partner = 0f;
    public const float Z_Partner = 1.5f;

    private static readonly Vector3[] PveTurns = { new(0f, 180f, 0f), new(0f, -150f, 0f), new(0f, 150f, 0f) };

    private readonly SceneObject?[] playerObjects = new SceneObject?[FigureCount];
    private readonly TAvatarLoader?[] avatarLoaders = new TAvatarLoader?[FigureCount];

    /// <summary>The draws of the idle moves.</summary>
    public Random Random { get; set; } = new();

    public IReadOnlyList<SceneObject?> Figures => playerObjects;

    public IReadOnlyList<TAvatarLoader?> Loaders => avatarLoaders;

    /// <summary>The scene object the PvE figures stand under, found or made.</summary>
    public static SceneObject Pool() => SceneObject.Find(PoolName) ?? new SceneObject(PoolName);

    public bool HasFigure(int slot) => slot >= 0 && slot < FigureCount && playerObjects[slot] is { IsDestroyed: false };

    /// <summary>
    /// Builds the figure of a slot from a player under an anchor, or rebuilds it in place when it exists. Every
    /// figure receives the clip events, since every one plays the shows, whose clips carry the match's show event.
    /// </summary>
    public TAvatarLoader? Build(int slot, TPlayer player, SceneObject? anchor)
    {
        var options = new TLoadParameter(
            ELayer.Default,
            slot.ToString(CultureInfo.InvariantCulture),
            combine: false,
            addSpin: true,
            addEvent: true,
            addDummyBall: false,
            asyncLoad: true,
            animatorType: EAnimatorType.TalkControl,
            isNPC: false,
            shadow: true);
        var model = playerObjects[slot];
        var loader = TAvatarLoader.Load(player.BodyType, player.Avatar, ref model, anchor, options);
        playerObjects[slot] = model;
        avatarLoaders[slot] = loader;
        return loader;
    }

    /// <summary>
    /// The PvE entrance: the figures stand on their places at once, so no pedestal is ever empty; the partners show
    /// their drop-in landing at 0.5 s, the own player at 0.95 s with his marker; the idle moves start 3 s after his
    /// landing has ended and change every 3 s.
    /// </summary>
    public void PlayPveEntrance()
    {
        for (var slot = 0; slot < LineupTeam.PlayerNum; slot++)
        {
            if (playerObjects[slot] is not { IsDestroyed: false } figure)
            {
                continue;
            }
            figure.Transform.LocalPosition = PvePlace(slot, slot == 0 ? Y_Player : Y_Partner);
            figure.Transform.LocalEulerAngles = PveTurns[slot];
        }
        StopAllCoroutines();
        StartCoroutine(PveEntrance());
    }

    /// <summary>The league entrance: all six walk on, show themselves at 1.1 s and strike one idle pose 2 s later.</summary>
    public void PlayPvpEntrance()
    {
        Trigger(0, FigureCount, WalkTrigger);
        StopAllCoroutines();
        StartCoroutine(PvpEntrance());
    }

    /// <summary>What a tap on the slot's figure does: the handler gets the figure, whose name is its slot.</summary>
    public void OnTap(int slot, Action<SceneObject> tap)
    {
        if (slot >= 0 && slot < FigureCount && playerObjects[slot] is { IsDestroyed: false } figure)
        {
            (figure.GetComponent<UIEventListener>() ?? figure.AddComponent<UIEventListener>()).Click = tap;
        }
    }

    public void SetTrigger(int slot, string trigger)
    {
        if (slot >= 0 && slot < FigureCount && avatarLoaders[slot] is { IsDestroyed: false } loader)
        {
            loader.SetTrigger(trigger);
        }
    }

    /// <summary>Shows or hides every existing figure.</summary>
    public void SetAllActive(bool active)
    {
        foreach (var figure in playerObjects)
        {
            if (figure is { IsDestroyed: false })
            {
                figure.SetActive(active);
            }
        }
    }

    public static Vector3 PvePlace(int slot, float height) => slot switch
    {
        0 => new Vector3(0f, height, Z_Player),
        1 => new Vector3(X_Partner, height, Z_Partner),
        _ => new Vector3(-X_Partner, height, Z_Partner),
    };

    protected override void OnDestroy()
    {
        for (var i = 0; i < FigureCount; i++)
        {
            if (playerObjects[i] is { IsDestroyed: false } figure)
            {
                World.Destroy(figure);
            }
            playerObjects[i] = null;
            avatarLoaders[i] = null;
        }
    }

    private IEnumerator PveEntrance()
    {
        yield return new WaitForSeconds(PartnerDropAt);
        for (var slot = 1; slot < LineupTeam.PlayerNum; slot++)
        {
            if (playerObjects[slot] is { IsDestroyed: false } figure)
            {
                SetTrigger(slot, SelectDownTrigger);
                PlayEffect(DropEffect, new Vector3(figure.Transform.LocalPosition.X, 0f, Z_Partner), DropEffectSeconds);
            }
        }
        yield return new WaitForSeconds(OwnDropAt - PartnerDropAt);
        if (playerObjects[0] is { IsDestroyed: false })
        {
            SetTrigger(0, SelectDownTrigger);
            PlayEffect(DropEffect, PvePlace(0, 0f), DropEffectSeconds);
            if (PlayEffect(OwnMarker, PvePlace(0, 0f), 0f) is { } marker)
            {
                marker.Transform.Find(MarkerChildHidden)?.SceneObject.SetActive(false);
                marker.Transform.LocalScale = Vector3.One;
            }
        }
        yield return new WaitForSeconds(OwnLandAt - OwnDropAt);
        StartCoroutine(IdleLoop(IdleDelay));
    }

    private IEnumerator PvpEntrance()
    {
        yield return new WaitForSeconds(PvpShowAt);
        Trigger(0, FigureCount, ShowTrigger);
        yield return new WaitForSeconds(PvpIdleAfter);
        for (var slot = 0; slot < FigureCount; slot++)
        {
            SetTrigger(slot, actionNamePVP[Random.Next(actionNamePVP.Length)]);
        }
    }

    private IEnumerator IdleLoop(float delay)
    {
        yield return new WaitForSeconds(delay);
        while (true)
        {
            for (var slot = 0; slot < FigureCount; slot++)
            {
                SetTrigger(slot, actionNamePVE[Random.Next(actionNamePVE.Length)]);
            }
            yield return new WaitForSeconds(IdleEvery);
        }
    }

    private void Trigger(int from, int to, string trigger)
    {
        for (var slot = from; slot < to; slot++)
        {
            SetTrigger(slot, trigger);
        }
    }

    private static SceneObject? PlayEffect(string name, Vector3 at, float seconds) =>
        EffectManager.Get.PlayEffect(name, at, null, null, seconds, isNeedPause: true, isNeedPool: true);
}
