using Courtside.Client.Avatar;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Scene;
using Courtside.Engine.Animation;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.RoleCreation;

/// <summary>
/// One preview figure of role creation: owns its model, remembers the item standing on each avatar part, and
/// rebuilds the model (in place, at once) only when a given part really changes.
/// </summary>
public sealed class AvatarPlayer
{
    public const string HandPointName = "DummyBall";

    private readonly string mName;
    private readonly SceneObject? mShadow;
    private readonly Dictionary<UICreateRole.EPart, int> mPartItemIDs = Enum.GetValues<UICreateRole.EPart>().ToDictionary(p => p, _ => -1);
    private SceneObject? mModel;
    private Animator? mAnimator;
    private Transform? mDummyBall;
    private SceneObject? mBall;
    private bool mSelfRotation;

    public AvatarPlayer(Transform parent, SceneObject? shadow, string name, int playerID, EPlayerPostion pos, Dictionary<UICreateRole.EPart, int>? partItemIDs)
    {
        Parent = parent;
        mName = name;
        mShadow = shadow;
        PlayerID = playerID;
        mShadow?.SetActive(true);
        ChangeAppearance(partItemIDs ?? RandomAppearance(pos));
    }

    public Transform Parent { get; }

    public int PlayerID { get; }

    public SceneObject? Model => mModel is { IsDestroyed: false } live ? live : null;

    public Animator? Animator => mAnimator is { IsDestroyed: false } live ? live : null;

    public SceneObject? Ball => mBall is { IsDestroyed: false } live ? live : null;

    public bool Visible
    {
        set
        {
            Model?.SetActive(value);
            if (mShadow is { IsDestroyed: false } shadow)
            {
                shadow.SetActive(value);
            }
        }
    }

    /// <summary>A random item of each editable part from the position's offered sets.</summary>
    public static Dictionary<UICreateRole.EPart, int> RandomAppearance(EPlayerPostion pos)
    {
        var table = CreateRoleTable.Ins;
        return new Dictionary<UICreateRole.EPart, int>
        {
            [UICreateRole.EPart.Body] = table.RandomBody(pos),
            [UICreateRole.EPart.Hair] = table.RandomHair(pos),
            [UICreateRole.EPart.Cloth] = table.RandomCloth(pos),
            [UICreateRole.EPart.Pants] = table.RandomPants(pos),
            [UICreateRole.EPart.Shoes] = table.RandomShoes(pos),
        };
    }

    /// <summary>Stores the given parts and rebuilds the model; false (and nothing done) when none differs.</summary>
    public bool ChangeAppearance(IReadOnlyDictionary<UICreateRole.EPart, int> partItemIDs)
    {
        if (!partItemIDs.Any(pair => mPartItemIDs[pair.Key] != pair.Value))
        {
            return false;
        }
        foreach (var (part, itemID) in partItemIDs)
        {
            mPartItemIDs[part] = itemID;
        }
        if (Model is { } model)
        {
            UICreateRole.UpdateModel(model, PlayerID, mPartItemIDs);
        }
        else
        {
            mModel = UICreateRole.CreateModel(Parent, mName, PlayerID, mPartItemIDs);
        }
        if (Model is not { } built)
        {
            return true;
        }
        if (built.GetComponent<SelectEvent>() is null)
        {
            built.AddComponent<SelectEvent>();
        }
        mAnimator = built.GetComponent<Animator>();
        mDummyBall = built.Transform.FindChild(HandPointName);
        EnableSelfRotationByTouch(mSelfRotation);
        return true;
    }

    public bool ChangePart(UICreateRole.EPart part, int itemID) =>
        ChangeAppearance(new Dictionary<UICreateRole.EPart, int> { [part] = itemID });

    /// <summary>The item standing on a part; 0 for a part without an entry.</summary>
    public int PartItemID(UICreateRole.EPart part) => mPartItemIDs.TryGetValue(part, out var id) ? id : 0;

    /// <summary>Fires a trigger of the figure's state machine, or plays the state of that name when the machine has no such trigger.</summary>
    public void PlayAnimation(string animationName)
    {
        if (Animator is not { } animator || animator.RuntimeAnimatorController is not AnimatorController controller)
        {
            return;
        }
        var hash = Animator.StringToHash(animationName);
        var index = controller.ParameterIndex(hash);
        if (index >= 0 && controller.Parameters[index].Type == AnimatorControllerParameterType.Trigger)
        {
            animator.SetTrigger(animationName);
        }
        else if (animator.HasState(0, hash))
        {
            animator.Play(animationName, 0, 0f);
        }
    }

    /// <summary>The current state of the first layer has this short name.</summary>
    public bool InState(string stateName) =>
        Animator is { } animator && animator.GetCurrentAnimatorStateInfo(0).ShortNameHash == Animator.StringToHash(stateName);

    /// <summary>Holds the ball at the hand point.</summary>
    public void SetBall(SceneObject ball)
    {
        if (Ball is { } held && !ReferenceEquals(held, ball))
        {
            held.World.DestroyImmediate(held);
        }
        mBall = ball;
        var t = ball.Transform;
        t.SetParent(mDummyBall ?? Model?.Transform, false);
        t.LocalPosition = System.Numerics.Vector3.Zero;
        t.LocalRotation = System.Numerics.Quaternion.Identity;
        t.LocalScale = System.Numerics.Vector3.One;
    }

    public void SetBallVisible(bool visible) => Ball?.SetActive(visible);

    /// <summary>Destroys the model and all hanging under it; the shadow keeps its state.</summary>
    public void Destroy()
    {
        if (Model is { } model)
        {
            model.World.DestroyImmediate(model);
        }
        mModel = null;
        mAnimator = null;
        mDummyBall = null;
        mBall = null;
    }

    /// <summary>A drag across the model turns it about its vertical axis while enabled; nothing happens without a model.</summary>
    public void EnableSelfRotationByTouch(bool enable)
    {
        if (Model is not { } model)
        {
            return;
        }
        mSelfRotation = enable;
        var spin = model.GetComponent<DragRotateObject>();
        if (enable && spin is null)
        {
            model.AddComponent<DragRotateObject>();
        }
        else if (!enable && spin is not null)
        {
            model.World.DestroyImmediate(spin);
        }
    }
}
