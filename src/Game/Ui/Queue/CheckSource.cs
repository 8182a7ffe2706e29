namespace Boltwick.Game.Ui;

/// <summary>Conditions that many can add to and one owner asks, in the order they came. None is held twice.</summary>
public abstract class CheckSourceBase<TCheck> where TCheck : Delegate
{
    private protected readonly List<TCheck> _checks = [];

    public void Add(TCheck condition)
    {
        if (!_checks.Contains(condition)) _checks.Add(condition);
    }

    public void Remove(TCheck condition) => _checks.Remove(condition);
}

/// <inheritdoc/>
public sealed class CheckSource : CheckSourceBase<Func<bool>>
{
    public bool Check() => _checks.TrueForAll(static check => check());

    public bool CheckAnyTrue() => _checks.Exists(static check => check());

    public void RemoveAll() => _checks.Clear();
}

/// <inheritdoc/>
public sealed class CheckSource<T> : CheckSourceBase<Func<T, bool>>
{
    public bool Check(T t) => _checks.TrueForAll(check => check(t));
}

/// <inheritdoc/>
public sealed class CheckSource<T1, T2> : CheckSourceBase<Func<T1, T2, bool>>
{
    public bool Check(T1 t1, T2 t2) => _checks.TrueForAll(check => check(t1, t2));
}
