namespace IronSaddle.Platform;

public enum Key
{
    Left,
    Right,
    Up,
    Down,
    Space,
    Enter,
    Escape,
    A,
    D,
    K,
    L,
    M,
    N,
    Q,
    S,
    T,
    W,
    X,
    Z,
}
