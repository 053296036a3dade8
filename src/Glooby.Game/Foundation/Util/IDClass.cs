namespace Glooby.Game.Foundation.Util;

/// <summary>An identity marker with nothing in it; some saved records still carry one.</summary>
public class IDClass
{
}
