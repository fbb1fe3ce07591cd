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
