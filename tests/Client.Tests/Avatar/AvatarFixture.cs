/*
 * Sets up a headless engine world for avatar tests: the constructor points the resources at the
 * repository content and registers the avatar content, so it must run before a figure is loaded.
 * Outfit and Options build the inputs with defaults that a test overrides by name, Load hands them
 * to the avatar loader, and Renderer finds the skinned mesh on the figure that came back.
 */
using Courtside.Client.Avatar;
using Courtside.Client.Avatar.Content;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Core;
using Courtside.Engine.Hosting;
using Courtside.Engine.Rendering;

namespace Courtside.Client.Tests.Avatar;

/// <summary>A headless world with the game's figure content, and figures loaded into it.</summary>
public sealed class AvatarFixture
{
    public AvatarFixture()
    {
        Host = new HeadlessHost();
        Host.World.Resources.ContentRoot = ClientHost.RepositoryContent();
        AvatarContent.Register(Host.World.Resources);
    }

    public HeadlessHost Host { get; }

    public static TAvatar Outfit(int hair = 2001, int hand = 0, int cloth = 1002, int pants = 3003, int shoes = 4004, int head = 0, int back = 0, int body = 2) =>
        new() { Body = body, Hair = hair, MHandDress = hand, Cloth = cloth, Pants = pants, Shoes = shoes, AHeadDress = head, ZBackEquip = back };

    public static TLoadParameter Options(bool combine = false, bool asyncLoad = false, EAnimatorType animator = EAnimatorType.AnimationControl, CallbackLoaded? onLoaded = null) =>
        new(ELayer.Default, combine: combine, asyncLoad: asyncLoad, animatorType: animator, addDummyBall: true, onLoaded: onLoaded);

    public (SceneObject Model, TAvatarLoader Loader) Load(int bodyType, TAvatar avatar, TLoadParameter options, SceneObject? model = null)
    {
        // The model goes in by reference, so a null one may come back filled in; the caller gets
        // whatever the loader left there.
        var loader = TAvatarLoader.Load(bodyType, avatar, ref model, null, options)!;
        return (model!, loader);
    }

    public static SkinnedMeshRenderer Renderer(SceneObject model) =>
        model.Transform.FindChild(TAvatarLoader.avatarText)!.SceneObject.GetComponent<SkinnedMeshRenderer>()!;
}
