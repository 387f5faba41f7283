namespace MeshGeneration;

/// <summary>One shared instance, held weakly: it is made again if everything that used it has gone.</summary>
internal sealed class SharedWhileUsed<T>(Func<T> make) where T : class
{
    private readonly WeakReference<T?> _reference = new(null);

    public T Value
    {
        get
        {
            if (!_reference.TryGetTarget(out T? value))
                _reference.SetTarget(value = make());
            return value;
        }
    }

    public void Forget() => _reference.SetTarget(null);
}
