namespace Game.Foes;

/// <summary>A pattern that fires its bullets in steps, with a wait between them. Bullets are numbered from 0 in firing order.</summary>
public abstract class YarvSteppedShot : YarvBaseShot
{
    protected virtual int BulletsPerStep => 1;

    protected abstract float NextDelay();

    protected abstract float AngleOf(int bullet);

    protected virtual float SpeedOf(int bullet) => _BulletSpeed;

    protected sealed override void FireVolley() => StartVolley(Volley());

    private Routine Volley()
    {
        for (var bullet = 0; bullet < _BulletNum; bullet++)
        {
            if (bullet > 0 && bullet % BulletsPerStep == 0 && NextDelay() is > 0 and var delay)
            {
                yield return Pause(delay);
                FollowTarget();
            }

            if (!Fire(AngleOf(bullet), SpeedOf(bullet))) break;
        }

        FinishedShot();
    }
}
