namespace Game.Foes;

internal static class Downwards
{
    /// <summary>A random direction that never points up, spread between two angles from the x axis.</summary>
    public static Vector3 Between(float angleMin, float angleMax) =>
        new Vector3(Dice.Play.Range(Maths.Direction(angleMax).X, Maths.Direction(angleMin).X), Dice.Play.Range(-1f, 0f), 0).Unit;
}
