/*
 * Carries messages between senders and ITelegraph listeners without calling anyone at the moment
 * of the request. The public methods wrap each request in a pooled Operation and append it to one
 * queue; Update walks that queue, and Apply either changes the listener lists or hands a telegram
 * to Deliver. Because registrations and messages share the queue, their order matters: a listener
 * added after a send was queued does not get that message. Nothing takes effect until the owner
 * calls Update.
 */
namespace Courtside.Client.Foundation.AI;

/// <summary>
/// A deferred publish-and-subscribe bus: every registration, removal, clearing and sending is queued, and the queue
/// is applied in request order by the owner's <see cref="Update"/>, including what listeners queue meanwhile.
/// </summary>
public class MessageDispatcher<TMsg>
    where TMsg : struct, Enum
{
    private const int PoolDefaultSize = 10;
    private const int PoolMaxSize = 2000;

    private readonly Dictionary<TMsg, List<ITelegraph<TMsg>>> mListeners = new();
    private readonly List<Operation> mOperations = new();
    private readonly Pool<Operation> mOperationPool = new(() => new Operation(), o => o.Clear(), PoolDefaultSize, PoolMaxSize);
    private readonly Pool<Telegram<TMsg>> mTelegramPool = new(() => new Telegram<TMsg>(), t => t.Clear(), PoolDefaultSize, PoolMaxSize);

    public enum EOperation
    {
        AddListener = 0,
        RemoveListener = 1,
        ClearMsg = 2,
        ClearAllMsg = 3,
        SendMsg = 4,
    }

    public void AddListener(ITelegraph<TMsg> listener, TMsg msg) => Queue(EOperation.AddListener, msg, listener, null);

    public void AddListeners(ITelegraph<TMsg> listener, TMsg[] msgs)
    {
        foreach (var msg in msgs)
        {
            AddListener(listener, msg);
        }
    }

    public void RemoveListener(ITelegraph<TMsg> listener, TMsg msg) => Queue(EOperation.RemoveListener, msg, listener, null);

    public void RemoveListener(ITelegraph<TMsg> listener, TMsg[] msgs)
    {
        foreach (var msg in msgs)
        {
            RemoveListener(listener, msg);
        }
    }

    public void ClearListeners(TMsg msg) => Queue(EOperation.ClearMsg, msg, null, null);

    public void ClearListeners(TMsg[] msgs)
    {
        foreach (var msg in msgs)
        {
            ClearListeners(msg);
        }
    }

    /// <summary>
    /// The message kind is only a filler here; Apply ignores it for this operation.
    /// </summary>
    public void ClearAllListeners() => Queue(EOperation.ClearAllMsg, default, null, null);

    /// <summary>Queues a telegram for every listener of its kind, or for the receiver alone when one is given.</summary>
    public void SendMesssage(TMsg msg, object? extraInfo = null, ITelegraph<TMsg>? sender = null, ITelegraph<TMsg>? receiver = null)
    {
        var tel = mTelegramPool.CreateOrGet();
        if (tel is null)
        {
            return;
        }
        tel.Sender = sender;
        tel.Receiver = receiver;
        tel.Msg = msg;
        tel.ExtraInfo = extraInfo;
        // Without an operation to carry it, the telegram would never reach the freeing loop in
        // Update, so it goes back to the pool here.
        if (!Queue(EOperation.SendMsg, msg, null, tel))
        {
            mTelegramPool.Free(tel);
        }
    }

    /// <summary>Applies the queue; operations queued by listeners during the walk run in this same update.</summary>
    public void Update()
    {
        if (mOperations.Count == 0)
        {
            return;
        }
        // The count is read again on each pass because a handler may append to the queue. With 3
        // operations queued, one added during the second runs at index 3. A foreach would throw on
        // such a change.
        for (var i = 0; i < mOperations.Count; i++)
        {
            Apply(mOperations[i]);
        }
        // Recycling waits until the whole queue is applied, so a request made by a handler cannot
        // be given an operation or telegram that is still in the queue.
        foreach (var op in mOperations)
        {
            if (op.Tel is not null)
            {
                mTelegramPool.Free(op.Tel);
            }
            mOperationPool.Free(op);
        }
        mOperations.Clear();
    }

    /// <summary>
    /// Returns false, with nothing queued, when the pool yields no operation. All four fields are
    /// set because a reused operation still holds its former Op and Msg.
    /// </summary>
    private bool Queue(EOperation kind, TMsg msg, ITelegraph<TMsg>? listener, Telegram<TMsg>? tel)
    {
        var op = mOperationPool.CreateOrGet();
        if (op is null)
        {
            return false;
        }
        op.Op = kind;
        op.Msg = msg;
        op.Listener = listener;
        op.Tel = tel;
        mOperations.Add(op);
        return true;
    }

    private void Apply(Operation op)
    {
        switch (op.Op)
        {
            case EOperation.AddListener:
                if (!mListeners.TryGetValue(op.Msg, out var list))
                {
                    list = new List<ITelegraph<TMsg>>();
                    mListeners[op.Msg] = list;
                }
                // Registering twice for the same kind has no further effect, so a listener is
                // called once per message and one removal is enough.
                if (!list.Contains(op.Listener!))
                {
                    list.Add(op.Listener!);
                }
                break;
            case EOperation.RemoveListener:
                if (mListeners.TryGetValue(op.Msg, out var from))
                {
                    from.Remove(op.Listener!);
                }
                break;
            case EOperation.ClearMsg:
                mListeners.Remove(op.Msg);
                break;
            case EOperation.ClearAllMsg:
                mListeners.Clear();
                break;
            case EOperation.SendMsg:
                Deliver(op.Tel!);
                break;
        }
    }

    private void Deliver(Telegram<TMsg> tel)
    {
        // A named receiver gets the telegram whether or not it registered for the kind, and the
        // registered listeners are passed over.
        if (tel.Receiver is not null)
        {
            tel.Receiver.HandleMessage(tel);
            return;
        }
        if (!mListeners.TryGetValue(tel.Msg, out var listeners))
        {
            return;
        }
        // Listeners are called in the order they registered. One that adds or removes listeners
        // while handling only queues the change, so this list keeps its length during the loop.
        for (var i = 0; i < listeners.Count; i++)
        {
            listeners[i].HandleMessage(tel);
        }
    }

    private sealed class Operation
    {
        public EOperation Op;
        public TMsg Msg;
        public ITelegraph<TMsg>? Listener;
        public Telegram<TMsg>? Tel;

        /// <summary>
        /// Drops the references so that a pooled operation does not keep a listener or telegram
        /// alive.
        /// </summary>
        public void Clear()
        {
            Listener = null;
            Tel = null;
        }

        public override string ToString() => string.Format("Op: {0}, Msg: {1}, Telegram:{2}", Op, Msg, Tel);
    }
}
