namespace Game.Screens;

/// <summary>A layer of decoration whose own scroll view trails the map's.</summary>
public sealed class ItemsMapCampaign : Screen
{
    /// <summary>Divides the map's velocity.</summary>
    public float velocityDown = 2;

    public ScrollView? ScollTarget;

    /// <summary>How fast its own velocity follows, per second.</summary>
    public float Speed = 2;

    private ScrollView? myScroll;
    private Vector2 Current;

    protected override void OnCreate()
    {
        myScroll = Node.Get<ScrollView>();
        Current = myScroll?.Velocity ?? default;
    }

    protected override void OnFrame()
    {
        var target = (ScollTarget?.Velocity ?? default) / velocityDown;
        Current.Y += MathF.Sign(target.Y - Current.Y) * Speed * Time.Delta;
        myScroll?.Velocity = Current;
    }
}
