namespace Economy;

/// <summary>The power of ten of an amount. Each name is the suffix shown to the player, so letter case matters.</summary>
public enum TierType
{
    Default = 0,
    K = 3,
    M = 6,
    B = 9,
    t = 12,
    q = 15,
    Q = 18,
    s = 21,
    S = 24,
    o = 27,
    n = 30,
    d = 33,
    U = 36,
    D = 39,
    T = 42,
    Qt = 45,
    Qd = 48,
    Sd = 51,
    St = 54,
    O = 57,
    N = 60,
    v = 63,
    c = 66,
}
