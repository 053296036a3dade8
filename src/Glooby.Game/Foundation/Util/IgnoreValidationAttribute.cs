namespace Glooby.Game.Foundation.Util;

/// <summary>Marks a field that content checks should leave alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class IgnoreValidationAttribute : Attribute
{
}
