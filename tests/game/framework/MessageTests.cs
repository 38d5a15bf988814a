/*
 * Checks EventDispatcher, which sends a Notification to listeners by message name, and
 * EventRouter, which also binds each event name to the argument types of its handlers. The tests
 * collect what was heard in one list, so its order shows the order of the calls.
 */
namespace Tilewright.Tests;

public sealed class MessageTests
{
    private readonly List<string> heard = [];

    [IsolatedFact]
    public void Listeners_hear_a_message_once_each_and_the_last_registered_first()
    {
        // First is added twice but heard once, and the repeat does not move it ahead of Second.
        foreach (var listener in new[] { First, Second, First })
            EventDispatcher.AddMessageListener("news", listener);
        EventDispatcher.Dispatch("news", 7);
        EventDispatcher.Dispatch("other");

        Assert.Equal(["second 7", "first 7"], heard);
    }

    [IsolatedFact]
    public void A_listener_may_remove_and_add_others_during_a_dispatch()
    {
        // Registered last, Meddler runs first. A removal takes effect within the current dispatch,
        // but an added listener waits for the next.
        void Meddler(Notification _)
        {
            heard.Add("meddler");
            EventDispatcher.RemoveMessageListener("news", First);
            EventDispatcher.AddMessageListener("news", Second);
        }

        EventDispatcher.AddMessageListener("news", First);
        EventDispatcher.AddMessageListener("news", Meddler);
        EventDispatcher.Dispatch("news");

        Assert.Equal(["meddler"], heard);
    }

    [Fact]
    public void A_routed_event_keeps_its_argument_types_until_its_last_handler_goes()
    {
        var router = new EventRouter();
        Action<string> shout = text => heard.Add(text + "!");
        router.AddEventHandler<string>("closed", heard.Add);
        router.AddEventHandler("closed", shout);
        router.BroadCastEvent("closed", "menu");
        // Text and number do not match the handlers' single string, so nobody is called and
        // nothing is thrown.
        router.BroadCastEvent("closed", "menu", 2);
        Assert.Throws<ArgumentException>(() => router.AddEventHandler("closed", heard.Clear));

        // This new delegate equals the registered one because it has the same target and method,
        // so it can remove it. Once both handlers are gone, the name accepts other argument types.
        router.RemoveEventHandler<string>("closed", heard.Add);
        router.RemoveEventHandler("closed", shout);
        router.AddEventHandler("closed", () => heard.Add("bare"));
        router.BroadCastEvent("closed");

        Assert.Equal(["menu", "menu!", "bare"], heard);
    }

    private void First(Notification news) => heard.Add($"first {news.Data}");

    private void Second(Notification news) => heard.Add($"second {news.Data}");
}
