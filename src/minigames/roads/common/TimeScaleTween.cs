namespace SlimeToy.Roads;

/// <summary>
/// Brings the game's time scale from one value to another at a speed in scaled time. A scale of 0 is a pause that
/// something else has made, such as a gift's window: the tween waits under it and leaves it alone.
/// </summary>
public abstract class TimeScaleTween : Component
{
    public float curTimeScale = 1;
    public float valueFrom;
    public float valueTo;
    public float speed;
    public bool isActive;
    public bool isUp;

    public void PlayTween(float _valueFrom, float _valueTo, float _speed)
    {
        (isActive, curTimeScale, valueFrom, valueTo, speed) = (true, _valueFrom, _valueFrom, _valueTo, _speed);
        isUp = _valueFrom < _valueTo;
        Clock.Scale = _valueFrom;
    }

    protected override void OnFrame()
    {
        if (!isActive || Clock.Scale == 0)
        {
            return;
        }

        curTimeScale += (isUp ? 1 : -1) * speed * Clock.Delta;
        if (isUp ? curTimeScale >= valueTo : curTimeScale <= valueTo)
        {
            (curTimeScale, isActive) = (valueTo, false);
        }

        Clock.Scale = curTimeScale;
    }
}
