namespace Glooby.Engine.UI;

/// <summary>Children one under another, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override int MainAxis => 1;
}
