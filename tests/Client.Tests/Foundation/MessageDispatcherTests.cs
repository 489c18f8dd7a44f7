/*
 * Checks a message bus that queues requests and carries them out, in the order they were made,
 * when Update is called. Listeners built by Listener all append to one shared list, so a single
 * comparison shows both who received a message and in what order. A listener can also react by
 * making new requests during delivery.
 */
using Courtside.Client.Foundation.AI;
using Courtside.Engine.Hosting;

namespace Courtside.Client.Tests.Foundation;

public sealed class MessageDispatcherTests
{
    private readonly HeadlessHost host = new();
    private readonly MessageDispatcher<EGameMsg> bus = new();
    private readonly List<string> delivered = new();

    [Fact]
    public void Messages_arrive_only_at_the_next_update()
    {
        var a = Listener("a");
        bus.AddListener(a, EGameMsg.GamePlayersCreated);
        bus.SendMesssage(EGameMsg.GamePlayersCreated, 7);
        Assert.Empty(delivered);

        bus.Update();
        Assert.Equal(new[] { "a:GamePlayersCreated:7" }, delivered);
        // A second update delivers nothing more, so a message leaves the queue once it has been
        // handed out.
        bus.Update();
        Assert.Single(delivered);
    }

    [Fact]
    public void A_receiver_gets_the_telegram_alone_and_a_double_registration_delivers_once()
    {
        var a = Listener("a");
        var b = Listener("b");
        bus.AddListener(a, EGameMsg.PlayerTacticalDone);
        bus.AddListener(a, EGameMsg.PlayerTacticalDone);
        bus.SendMesssage(EGameMsg.PlayerTacticalDone);
        // The receiver was never added as a listener and still gets the message, while the
        // registered listener does not see it.
        bus.SendMesssage(EGameMsg.PlayerTacticalDone, receiver: b);
        bus.Update();

        Assert.Equal(new[] { "a:PlayerTacticalDone:", "b:PlayerTacticalDone:" }, delivered);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_removal_takes_effect_in_request_order(bool removeFirst, bool expectDelivery)
    {
        var a = Listener("a");
        bus.AddListener(a, EGameMsg.UISkipClickOnGaming);
        // This update puts the registration into effect first, so the cases differ only in the
        // order of removal and send.
        bus.Update();
        if (removeFirst)
        {
            bus.RemoveListener(a, EGameMsg.UISkipClickOnGaming);
            bus.SendMesssage(EGameMsg.UISkipClickOnGaming);
        }
        else
        {
            bus.SendMesssage(EGameMsg.UISkipClickOnGaming);
            bus.RemoveListener(a, EGameMsg.UISkipClickOnGaming);
        }
        bus.Update();

        Assert.Equal(expectDelivery, delivered.Count == 1);
    }

    [Fact]
    public void Requests_made_during_delivery_run_in_the_same_update_after_everything_queued_before()
    {
        var late = Listener("late");
        var a = Listener("a", t =>
        {
            if (t.Msg == EGameMsg.GamePlayersCreated)
            {
                // The message sent early was already queued, so this registration comes too late
                // for it. It is queued ahead of the send on the next line, so late does receive
                // the order, after the listener that registered before it.
                bus.AddListener(late, EGameMsg.CoachOrderAttackTactical);
                bus.SendMesssage(EGameMsg.CoachOrderAttackTactical, "order");
            }
        });
        bus.AddListener(a, EGameMsg.GamePlayersCreated);
        bus.AddListener(a, EGameMsg.CoachOrderAttackTactical);
        bus.SendMesssage(EGameMsg.GamePlayersCreated);
        bus.SendMesssage(EGameMsg.CoachOrderAttackTactical, "early");
        bus.Update();

        Assert.Equal(new[] { "a:GamePlayersCreated:", "a:CoachOrderAttackTactical:early", "a:CoachOrderAttackTactical:order", "late:CoachOrderAttackTactical:order" }, delivered);
    }

    [Fact]
    public void Clearing_every_listener_before_a_send_leaves_nobody_to_receive_it()
    {
        bus.AddListener(Listener("a"), EGameMsg.StadiumPlayerCreated);
        bus.Update();
        bus.ClearAllListeners();
        bus.SendMesssage(EGameMsg.StadiumPlayerCreated);
        bus.Update();

        Assert.Empty(delivered);
    }

    [Fact]
    public void The_game_bus_is_one_per_world()
    {
        var here = GameMsgDispatcher.Ins;
        Assert.Same(here, GameMsgDispatcher.Ins);

        // Creating a host is enough to switch the current world, so the instance is not kept; the
        // static property then returns a different bus.
        _ = new HeadlessHost();
        Assert.NotSame(here, GameMsgDispatcher.Ins);
    }

    private Recording Listener(string name, Action<Telegram<EGameMsg>>? react = null) => new(name, delivered, react);

    private sealed class Recording : ITelegraph<EGameMsg>
    {
        private readonly string name;
        private readonly List<string> into;
        private readonly Action<Telegram<EGameMsg>>? react;

        public Recording(string name, List<string> into, Action<Telegram<EGameMsg>>? react)
        {
            this.name = name;
            this.into = into;
            this.react = react;
        }

        public void HandleMessage(Telegram<EGameMsg> msg)
        {
            // Null extra info formats as nothing, which is why some expected entries end in a
            // colon. The entry is written before the reaction runs, so it precedes whatever the
            // reaction causes.
            into.Add($"{name}:{msg.Msg}:{msg.ExtraInfo}");
            react?.Invoke(msg);
        }
    }
}
