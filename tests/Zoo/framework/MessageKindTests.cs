/*
 * Checks rules that hold for the message classes as a group, then how a subscription by type
 * behaves. The first test finds the classes by reflection and sorts them into fixed-id and
 * variable-id kinds. For a fixed one it calls the generic Ids through reflection, to compare the
 * id claimed by the type with the ids that its pooled instances carry. The second test sends real
 * messages and reads calls after a Tick.
 */
using System.Reflection;
using Game.MessageCenter;
using Vantro;
using Vantro.MessageCenter;

namespace Tests.ZooTests;

public class MessageKindTests
{
    /// <summary>
    /// Taken from the assembly that declares Message, so a class added there is checked without a
    /// change here.
    /// </summary>
    static readonly Type[] Classes =
        [.. typeof(Message).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Message)) && !type.IsAbstract)];

    readonly List<string> calls = [];

    public MessageKindTests() => Statics.Reset();

    [Fact]
    public void Every_message_class_is_of_one_kind_and_a_fixed_id_is_its_own_name()
    {
        List<string> faults = [];
        Dictionary<int, string> owners = [];
        foreach (var type in Classes)
        {
            bool isFixed = type.IsAssignableTo(typeof(IFixedIdMessage)), isVariable = type.IsAssignableTo(typeof(IVariableIdMessage));
            // Equal flags mean both interfaces or neither, and a class must have exactly one.
            if (isFixed == isVariable)
            {
                faults.Add($"{type.Name} is of {(isFixed ? "both kinds" : "neither kind")}");
                continue;
            }
            if (!isFixed)
                continue;

            // The type is known only at run time, so Ids is closed over it here. MakeGenericMethod
            // throws if the type breaks the constraints, for example if it is not a PooledMessage
            // of itself.
            var (id, fresh, reused) = ((int, int, int))typeof(MessageKindTests).GetMethod(nameof(Ids), BindingFlags.NonPublic | BindingFlags.Static)!
                .MakeGenericMethod(type).Invoke(null, null)!;
            if ((fresh, reused) != (id, id))
                faults.Add($"{type.Name} carries {fresh}, then {reused}, not {id}");
            // TryAdd keeps the first owner, so the fault can name both classes.
            if (!owners.TryAdd(id, type.Name))
                faults.Add($"{type.Name} and {owners[id]} share {id}");
            // An enum value without a name prints as its number, so an id missing from
            // GameMessageDefine is a fault too. Classes in other namespaces are not held to this.
            if (type.Namespace == typeof(GameMessageDefine).Namespace && $"{(GameMessageDefine)id}" != type.Name)
                faults.Add($"{type.Name} carries {(GameMessageDefine)id}");
        }
        Assert.Empty(faults);
        // These lookups also prove that the loop found classes, since an empty dictionary would
        // throw.
        Assert.Equal(nameof(MessageArrived), owners[(int)VantroBuildinMessage.Arrived]);
        Assert.Equal(nameof(WanderArrived), owners[(int)VantroBuildinMessage.WanderArrived]);
        Assert.Equal(nameof(LittleZooData), owners[(int)GameMessageDefine.LittleZooData]);
    }

    [Fact]
    public void A_class_subscribed_by_its_type_is_heard_under_its_own_id_only()
    {
        var subscriptions = new Subscriptions()
            .On<OpenNewLittleZoo>(message => calls.Add($"{message.littleZooID}"))
            .On<OpenNewLittleZoo>(() => calls.Add("bare"))
            .On<BroadcastOpenNewLittleZoo>(message => calls.Add($"broadcast {message.littleZooID}"));
        subscriptions.Regist();
        OpenNewLittleZoo.Send(1001);
        MessageInt.Send(GameMessageDefine.GetItem, 1002);
        BroadcastOpenNewLittleZoo.Send(1003, false, 0, []);
        MessageManager.GetInstance().Tick();
        // The two handlers of OpenNewLittleZoo run in the order they were added. The MessageInt
        // with 1002 reaches none of them.
        Assert.Equal(["1001", "bare", "broadcast 1003"], calls);

        subscriptions.UnRegist();
        OpenNewLittleZoo.Send(1004);
        MessageManager.GetInstance().Tick();
        Assert.Equal(3, calls.Count);
    }

    /// <summary>The id that the class claims, and the ids of a new instance and of one back from the pool.</summary>
    static (int, int, int) Ids<T>() where T : PooledMessage<T>, IFixedIdMessage, new()
    {
        var message = PooledMessage<T>.pool.New();
        // Read before Release, because the next New hands back this same object.
        int fresh = message.messageID;
        message.Release();
        var reused = PooledMessage<T>.pool.New();
        // With a different instance, the second id would say nothing about reuse.
        Assert.Same(message, reused);
        return (T.ID, fresh, reused.messageID);
    }
}
