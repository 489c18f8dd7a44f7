/*
 * Runs TextureManager against small picture bundles written to disk and against item atlases
 * registered as resources. The constructor loads a skill table that decides which picture each
 * card id leads to; a test then puts a bundle under the skillcards key of FileManager and asks for
 * textures. Several tests clear or replace that bundle afterwards, so a picture that still comes
 * back must have been kept by the manager. The release calls and a change of scene are then
 * expected to empty what was kept.
 */
using System.Runtime.CompilerServices;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.Tests.Support;
using Courtside.Engine.Graphics;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.Foundation;

public sealed class TextureManagerTests : IDisposable
{
    private const string Root = FileManager.assetBundleRoot;
    private const string BigSeven = "Textures/SkillCards/Big/7.png";

    /// <summary>
    /// Built before the constructor body runs, so the host already exists when the skill table is
    /// loaded.
    /// </summary>
    private readonly ClientHost client = new();

    public TextureManagerTests()
    {
        // 10001 and 10002 share picture number 7 and both lead to Big/7.png. A picture number of 0
        // falls back to the card id, so 10003 leads to Big/10003.png and 205 to Big/205.png.
        SkillTable.Ins.Load("""
            [{"ID":10001,"PictureNo":7,"RectanglePicture":"r7"},
             {"ID":10002,"PictureNo":7,"RectanglePicture":""},
             {"ID":10003,"PictureNo":0,"RectanglePicture":"gone"},
             {"ID":205,"PictureNo":0}]
            """);
    }

    public void Dispose() => client.Dispose();

    private void LoadBundle(params (string Name, byte[] Bytes)[] entries)
    {
        var file = Path.Combine(client.DataPath, "skillcards");
        File.WriteAllBytes(file, TestPictures.Bundle(entries));
        // Assigning by key replaces the earlier bundle, so after a second call only the new
        // entries can be found.
        FileManager.Get.DAssetBundle[nameof(EAssetBundle.skillcards)] = AssetBundle.LoadFromFile(file, out _)!;
    }

    [Fact]
    public void Card_pictures_come_by_picture_number_and_are_shared_and_kept_until_released()
    {
        LoadBundle(
            (Root + "Textures/SkillCards/Big/7.png", TestPictures.Png(2, 2, 10, 20, 30)),
            (Root + "Textures/SkillCards/Big/10003.png", TestPictures.Png(2, 2, 40, 50, 60)),
            (Root + "Textures/SkillCards/Rectangle/r7.jpg", TestPictures.Png(3, 1, 70, 80, 90)));
        var textures = TextureManager.Get;

        var shared = textures.CardTexture(10001);
        Assert.NotNull(shared);
        Assert.Same(shared, textures.CardTexture(10002));
        // Red 40 occurs only in 10003.png, which proves the fallback from picture number 0 to the
        // card id.
        Assert.Equal(40, textures.CardTexture(10003)!.GetPixel(0, 0).R);
        Assert.Null(textures.CardTexture(99));
        Assert.Equal(3, textures.CardItemTexture(10001)!.Width);
        // Three ways to have no rectangle picture: an empty name, a name the bundle does not hold,
        // and a null name. The cast on the last one selects the string overload.
        Assert.Null(textures.CardItemTexture(10002));
        Assert.Null(textures.CardItemTexture(10003));
        Assert.Null(textures.CardItemTexture((string?)null));

        // With no bundle left, only a kept texture can answer; once it is released the same lookup
        // finds nothing.
        FileManager.Get.DAssetBundle.Clear();
        Assert.Same(shared, textures.CardTexture(10002));
        textures.ReleaseSkillCard();
        Assert.Null(textures.CardTexture(10002));
    }

    [Fact]
    public void A_change_of_scene_lets_the_card_pictures_go()
    {
        client.Host.World.Scenes.Register("Court", _ => { });
        LoadBundle((Root + "Textures/SkillCards/Big/7.png", TestPictures.Png(2, 2, 10, 20, 30)));
        var textures = TextureManager.Get;
        Assert.NotNull(textures.CardTexture(10001));
        // The bundle goes first, so the final lookup cannot simply load the picture again and hide
        // a missed release.
        FileManager.Get.DAssetBundle.Clear();

        client.Host.World.Scenes.LoadScene("Court");
        client.Host.RunFrame();

        Assert.Null(textures.CardTexture(10001));
    }

    [Fact]
    public void The_bundle_shares_a_picture_while_it_is_held_and_does_not_keep_one_let_go()
    {
        LoadBundle((Root + BigSeven, TestPictures.Png(2, 2, 10, 20, 30)));
        var bundle = FileManager.Get.DAssetBundle[nameof(EAssetBundle.skillcards)];

        // The picture is decoded in a method of its own, so no local here keeps it reachable
        // during the collections.
        var letGo = DecodeTwiceAndDrop(bundle);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection reclaims objects that had to wait for their finalizers after the
        // first.
        GC.Collect();

        Assert.False(letGo.TryGetTarget(out _));
        Assert.Equal(10, Assert.IsType<Texture2D>(bundle.LoadAsset(Root + BigSeven)).GetPixel(0, 0).R);
    }

    [Fact]
    public void A_missing_picture_is_looked_up_again_but_the_background_load_remembers_it_missing()
    {
        var textures = TextureManager.Get;
        Assert.Null(textures.CardTexture(10001));
        var widget = new Engine.Core.SceneObject("Card").AddComponent<UITexture>();
        textures.AsyncCardTexture(10001, widget);
        client.Host.RunFrames(3);
        Assert.Null(widget.MainTexture);

        LoadBundle((Root + "Textures/SkillCards/Big/7.png", TestPictures.Png(2, 2, 10, 20, 30)));
        Assert.NotNull(textures.CardTexture(10001));

        // Drops the picture just found. The next bundle holds only 205.png, so card 10001 has no
        // source left and the widget must stay empty.
        textures.ReleaseAll();
        LoadBundle((Root + "Textures/SkillCards/Big/205.png", TestPictures.Png(1, 1, 1, 2, 3)));
        textures.AsyncCardTexture(10001, widget);
        client.Host.RunFrames(3);
        Assert.Null(widget.MainTexture);
        Assert.Null(textures.CardTexture(10001));

        textures.AsyncCardTexture(205, widget);
        // The background load may take several frames, so the test waits for the widget to be
        // filled instead of counting frames. The direct lookup must then give the same instance.
        Assert.True(client.RunUntil(() => widget.MainTexture is not null));
        Assert.Same(widget.MainTexture, textures.CardTexture(205));
    }

    [Fact]
    public void Item_atlases_are_found_once_and_a_missing_one_is_remembered_as_none()
    {
        var loads = 0;
        var atlas = new UIAtlas("AtlasItem_3", new Texture2D(4, 4), Array.Empty<UISpriteData>());
        // The factory counts its calls, so two requests for atlas 3 that give a count of 1 prove
        // the second was answered from memory.
        client.Host.World.Resources.RegisterAsset(TextureManager.ItemAtlasPath + "3", () =>
        {
            loads++;
            return atlas;
        });
        var textures = TextureManager.Get;

        Assert.Same(atlas, textures.ItemAtlas(3));
        Assert.Same(atlas, textures.ItemAtlas(3));
        Assert.Null(textures.ItemAtlas(4));
        // Atlas 4 was already asked for and missed, so registering it now changes nothing until
        // ReleaseItem forgets the miss.
        client.Host.World.Resources.RegisterAsset(TextureManager.ItemAtlasPath + "4", atlas);
        Assert.Null(textures.ItemAtlas(4));
        textures.ReleaseItem();
        Assert.Same(atlas, textures.ItemAtlas(4));
        Assert.Equal(1, loads);
    }

    /// <summary>
    /// Without inlining, the strong reference in held ends with this method's frame. Inlined into
    /// the test, it could stay alive through the collections and make the check fail.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<object> DecodeTwiceAndDrop(AssetBundle bundle)
    {
        var held = bundle.LoadAsset(Root + BigSeven)!;
        Assert.Same(held, bundle.LoadAsset(Root + BigSeven));
        return new WeakReference<object>(held);
    }
}
