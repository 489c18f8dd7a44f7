using Courtside.Client.Avatar;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// The small 3D preview of one mercenary on the mercenary screen. Nothing is built until it is first shown, and every
/// show builds it again through the avatar loader.
/// </summary>
public sealed class MercenaryModel
{
    public static readonly string[] mAnimationNames = { "Show101", "Show103", "Talk4", "Show101", "Show103" };

    private readonly string mName;
    private readonly SceneObject? mPosition;
    private readonly TGreatPlayer mPlayer;
    private SceneObject? mGameObject;
    private TAvatarLoader? mAvatarLoader;

    public MercenaryModel(string name, SceneObject? position, TGreatPlayer player)
    {
        mName = name;
        mPosition = position;
        mPlayer = player;
    }

    /// <summary>The draws of the random animation.</summary>
    public Random Random { get; set; } = Random.Shared;

    public SceneObject? Model => mGameObject is { IsDestroyed: false } live ? live : null;

    public TAvatarLoader? Loader => mAvatarLoader;

    public bool Visible
    {
        set
        {
            Model?.SetActive(value);
            if (value)
            {
                load();
            }
        }
    }

    /// <summary>Destroys the model and forgets its loader too, so a later animation finds nothing to play on.</summary>
    public void Destroy()
    {
        if (Model is { } model)
        {
            SceneObject.Destroy(model);
        }
        mGameObject = null;
        mAvatarLoader = null;
    }

    public void PlayRandomAnimation()
    {
        if (mAvatarLoader is { IsDestroyed: false } loader)
        {
            loader.Play(mAnimationNames[Random.Next(mAnimationNames.Length)]);
        }
    }

    private void load()
    {
        var options = new TLoadParameter(ELayer.UIPlayerInfo, mName, addSpin: true, asyncLoad: true, animatorType: EAnimatorType.TalkControl);
        mAvatarLoader = TAvatarLoader.Load(mPlayer.BodyType, new TAvatar(mPlayer.ID), ref mGameObject, mPosition, options);
    }
}
