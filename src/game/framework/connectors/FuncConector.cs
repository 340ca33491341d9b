namespace Tarsel.Game;

/// <summary>Passes a call on to whoever provides it; without a provider the answer is the default value.</summary>
public class FuncConector<T> : Connector
{
    private Func<T?>? _delegate;

    public void Provide(Func<T?> function) => _delegate = function;

    /// <summary>A provider that has been replaced meanwhile leaves the newer one alone.</summary>
    public void Forget(Func<T?> function) => _delegate = _delegate == function ? null : _delegate;

    public T? Invoke() => _delegate == null ? default : _delegate();
}

/// <summary>A <see cref="FuncConector{T}"/> whose call takes an argument.</summary>
public class FuncConnector<A, T> : Connector
{
    private Func<A, T?>? _delegate;

    public void Provide(Func<A, T?>? function) => _delegate = function;

    /// <inheritdoc cref="FuncConector{T}.Forget"/>
    public void Forget(Func<A, T?> function) => _delegate = _delegate == function ? null : _delegate;

    public T? Invoke(A argument) => _delegate == null ? default : _delegate(argument);
}
