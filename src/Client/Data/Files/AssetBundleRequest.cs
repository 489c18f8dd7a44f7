using Courtside.Engine.Routines;

namespace Courtside.Client.Data.Files;

/// <summary>An asset being loaded from a bundle; a routine yields it and then reads <see cref="asset"/>.</summary>
public sealed class AssetBundleRequest : CustomYieldInstruction
{
    private readonly Task<object?>? load;
    private readonly Action<object?>? onLoaded;
    private object? result;
    private bool finished;

    internal AssetBundleRequest(Task<object?> load, Action<object?> onLoaded)
    {
        this.load = load;
        this.onLoaded = onLoaded;
    }

    private AssetBundleRequest(object? ready)
    {
        result = ready;
        finished = true;
    }

    public bool isDone => finished || load!.IsCompleted;

    /// <summary>The loaded asset, none when the bundle lacks it or it could not be decoded; read it once the request is done.</summary>
    public object? asset
    {
        get
        {
            if (!finished && load!.IsCompleted)
            {
                result = load.IsCompletedSuccessfully ? load.Result : null;
                finished = true;
                onLoaded!(result);
            }
            return result;
        }
    }

    public override bool KeepWaiting => !isDone;

    internal static AssetBundleRequest Completed(object? ready) => new(ready);
}
