/*
 * Checks the queued message system through the one MessageManager instance that the tests share.
 * Handlers append to calls, Send and the typed Send methods only queue, and Tick drains the queue,
 * so the text in calls shows who was called and in what order. Most tests go through Dispatch,
 * which sends one message under Id, drains, and returns the calls as one string. Pool counts show
 * when messages and handler entries are given back.
 */
using Game.MessageCenter;
using Vantro;
using Vantro.MessageCenter;

namespace Tests.ZooTests;

public class MessageCenterTests
{
    const int Id = 900, OtherId = 901;

    readonly List<string> calls = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so calls starts empty by itself, but the manager
    /// and the pools are static and would carry handlers and pooled objects from test to test
    /// without this reset.
    /// </summary>
    public MessageCenterTests() => Statics.Reset();

    static MessageManager Messages => MessageManager.GetInstance();

    [Fact]
    public void Messages_wait_for_the_drain_which_also_delivers_the_answers()
    {
        Messages.Regist(Id, message => MessageInt.Send(OtherId, ((MessageInt)message).val * 10));
        Messages.Regist(OtherId, message => calls.Add($"{message}"));
        MessageInt.Send(Id, 1);
        MessageInt.Send(OtherId, 2);
        Assert.Empty(calls);

        Messages.Tick();
        // The queue holds 1 and 2 when the drain starts. Handling 1 queues 1 * 10 behind 2, and
        // the same Tick delivers that too.
        Assert.Equal(["MessageInt val=2", "MessageInt val=10"], calls);
        // The answer needed a third object, because message 1 was still in use while its handler
        // ran. Were it released before the handler, the answer would reuse it and the count would
        // be 2.
        Assert.Equal(3, MessageInt.pool.GetCount());
    }

    [Fact]
    public void A_handler_is_listed_once_and_keeps_its_place_until_a_dispatch_removes_it()
    {
        Messages.Regist(Id, A);
        Messages.Regist(Id, B);
        Messages.Regist(Id, A);
        Messages.UnRegist(Id, A);
        // Registering again before any dispatch revives the entry in its old place, hence "AB" and
        // not "BA". After the dispatch below has removed the entry, the same call appends a new
        // one at the end.
        Messages.Regist(Id, A);
        Assert.Equal("AB", Dispatch());

        Messages.UnRegist(Id, A);
        Assert.Equal("B", Dispatch());
        Messages.Regist(Id, A);
        Assert.Equal("BA", Dispatch());
    }

    [Fact]
    public void Changes_made_by_a_handler_count_for_the_dispatch_in_progress()
    {
        // Runs first. A is still ahead in the list but is skipped, and B, appended during the
        // dispatch, is reached.
        Messages.Regist(Id, _ =>
        {
            Messages.UnRegist(Id, A);
            Messages.Regist(Id, B);
        });
        Messages.Regist(Id, A);
        Assert.Equal("B", Dispatch());
    }

    [Fact]
    public void A_handler_registered_again_after_being_passed_over_stays_registered()
    {
        Messages.Regist(Id, A);
        Messages.Regist(Id, _ => Messages.Regist(Id, A));
        Messages.UnRegist(Id, A);
        // A's entry was passed over before the second handler revived it, so nothing is heard now.
        // The sweep that ends this dispatch must still see it as registered, or the next one would
        // lose A.
        Assert.Equal("", Dispatch());
        Assert.Equal("A", Dispatch());
    }

    [Fact]
    public void Entries_swept_when_the_zoo_unloads_go_back_to_their_pool()
    {
        Messages.Regist(Id, A);
        Messages.Regist(Id, B);
        Messages.UnRegist(Id, A);
        Messages.gameMessageCenter.RemoveUnregistered();
        Assert.Equal(1, ActionMessage.pool.GetCount());

        Messages.Regist(Id, A);
        // The tuple is evaluated left to right: the count is read first, and is 0 because Regist
        // took the pooled entry.
        Assert.Equal((0, "BA"), (ActionMessage.pool.GetCount(), Dispatch()));
    }

    [Fact]
    public void Only_an_id_that_never_had_a_handler_is_reported()
    {
        List<int> unheard = [];
        Messages.SetCallbackNotFoundMessage(unheard.Add);
        Messages.Regist(Id, A);
        Messages.UnRegist(Id, A);
        Messages.Send(OtherId);
        // Drains the message for OtherId as well. Id has no active handler left, yet is not
        // reported, since it once had one.
        Dispatch();
        Assert.Equal([OtherId], unheard);
    }

    [Fact]
    public void A_handler_that_throws_leaves_the_rest_of_the_queue_for_the_next_drain()
    {
        Messages.Regist(OtherId, _ => throw new InvalidOperationException());
        Messages.Regist(Id, A);
        Messages.Send(OtherId);
        Assert.Throws<InvalidOperationException>(Dispatch);
        // One "A" comes from the message left behind by the exception, the other from this call.
        // The message that threw is gone, or this drain would throw again.
        Assert.Equal("AA", Dispatch());
    }

    [Fact]
    public void A_reused_message_carries_nothing_of_its_last_use_or_of_the_senders_list()
    {
        new Subscriptions()
            .On<VisitorGetRandomLittleZooReply>(reply => calls.Add($"{reply.crossLittleZooIDs.Count}"))
            .Regist();
        List<int> ids = [1004, 1005];
        var first = VisitorGetRandomLittleZooReply.Send(1, true, 2, 1004, isCrossGroup: true, ids);
        ids.Add(1011);
        Messages.Tick();
        // The same object comes back from the pool. The list now has three ids, but without
        // isCrossGroup the handler must count 0, neither these nor the two from the first use.
        Assert.Same(first, VisitorGetRandomLittleZooReply.Send(1, true, 2, 1004, isCrossGroup: false, ids));
        Messages.Tick();
        Assert.Equal(["2", "0"], calls);
    }

    void A(Message message) => calls.Add("A");

    void B(Message message) => calls.Add("B");

    string Dispatch()
    {
        calls.Clear();
        Messages.Send(Id);
        Messages.Tick();
        return string.Concat(calls);
    }
}
