namespace Glooby.Game.Foundation.Singletons;

/// <summary>The common base of key-value pairs edited in settings.</summary>
public abstract class GenericMappingBase
{
}
