/*
 * Checks the button relay, where PressButtons on an instance passes a code to the listeners of the
 * static Button event. That event is shared by the whole process, so each test removes its
 * handlers in a finally block; otherwise a failed test would leave them listening during later
 * ones.
 */
using ArcadeDozen.Shell;

namespace ArcadeDozen.Tests.Shell;

public sealed class MobileInputs6Tests
{
    [Fact]
    public void Listeners_get_the_code_in_subscription_order_until_they_unsubscribe()
    {
        var relay = new MobileInputs6();
        relay.PressButtons(2); // nobody listens: nothing happens

        var heard = new List<string>();
        MobileInputs6.Inputs6Delegate first = code => heard.Add("first " + code);
        MobileInputs6.Inputs6Delegate second = code => heard.Add("second " + code);
        MobileInputs6.Button += first;
        MobileInputs6.Button += second;
        try
        {
            relay.PressButtons(3);
            MobileInputs6.Button -= first;
            MobileInputs6.Button -= first; // never mind a second removal
            // Only the second listener is left, so code 4 is heard once.
            relay.PressButtons(4);
        }
        finally
        {
            MobileInputs6.Button -= first;
            MobileInputs6.Button -= second;
        }

        Assert.Equal(["first 3", "second 3", "second 4"], heard);
    }

    [Fact]
    public void A_listener_added_during_a_press_hears_only_the_next_press()
    {
        var relay = new MobileInputs6();
        var heard = new List<string>();
        MobileInputs6.Inputs6Delegate late = code => heard.Add("late " + code);
        MobileInputs6.Inputs6Delegate early = code =>
        {
            heard.Add("early " + code);
            MobileInputs6.Button -= late; // at most one copy, whatever the press count
            // Delegate lists are immutable, so a press under way goes on with the list it started
            // from. Press 1 therefore misses the late listener. Press 2 began with it included and
            // still calls it once, although it is removed and added again meanwhile.
            MobileInputs6.Button += late;
        };
        MobileInputs6.Button += early;
        try
        {
            relay.PressButtons(1);
            relay.PressButtons(2);
        }
        finally
        {
            MobileInputs6.Button -= early;
            MobileInputs6.Button -= late;
        }

        Assert.Equal(["early 1", "early 2", "late 2"], heard);
    }
}
