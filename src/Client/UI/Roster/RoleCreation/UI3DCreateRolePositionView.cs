using System.Collections;
using System.Globalization;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Routines;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// The position side of the stage: a guard, a forward and a centre candidate, the floor effect under the chosen one,
/// and their drop onto the stage.
/// </summary>
public sealed class UI3DCreateRolePositionView : Component
{
    public const string SelectSFXName = "SelectSFX";
    public const float DropHeight = 10f;
    public const float DropLiftSeconds = 0.1f;
    public const int ShowVariants = 3;

    /// <summary>The candidates in creation order: position, figure name, player definition and drop delay.</summary>
    public static readonly (EPlayerPostion Pos, string Name, int PlayerID, float DropDelay)[] Candidates =
    {
        (EPlayerPostion.G, "Guard", 3, 1.0f),
        (EPlayerPostion.F, "Forward", 2, 0.5f),
        (EPlayerPostion.C, "Center", 1, 1.25f),
    };

    private readonly Dictionary<EPlayerPostion, AvatarPlayer> mAvatarPlayers = new();
    private readonly Dictionary<EPlayerPostion, System.Numerics.Vector3> mSpots = new();
    private SceneObject? SelectSFX;

    public AvatarPlayer? Candidate(EPlayerPostion pos)
    {
        EnsureCandidates();
        return mAvatarPlayers.GetValueOrDefault(pos);
    }

    public SceneObject? SelectEffect => SelectSFX;

    /// <summary>The player definition that stands for a position.</summary>
    public static int GetPlayerID(EPlayerPostion pos) => Candidates.First(c => c.Pos == pos).PlayerID;

    public void Show()
    {
        EnsureCandidates();
        foreach (var player in mAvatarPlayers.Values)
        {
            player.Visible = true;
        }
        SelectSFX?.SetActive(true);
    }

    /// <summary>Hides the candidates; a drop still running stops, with its candidate back on its spot.</summary>
    public void Hide()
    {
        EnsureCandidates();
        StopAllCoroutines();
        foreach (var (pos, player) in mAvatarPlayers)
        {
            player.Parent.LocalPosition = mSpots[pos];
            player.Visible = false;
        }
        SelectSFX?.SetActive(false);
    }

    public void PlayDropAnimation()
    {
        EnsureCandidates();
        foreach (var (pos, _, _, delay) in Candidates)
        {
            if (mAvatarPlayers.TryGetValue(pos, out var player))
            {
                StartCoroutine(Drop(player, RoleCreationConst.DropTrigger, delay));
            }
        }
    }

    /// <summary>Moves the floor effect under the position; an idle candidate greets with one of its shows.</summary>
    public void Select(EPlayerPostion pos)
    {
        EnsureCandidates();
        if (!mAvatarPlayers.TryGetValue(pos, out var player))
        {
            return;
        }
        if (SelectSFX is { } effect)
        {
            effect.Transform.LocalPosition = player.Parent.LocalPosition;
            effect.GetComponent<SelectRing>()?.Play();
        }
        if (player.InState(RoleCreationConst.IdleState))
        {
            var variant = 1 + Math.Min(ShowVariants - 1, (int)(GameRandom.Value * ShowVariants));
            player.PlayAnimation(RoleCreationConst.ShowPrefix + variant.ToString(CultureInfo.InvariantCulture));
        }
    }

    public void ChangeAppearance(EPlayerPostion pos, IReadOnlyDictionary<UICreateRole.EPart, int> appearance) =>
        Candidate(pos)?.ChangeAppearance(appearance);

    protected override void Awake() => SelectSFX = Transform.Find(SelectSFXName)?.SceneObject;

    /// <summary>
    /// The candidates, made on first use rather than while the stage is being woken: a figure built inside the stage's
    /// own activation would load before its loader has woken.
    /// </summary>
    private void EnsureCandidates()
    {
        if (mAvatarPlayers.Count > 0)
        {
            return;
        }
        var common = GetComponent<UI3DCreateRoleCommon>();
        foreach (var (pos, name, playerID, _) in Candidates)
        {
            if (common?.GetParent(pos) is { } parent)
            {
                mSpots[pos] = parent.LocalPosition;
                mAvatarPlayers[pos] = new AvatarPlayer(parent, common.GetShadow(pos), name, playerID, pos, null);
            }
        }
    }

    protected override void OnDestroy()
    {
        foreach (var player in mAvatarPlayers.Values)
        {
            player.Destroy();
        }
        mAvatarPlayers.Clear();
    }

    private IEnumerator Drop(AvatarPlayer player, string trigger, float delay)
    {
        player.Visible = false;
        yield return new WaitForSeconds(delay);
        player.Visible = true;
        var anchor = player.Parent;
        var rest = anchor.Position;
        anchor.Position = rest with { Y = rest.Y + DropHeight };
        player.PlayAnimation(trigger);
        StartCoroutine(PutBack(anchor, rest));
    }

    private static IEnumerator PutBack(Transform anchor, System.Numerics.Vector3 rest)
    {
        yield return new WaitForSeconds(DropLiftSeconds);
        anchor.Position = rest;
    }
}
