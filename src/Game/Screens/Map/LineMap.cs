namespace Game.Screens;

/// <summary>The road of the map, lit up to the current level.</summary>
public sealed class LineMap : Screen
{
    public Sprite? sprLineOn, sprLineOff;

    private List<Line> lines = [];

    public void ActiveLine(int level)
    {
        for (var i = 0; i < lines.Count; i++) lines[i].Active(i < level ? sprLineOn : sprLineOff);
    }

    public Routine StartLine(float time, int level)
    {
        yield return Wait.Seconds(time);
        ActiveLine(level);
    }

    protected override void OnCreate() => lines = [.. Node.GetAllBelow<Line>()];

    protected override void OnEnable() => ActiveLine(Manager.GetLevelCampaign());
}

/// <summary>The stretch of the road from one level to the next.</summary>
public sealed class Line : Screen
{
    public void Active(Sprite? sprite)
    {
        foreach (var image in Node.GetAllBelow<Image>()) image.Sprite = sprite;
    }
}
