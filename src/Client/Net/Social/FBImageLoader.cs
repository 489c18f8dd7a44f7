using System.Collections;
using System.Globalization;
using Courtside.Client.Data.Files;
using Courtside.Client.Foundation;
using Courtside.Engine.Core;
using Courtside.Engine.Graphics;
using Courtside.Engine.Logging;
using Courtside.Engine.Routines;

namespace Courtside.Client.Net.Social;

/// <summary>
/// Downloads profile pictures by user and size: requests wait in a queue, at most 16 download at once and at most one
/// starts a frame, each with up to 5 tries; a reply above 1 MiB is a failed try. The loader lives on an object of the
/// loaded scene, so a scene change ends its queue and its downloads without calling them back.
/// </summary>
public sealed class FBImageLoader : Component
{
    public const string ObjectName = "FBImageLoader";
    public const int MaxDownloads = 16;
    public const int MaxTries = 5;
    public const string LogPrefix = "[FBImageLoader] ";
    private const string PictureExtension = ".png";

    private static readonly WorldLocal<Slot> Slots = new(() => new Slot());

    private readonly Queue<FBImageRequest> imageRequestList = new();
    private int downloadingCount;

    /// <summary>The live loader, or a new one on a new object of the loaded scene.</summary>
    public static FBImageLoader Get
    {
        get
        {
            var slot = Slots.Value;
            if (slot.Loader is { IsDestroyed: false } live)
            {
                return live;
            }
            slot.Loader = new SceneObject(ObjectName).AddComponent<FBImageLoader>();
            return slot.Loader;
        }
    }

    /// <summary>How one route of the stand-in is fetched; the stand-in itself by default.</summary>
    public Func<string, Task<SocialReply>> Download { get; set; } = route => SocialHttp.GetAsync(route);

    public int DownloadingCount => downloadingCount;

    public int Waiting => imageRequestList.Count;

    /// <summary>The route below the stand-in of a user's picture at a size.</summary>
    public static string PictureUrl(string id, int width, int height) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/picture?width={1}&height={2}", Uri.EscapeDataString(id), width, height);

    public void RequestProfileImage(string id, int width, int height, OnImageReady? onImageReady) =>
        imageRequestList.Enqueue(new FBImageRequest(id, width, height, onImageReady));

    protected override void Update()
    {
        if (downloadingCount < MaxDownloads && imageRequestList.Count > 0)
        {
            StartCoroutine(DownloadPicture(imageRequestList.Dequeue()));
        }
    }

    private IEnumerator DownloadPicture(FBImageRequest request)
    {
        downloadingCount++;
        var route = PictureUrl(request.id, request.width, request.height);
        Texture2D? picture = null;
        var error = string.Empty;
        for (var tries = 0; tries < MaxTries; tries++)
        {
            var download = Download(route);
            yield return download;
            var reply = download.Result;
            if (!reply.Succeeded)
            {
                error = LogPrefix + (reply.Error.Length > 0 ? reply.Error : "HTTP " + reply.Status.ToString(CultureInfo.InvariantCulture));
            }
            else if ((picture = ImageDecoder.Decode(reply.Body, PictureExtension, request.id)) is null)
            {
                error = LogPrefix + "the reply is no picture";
            }
            if (picture is not null)
            {
                break;
            }
            yield return WaitForEndOfFrame.Instance;
        }
        if (picture is null)
        {
            Log.Error(error + " " + SocialHttp.Folder + route);
        }
        downloadingCount--;
        request.onImageReady?.Invoke(request.id, request.width, request.height, picture);
    }

    private sealed class Slot
    {
        public FBImageLoader? Loader;
    }
}
