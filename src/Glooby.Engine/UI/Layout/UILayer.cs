namespace Glooby.Engine.UI;

/// <summary>The layer the interface lives on: the interface camera sees only it, world cameras should leave it out.</summary>
public static class UILayer
{
    public const int Index = 5;
    public const int Mask = 1 << Index;
}
