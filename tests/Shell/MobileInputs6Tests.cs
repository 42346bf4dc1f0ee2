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
            relay.PressButtons(4);
        }
        finally
        {
            MobileInputs6.Button -= first;
            MobileInputs6.Button -= second;
        }

        Assert.Equal(["first 3", "second 3", "second 4"], heard);
    }
}
