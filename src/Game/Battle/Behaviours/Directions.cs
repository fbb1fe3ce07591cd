namespace Game.Tools;

public enum DIRECTION
{
    UP,
    DOWN,
    RIGHT,
    LEFT,
}

public enum AXIS
{
    X,
    Y,
}

public static class Directions
{
    extension(DIRECTION direction)
    {
        /// <summary>Of length 1; zero for a value that is none of the four.</summary>
        public Vector2 Vector => direction switch
        {
            DIRECTION.UP => Vector2.UnitY,
            DIRECTION.DOWN => -Vector2.UnitY,
            DIRECTION.RIGHT => Vector2.UnitX,
            DIRECTION.LEFT => -Vector2.UnitX,
            _ => Vector2.Zero,
        };
    }
}
