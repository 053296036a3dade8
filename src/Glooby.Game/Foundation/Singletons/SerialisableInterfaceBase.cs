namespace Glooby.Game.Foundation.Singletons;

/// <summary>The edited half of an interface reference: any object, checked against the interface on use.</summary>
public abstract class SerialisableInterfaceBase
{
    public object? reference;
}
