namespace Glooby.Game.Foundation.Singletons;

/// <summary>A reference to something that implements <typeparamref name="T"/>, with a run-time override.</summary>
public abstract class SerialisableInterface<T> : SerialisableInterfaceBase where T : class
{
    public T? overrideInterface;

    /// <summary>The override when set, else the reference when it implements the interface, else nothing.</summary>
    public T? Interface
    {
        get => overrideInterface ?? reference as T;
        set => overrideInterface = value;
    }

    public static implicit operator bool(SerialisableInterface<T>? s) => s?.Interface is not null;
}
