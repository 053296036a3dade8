namespace Glooby.Engine.UI;

/// <summary>One laid-out line: characters [Start, End) and its width for a font size of 1, trailing spaces left out.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);
