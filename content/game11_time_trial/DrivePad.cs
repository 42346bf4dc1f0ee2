using ArcadeDozen.Games.TimeTrial;

namespace ArcadeDozen.Content.TimeTrial;

/// <summary>
/// The four driving controls' codes. Letting go of one of two opposite controls held together sends
/// the other's code, not a stop, so the one still held keeps working.
/// </summary>
internal sealed class DrivePad(CarMovement car)
{
    private bool _forward, _reverse, _left, _right;

    public void Forward(bool down) => Send(ref _forward, down, 1, _reverse, 3, stop: 6);

    public void Reverse(bool down) => Send(ref _reverse, down, 3, _forward, 1, stop: 6);

    public void Left(bool down) => Send(ref _left, down, 4, _right, 2, stop: 5);

    public void Right(bool down) => Send(ref _right, down, 2, _left, 4, stop: 5);

    private void Send(ref bool held, bool down, int code, bool otherHeld, int otherCode, int stop)
    {
        held = down;
        car.ActivateInputs(down ? code : otherHeld ? otherCode : stop);
    }
}
