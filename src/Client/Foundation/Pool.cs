using Courtside.Engine.Logging;

namespace Courtside.Client.Foundation;

/// <summary>
/// A free list of reusable objects: pre-filled at construction, handing out free objects first (reset on the way
/// out) and creating new ones while the count made so far is not above the maximum.
/// </summary>
public sealed class Pool<T>
    where T : class
{
    private readonly Func<T> mCreateMethod;
    private readonly Action<T> mResetMethod;
    private readonly Queue<T> mFreeObjs = new();
    private readonly int mMaxSize;
    private int mSize;

    public Pool(Func<T> createMethod, Action<T> resetMethod, int defaultSize, int maxSize)
    {
        mCreateMethod = createMethod ?? throw new ArgumentNullException(nameof(createMethod));
        mResetMethod = resetMethod ?? throw new ArgumentNullException(nameof(resetMethod));
        mMaxSize = maxSize;
        var prefilled = new List<T>(Math.Max(0, defaultSize));
        for (var i = 0; i < defaultSize; i++)
        {
            var made = Create();
            if (made is null)
            {
                break;
            }
            prefilled.Add(made);
        }
        foreach (var obj in prefilled)
        {
            mFreeObjs.Enqueue(obj);
        }
    }

    /// <summary>Objects created so far; giving one back does not lower it.</summary>
    public int Size => mSize;

    public int FreeCount => mFreeObjs.Count;

    /// <summary>A free object (reset now) or a new one; none, with an error line, when the pool is full.</summary>
    public T? CreateOrGet()
    {
        if (mFreeObjs.TryDequeue(out var free))
        {
            mResetMethod(free);
            return free;
        }
        return Create();
    }

    /// <summary>Gives an object back; it comes out again after the objects given back before it.</summary>
    public void Free(T obj) => mFreeObjs.Enqueue(obj);

    private T? Create()
    {
        if (mSize > mMaxSize)
        {
            Log.Error(string.Format("Pool is full... {0}/{1}", mSize, mMaxSize));
            return null;
        }
        mSize++;
        return mCreateMethod();
    }
}
