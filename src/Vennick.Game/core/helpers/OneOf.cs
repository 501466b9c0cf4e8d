namespace Pellixfray.SheetTools.Utils;

/// <summary>Exactly one of two alternatives. Asking for the other gives its type's default value.</summary>
public sealed class OneOf<T0, T1>
{
    readonly int type;
    readonly T0? t0;
    readonly T1? t1;

    public OneOf(T0 value) => (type, t0) = (0, value);

    public OneOf(T1 value) => (type, t1) = (1, value);

    public bool IsT0 => type == 0;
    public bool IsT1 => type == 1;

    public T0? AsT0 => t0;
    public T1? AsT1 => t1;

    public static implicit operator OneOf<T0, T1>(T0 value) => new(value);

    public static implicit operator OneOf<T0, T1>(T1 value) => new(value);

    public TResult Match<TResult>(Func<T0, TResult> f0, Func<T1, TResult> f1) => IsT0 ? f0(t0!) : f1(t1!);

    public void Match(Action<T0> a0, Action<T1> a1)
    {
        if (IsT0)
            a0(t0!);
        else
            a1(t1!);
    }
}

/// <summary>Exactly one of three alternatives. Asking for another gives its type's default value.</summary>
public sealed class OneOf<T0, T1, T2>
{
    readonly int type;
    readonly T0? t0;
    readonly T1? t1;
    readonly T2? t2;

    public OneOf(T0 value) => (type, t0) = (0, value);

    public OneOf(T1 value) => (type, t1) = (1, value);

    public OneOf(T2 value) => (type, t2) = (2, value);

    public bool IsT0 => type == 0;
    public bool IsT1 => type == 1;
    public bool IsT2 => type == 2;

    public T0? AsT0 => t0;
    public T1? AsT1 => t1;
    public T2? AsT2 => t2;

    public static implicit operator OneOf<T0, T1, T2>(T0 value) => new(value);

    public static implicit operator OneOf<T0, T1, T2>(T1 value) => new(value);

    public static implicit operator OneOf<T0, T1, T2>(T2 value) => new(value);

    public TResult Match<TResult>(Func<T0, TResult> f0, Func<T1, TResult> f1, Func<T2, TResult> f2) =>
        type switch
        {
            0 => f0(t0!),
            1 => f1(t1!),
            _ => f2(t2!),
        };
}
