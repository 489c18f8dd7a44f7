/*
 * Finds the stage's anchors, shadows and ball templates by child name and hands them to the
 * position side and the style side. The search runs once, from Awake or from the first GetParent
 * or GetShadow, whichever comes first. The two ball properties don't start it and are null until
 * it has run; UI3DCreateRoleStyleView.Show asks for a parent before it reads SFXBall.
 */
using Courtside.Client.Data.Tables;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>The stage's anchors and shadows by position, and the two ball templates, shared by both sides of the stage.</summary>
public sealed class UI3DCreateRoleCommon : Component
{
    public const string CenterParentName = "CenterParent";
    public const string ForwardParentName = "ForwardParent";
    public const string GuardParentName = "GuardParent";
    public const string ShadowName = "Shadow";
    public const string SFXBallName = "SFXBall";
    public const string BallName = "Ball";

    private readonly Dictionary<EPlayerPostion, Transform> mParents = new();
    private readonly Dictionary<EPlayerPostion, SceneObject> mShadows = new();
    private bool awake;

    public SceneObject? SFXBall { get; private set; }

    public SceneObject? Ball { get; private set; }

    public Transform? GetParent(EPlayerPostion pos)
    {
        Wake();
        return mParents.GetValueOrDefault(pos);
    }

    public SceneObject? GetShadow(EPlayerPostion pos)
    {
        Wake();
        return mShadows.GetValueOrDefault(pos);
    }

    protected override void Awake() => Wake();

    private void Wake()
    {
        if (awake)
        {
            return;
        }
        // Set before the search, so a child missing at that moment is not looked for again.
        awake = true;
        foreach (var (pos, name) in new[] { (EPlayerPostion.G, GuardParentName), (EPlayerPostion.F, ForwardParentName), (EPlayerPostion.C, CenterParentName) })
        {
            if (Transform.Find(name) is not { } anchor)
            {
                continue;
            }
            mParents[pos] = anchor;
            // The shadow is a sibling of its anchor: GuardParent goes with GuardParentShadow.
            if (Transform.Find(name + ShadowName)?.SceneObject is { } shadow)
            {
                mShadows[pos] = shadow;
            }
        }
        SFXBall = Transform.Find(SFXBallName)?.SceneObject;
        Ball = Transform.Find(BallName)?.SceneObject;
        // Hidden because they are templates; the figures hold instances made from them.
        SFXBall?.SetActive(false);
        Ball?.SetActive(false);
    }
}
