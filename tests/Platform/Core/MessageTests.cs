/*
 * Checks calls made by method name, through SendMessage on an object and through a Binding that
 * also names the component type. Receiver counts what arrives, so the tests can see which calls
 * got through. A name that matches nothing ends in an error in the log, not in an exception for
 * the caller.
 */
using Calmly.Platform;
using Calmly.Tests.Support;

namespace Calmly.Tests.Platform.Core;

public class MessageTests
{
    [Fact]
    public void Messages_reach_every_component_with_the_method_with_or_without_an_argument()
    {
        // Two components of the same type sit on one object, to show that a message does not stop
        // at the first.
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Receiver>().With<Receiver>()).Start();
        var target = host.Find("r")!;
        target.SendMessage("Ping");
        target.SendMessage("Add", 5);
        // Ping takes no argument, so the text is dropped and the call still counts. Each receiver
        // ends with 2 pings and a sum of 5.
        target.SendMessage("Ping", "ignored");
        Assert.All(target.GetComponents<Receiver>(), r => Assert.Equal((2, 5), (r.Pings, r.Sum)));
        Assert.Equal(0, host.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void A_message_without_receiver_is_an_error_in_the_log_and_the_game_goes_on()
    {
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Receiver>()).Start();
        host.Find("r")!.SendMessage("Nobody");
        host.Step();
        Assert.True(host.Log.Contains("SendMessage \"Nobody\" has no receiver on \"r\"", LogLevel.Error));
    }

    [Fact]
    public void A_binding_calls_its_operation_and_prints_as_type_method_argument()
    {
        using var host = TestContent.WithScene("S", s => s.Create("r").With<Receiver>()).Start();
        var binding = new Binding(host.Find("r")!, "Receiver", "Add", 25);
        binding.Invoke();
        Assert.Equal(25, host.Find("r")!.GetComponent<Receiver>()!.Sum);
        Assert.Equal("Receiver.Add(25)", binding.ToString());
        Assert.Equal("Receiver.Ping()", new Binding(host.Find("r")!, "Receiver", "Ping").ToString());

        // The object has no component of that type; Invoke logs this and returns.
        new Binding(host.Find("r")!, "Missing", "Add", 1).Invoke();
        Assert.True(host.Log.Contains("has no Missing", LogLevel.Error));
    }

    sealed class Receiver : Component
    {
        public int Pings, Sum;
        /// <summary>
        /// These methods are found by their names in strings, so a rename must be made in the tests
        /// as well.
        /// </summary>
        public void Ping() => Pings++;
        public void Add(int n) => Sum += n;
    }
}
