using System.Collections;
using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Data.Files;
using Courtside.Client.Data.Tables;
using Courtside.Engine.Graphics;
using Courtside.Engine.UI.Sprites;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Foundation.Layers;

/// <summary>
/// Finds and caches the pictures screens show for items and skill cards: item atlases from the resources, and the
/// large and the rectangle skill-card pictures from the "skillcards" bundle. Survives scene loads, and lets its
/// pictures go at each one: the screens that showed them went with the last scene, and a player who looks through
/// every card would otherwise keep all of them on the GPU.
/// </summary>
public sealed class TextureManager : TSingleton<TextureManager>
{
    public const string ItemAtlasPath = "UI/AtlasItem/AtlasItem_";
    public const string CardBigFolder = "Textures/SkillCards/Big/";
    public const string CardRectangleFolder = "Textures/SkillCards/Rectangle/";
    public const string CardBigExtension = ".png";
    public const string CardRectangleExtension = ".jpg";

    private readonly Dictionary<int, UIAtlas?> mDItemAtlas = new();
    private readonly Dictionary<int, Texture2D?> cardTextureCache = new();
    private readonly Dictionary<string, Texture2D?> cardItemTextureCache = new(StringComparer.Ordinal);

    /// <summary>The item atlas of a number, none when the resources have none; either answer is remembered.</summary>
    public UIAtlas? ItemAtlas(int atlasID)
    {
        if (mDItemAtlas.TryGetValue(atlasID, out var cached))
        {
            return cached;
        }
        var path = ItemAtlasPath + atlasID.ToString(CultureInfo.InvariantCulture);
        var atlas = World.Resources.Exists(path) ? World.Resources.Load<UIAtlas>(path) : null;
        mDItemAtlas[atlasID] = atlas;
        return atlas;
    }

    /// <summary>The large picture of a skill card; none for an unknown skill or a missing picture.</summary>
    public Texture2D? CardTexture(int id)
    {
        if (!GameData.DSkillData.TryGetValue(id, out var skill))
        {
            return null;
        }
        var number = PictureNumber(skill);
        if (cardTextureCache.TryGetValue(number, out var cached))
        {
            return cached;
        }
        if (LoadBundleTexture(BigPicture(number)) is { } texture)
        {
            cardTextureCache[number] = texture;
            return texture;
        }
        return null;
    }

    /// <summary>The rectangle picture of a skill card; none for an unknown skill, one without a rectangle picture, or a missing picture.</summary>
    public Texture2D? CardItemTexture(int id) =>
        GameData.DSkillData.TryGetValue(id, out var skill) && !string.IsNullOrEmpty(skill.RectanglePicture) ? CardItemTexture(skill.RectanglePicture) : null;

    /// <summary>A rectangle picture by its name.</summary>
    public Texture2D? CardItemTexture(string? rectangleName)
    {
        if (rectangleName is null)
        {
            return null;
        }
        if (cardItemTextureCache.TryGetValue(rectangleName, out var cached))
        {
            return cached;
        }
        if (LoadBundleTexture(CardRectangleFolder + rectangleName + CardRectangleExtension) is { } texture)
        {
            cardItemTextureCache[rectangleName] = texture;
            return texture;
        }
        return null;
    }

    /// <summary>
    /// Loads a card's large picture in the background and puts it on the widget when done, unless
    /// <paramref name="stillWanted"/> says the widget has moved on to another card meanwhile.
    /// </summary>
    public void AsyncCardTexture(int id, UITexture cardTexture, Func<bool>? stillWanted = null) =>
        StartCoroutine(waitCardTexture(id, cardTexture, stillWanted ?? (() => true)));

    public void ReleaseAll()
    {
        mDItemAtlas.Clear();
        cardTextureCache.Clear();
        cardItemTextureCache.Clear();
    }

    public void ReleaseSkillCard()
    {
        cardTextureCache.Clear();
        cardItemTextureCache.Clear();
        World.Resources.UnloadUnusedAssets();
    }

    public void ReleaseItem()
    {
        mDItemAtlas.Clear();
        World.Resources.UnloadUnusedAssets();
    }

    /// <summary>The picture number of a skill: its own when above 0, else the skill's identifier.</summary>
    public static int PictureNumber(TSkillData skill) => skill.PictureNo > 0 ? skill.PictureNo : skill.ID;

    protected override void Awake()
    {
        DontDestroyOnLoad(SceneObject);
        World.Scenes.SceneLoaded += ReleaseOnSceneLoad;
    }

    protected override void OnDestroy()
    {
        World.Scenes.SceneLoaded -= ReleaseOnSceneLoad;
        ReleaseAll();
    }

    private void ReleaseOnSceneLoad(Engine.Scenes.Scene scene) => ReleaseAll();

    private IEnumerator waitCardTexture(int id, UITexture widget, Func<bool> stillWanted)
    {
        if (!GameData.DSkillData.TryGetValue(id, out var skill))
        {
            yield break;
        }
        var number = PictureNumber(skill);
        if (cardTextureCache.TryGetValue(number, out var cached))
        {
            widget.MainTexture = cached;
            yield break;
        }
        if (Bundles()?.LoadAssetBundleAsync(EAssetBundle.skillcards, BigPicture(number)) is not { } request)
        {
            yield break;
        }
        yield return request;
        var texture = request.asset as Texture2D;
        cardTextureCache.TryAdd(number, texture);
        if (!widget.IsDestroyed && stillWanted())
        {
            widget.MainTexture = texture;
        }
    }

    private static string BigPicture(int number) => CardBigFolder + number.ToString(CultureInfo.InvariantCulture) + CardBigExtension;

    private static Texture2D? LoadBundleTexture(string fileName) => Bundles()?.LoadAssetBundle(EAssetBundle.skillcards, fileName) as Texture2D;

    private static FileManager? Bundles() => FileManager.IsExist ? FileManager.Get : null;
}
