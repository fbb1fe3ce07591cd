namespace Platform.Tests;

/// <summary>A world with a canvas, on which 100 pixels are one world unit.</summary>
public abstract class CanvasTest : WorldTest
{
    protected CanvasTest() => Screen = World.Add(new Widget("Screen").With(new Canvas()));

    protected Widget Screen { get; }

    protected Widget Put(Widget widget)
    {
        widget.SetParent(Screen);
        Step();
        return widget;
    }
}
